/*
 * Paints the comic's backdrops with Skia, each as a sprite made once from a name and a paint
 * callback. A callback works from back to front: the sky fills the whole page, a sun may follow,
 * the sea covers everything below the horizon, and islands or sand go on top. The helpers share no
 * state, so what ties them together is the horizon height, which a scene must pass alike to its
 * sky, sea and isles. Coordinates start at the top left and y grows downwards.
 */
using Quorvane.Vellomar.Content.Screens;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Comic;

/// <summary>The skies, seas and shores behind the comic's panels, painted at the size of a panel's art.</summary>
internal static class ComicBackdrops
{
    private const float Width = 940f;
    private const float Height = 1240f;

    /// <summary>
    /// These colours stand above the sprites because static initialisers run in the order of the
    /// text, so they are set by the time a sprite can paint.
    /// </summary>
    private static readonly Color Milk = Color.Hex(0xE9F4FA);
    private static readonly Color NightSky = Color.Hex(0x1E1446);

    /// <summary>A bright morning over the milk sea, with far islands on the horizon.</summary>
    public static Sprite Day { get; } = Of("ComicDay", canvas =>
    {
        Sky(canvas, Palette.Sky, Palette.Cream, 760f);
        Sun(canvas, 730f, 210f, Palette.Honey);
        Sea(canvas, 760f, Milk, Palette.Sky.Lighter(0.25f));
        FarIsle(canvas, 140f, 760f, 200f, Palette.Strawberry.Lighter(0.35f));
        FarIsle(canvas, 820f, 760f, 150f, Palette.Mint.Lighter(0.2f));
    });

    /// <summary>The night the comet came: deep violet, stars, a dark sea.</summary>
    public static Sprite Night { get; } = Of("ComicNight", canvas =>
    {
        Sky(canvas, NightSky, Palette.Slime.Darker(0.2f), 800f);
        // The fixed seed gives the same stars at every run. The draws are taken in a fixed order,
        // alpha, x, y, then radius, so one more call in the loop would move all the stars after
        // it.
        var stars = new Random(7);
        using var star = new SKPaint { IsAntialias = true, Color = SKColors.White };
        for (var i = 0; i < 70; i++)
        {
            star.Color = SKColors.White.WithAlpha((byte)stars.Next(90, 255));
            // Stars stay above 760 and are at most 4.5 in radius, so none reaches the horizon at
            // 800.
            var (x, y) = (stars.NextSingle() * Width, stars.NextSingle() * 760f);
            canvas.DrawCircle(x, y, 1.5f + stars.NextSingle() * 3f, star);
        }

        Sea(canvas, 800f, Color.Hex(0x2E2266), Color.Hex(0x151033));
        FarIsle(canvas, 470f, 800f, 380f, Color.Hex(0x3B2A6E));
    });

    /// <summary>A sky sick with the comet's violet, over a sea gone dark.</summary>
    public static Sprite Gloom { get; } = Of("ComicGloom", canvas =>
    {
        Sky(canvas, Color.Hex(0x5B3A8C), Palette.Lilac, 720f);
        Sea(canvas, 720f, Color.Hex(0x9C86C9), Color.Hex(0x4C3A78));
    });

    /// <summary>Sunrise, pink to honey, as the boat comes in.</summary>
    public static Sprite Dawn { get; } = Of("ComicDawn", canvas =>
    {
        Sky(canvas, Palette.Strawberry.Lighter(0.25f), Palette.Honey.Lighter(0.45f), 820f);
        // The disc has a radius of 92 and so spans 708 to 892. The sea, painted next from 820
        // down, hides its lower part and leaves a half-risen sun.
        Sun(canvas, 250f, 800f, Palette.Honey.Lighter(0.2f));
        Sea(canvas, 820f, Palette.Sky.Lighter(0.35f), Palette.Blueberry.Lighter(0.25f));
    });

    /// <summary>The beach of the shop: biscuit sand under a clear sky, the sea behind.</summary>
    public static Sprite Beach { get; } = Of("ComicBeach", canvas =>
    {
        Sky(canvas, Palette.Sky, Palette.Cream, 560f);
        Sun(canvas, 780f, 160f, Palette.Honey);
        Sea(canvas, 560f, Milk, Palette.Sky.Lighter(0.25f));
        // The sand is painted over the sea and hides the lower waves. Its right and bottom edges,
        // 940 and 1240, repeat the page's size and must change with it.
        canvas.FillShape("M0 700 Q240 640 470 668 T940 650 V1240 H0 Z", Palette.Biscuit.Lighter(0.2f),
            Palette.Biscuit.Darker(0.08f));
        using var shore = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 10f,
            Color = SKColors.White.WithAlpha(200),
        };
        // The same curve as the sand's upper edge, left open. The stroke is centred on it, so 5 of
        // its 10 units lie on the water and 5 on the sand; change both curves together.
        using var foam = SKPath.ParseSvgPathData("M0 700 Q240 640 470 668 T940 650");
        canvas.DrawPath(foam, shore);
    });

    private static Sprite Of(string name, Action<SKCanvas> paint) => new(name, new Vector2(Width, Height), paint);

    private static void Sky(SKCanvas canvas, Color top, Color horizon, float horizonY)
    {
        // The gradient ends at the horizon, and clamping carries the horizon colour on to the
        // bottom of the page, where the sea covers it.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, 0f), new SKPoint(0f, horizonY), [top.ToSkia(), horizon.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0f, 0f, Width, Height, paint);
    }

    private static void Sun(SKCanvas canvas, float x, float y, Color color)
    {
        // The glow fades to nothing at 260, the radius of the circle it fills, so the halo has no
        // visible rim.
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(x, y), 260f, [color.WithAlpha(0.55f).ToSkia(), color.WithAlpha(0f).ToSkia()],
            SKShaderTileMode.Clamp);
        using var halo = new SKPaint { IsAntialias = true, Shader = glow };
        canvas.DrawCircle(x, y, 260f, halo);
        using var disc = new SKPaint { IsAntialias = true, Color = color.Lighter(0.3f).ToSkia() };
        canvas.DrawCircle(x, y, 92f, disc);
        disc.Color = color.Lighter(0.6f).ToSkia();
        // The highlight's centre is about 25 from the disc's, and 25 plus its radius of 56 stays
        // inside 92.
        canvas.DrawCircle(x - 18f, y - 18f, 56f, disc);
    }

    /// <summary>Water from the horizon down, with soft wave lines that thin towards the horizon.</summary>
    private static void Sea(SKCanvas canvas, float horizonY, Color near, Color far)
    {
        // The far colour lies at the horizon and the near one at the bottom, the reverse of the
        // parameters' order.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, horizonY), new SKPoint(0f, Height), [far.ToSkia(), near.ToSkia()], SKShaderTileMode.Clamp);
        using var water = new SKPaint { Shader = shader };
        canvas.DrawRect(0f, horizonY, Width, Height - horizonY, water);
        using var wave = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            Color = SKColors.White.WithAlpha(120),
        };
        for (var row = 1; row < 9; row++)
        {
            // The square spreads the rows out as they come nearer: with the horizon at 760 the
            // first lies at 777, the second at 798 and the eighth at 1218. With a horizon at 800
            // or lower down, the eighth falls off the page.
            var y = horizonY + row * row * 7f + 10f;
            wave.StrokeWidth = 2f + row;
            // Odd rows start at 60 and even ones at 0, so that the dashes of neighbouring rows
            // don't line up in columns.
            for (var x = (row % 2) * 60f; x < Width; x += 180f)
            {
                canvas.DrawLine(x, y, x + 40f + row * 6f, y, wave);
            }
        }
    }

    /// <summary>A low rounded hump on the horizon.</summary>
    private static void FarIsle(SKCanvas canvas, float x, float horizonY, float width, Color color)
    {
        // The oval sits mostly above the horizon: a width of 200 at 760 gives 704 to 784. It has
        // to be drawn after the sea, or its lower edge would be lost under the water.
        var box = new SKRect(x - width / 2f, horizonY - width * 0.28f, x + width / 2f, horizonY + width * 0.12f);
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawOval(box, paint);
    }
}
