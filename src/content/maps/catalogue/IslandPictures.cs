/*
 * Draws four island postcards as vector sprites of 760 by 360 units, with y down. Each property
 * makes its sprite once, but the drawing inside runs whenever the sprite is painted. Postcard lays
 * down the shared sky, sun, sea and frame, and calls the island's own drawing between the sea and
 * the frame. Nothing sorts the shapes, so the order of calls decides what covers what: Island
 * comes first, then the landmarks. Most landmark helpers take the middle of the shape's foot as x
 * and y, which makes them easy to stand on the ground.
 */
using Quorvane.Vellomar.Content.Screens;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// A postcard of each island for the maps window: sky, its own sea, the island as a slice of layered cake, and the
/// landmarks that tell it apart.
/// </summary>
internal static class IslandPictures
{
    public const float Width = 760f;
    public const float Height = 360f;
    /// <summary>
    /// A reference height for the water, not its top edge: the sea begins 40 units higher, at 210,
    /// and the waves start 20 lower.
    /// </summary>
    private const float Shore = 250f;

    /// <summary>
    /// The property's name becomes part of the sprite's name, here CocoaCovePostcard, so renaming
    /// one renames the other.
    /// </summary>
    public static Sprite CocoaCove { get; } = Postcard(nameof(CocoaCove), Palette.Sky, Color.Hex(0xF6E6CF), canvas =>
    {
        Island(canvas, Palette.Biscuit, Palette.Strawberry, Palette.MilkChocolate);
        Rock(canvas, 250f, 205f, 70f, Palette.MilkChocolate);
        // Overlaps the first rock between x 276 and 285 and stands lower, so it is drawn later to
        // appear in front.
        Rock(canvas, 300f, 215f, 48f, Palette.Cocoa);
        Rock(canvas, 520f, 200f, 60f, Palette.Cocoa);
        Hut(canvas, 400f, 190f, Palette.Strawberry);
    });

    public static Sprite SugarglassCliffs { get; } =
        Postcard(nameof(SugarglassCliffs), Palette.Lilac, Color.Hex(0xE9A35B), canvas =>
        {
            Island(canvas, Palette.Mint, Palette.Cream, Color.Hex(0x3FA58A));
            Crystal(canvas, 240f, 215f, 60f, 120f, Palette.Strawberry);
            Crystal(canvas, 290f, 220f, 40f, 80f, Palette.Honey);
            Crystal(canvas, 540f, 210f, 56f, 130f, Palette.Sky);
            Crystal(canvas, 585f, 220f, 36f, 70f, Palette.Strawberry);
            // The same colour as this card's sea, so the two should change together.
            River(canvas, Color.Hex(0xE9A35B));
        });

    public static Sprite MarshmallowHeights { get; } =
        Postcard(nameof(MarshmallowHeights), Color.Hex(0xB79BE8), Color.Hex(0xE4D7FA), canvas =>
        {
            Island(canvas, Color.Hex(0xF4E2C4), Palette.Lilac, Palette.Caramel);
            // Drawn from the bottom up. This step's icing starts at y 150 and the next step's
            // wafer ends at 160, so each step sits in the icing below it.
            Terrace(canvas, 380f, 200f, 300f);
            Terrace(canvas, 380f, 150f, 200f);
            Terrace(canvas, 380f, 105f, 110f);
        });

    public static Sprite FruitLagoon { get; } =
        Postcard(nameof(FruitLagoon), Palette.Sky, Color.Hex(0x52D6C8), canvas =>
        {
            Island(canvas, Color.Hex(0xFFD7A0), Palette.Orange, Color.Hex(0xE07B39));
            Palm(canvas, 260f, 210f, Palette.Apple);
            Palm(canvas, 520f, 205f, Palette.Mint);
            Fruit(canvas, 400f, 200f, 34f, Palette.Orange);
            Fruit(canvas, 450f, 212f, 26f, Palette.Cherry);
        });

    private static Sprite Postcard(string name, Color sky, Color sea, Action<SKCanvas> island) =>
        new($"{name}Postcard", new Vector2(Width, Height), canvas =>
        {
            var frame = SKRect.Create(Width, Height);
            canvas.Save();
            // Cuts sky, sea and island to the card's rounded corners, until the Restore below.
            canvas.ClipRoundRect(new SKRoundRect(frame, 40f, 40f), antialias: true);
            canvas.FillRounded(frame, 0f, sky.Lighter(0.45f), sky);
            Sun(canvas);
            // Runs from y 210 to 360, the card's bottom edge; the strip drawn next covers the seam
            // with the sky.
            canvas.FillRounded(SKRect.Create(0f, Shore - 40f, Width, Height - Shore + 40f), 0f, sea.Lighter(0.2f), sea);
            canvas.FillRounded(SKRect.Create(0f, Shore - 44f, Width, 8f), 0f, sea.Darker(0.08f), sea.Darker(0.08f));
            Waves(canvas, sea.Darker(0.12f));
            // A darker patch of water under the island. It reaches 20 units past the sponge on
            // each side, and covers the waves there because it comes after them.
            canvas.FillRounded(SKRect.Create(100f, 270f, 560f, 40f), 20f, sea.Darker(0.18f), sea.Darker(0.1f));
            island(canvas);
            canvas.Restore();
            using var rim = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 8f,
                Color = Palette.Cocoa.WithAlpha(0.75f).ToSkia(),
            };
            // Drawn after the clip is lifted, over the cut edge. Inset by half its 8 unit stroke,
            // with radius 36 instead of 40, its outer edge matches the clip.
            canvas.DrawRoundRect(SKRect.Create(4f, 4f, Width - 8f, Height - 8f), 36f, 36f, rim);
        });

    private static void Sun(SKCanvas canvas) => canvas.FillCircle(640f, 70f, 42f, Palette.Cream.WithAlpha(0.85f));

    private static void Waves(SKCanvas canvas, Color crest)
    {
        var foam = crest.WithAlpha(0.8f);
        for (var row = 0; row < 3; row++)
        {
            var y = Shore + 20f + row * 34f;
            // Every other row is shifted by 70, so the crests do not line up. The first row has
            // them at 40, 220, 400 and 580.
            var x = row % 2 == 0 ? 40f : 110f;
            for (; x < Width; x += 180f)
            {
                // Two curves of 40 units each: the first rises, and the smooth t command mirrors
                // it into a dip.
                canvas.StrokeShape($"M{x} {y} q20 -12 40 0 t40 0", 5f, foam);
            }
        }
    }

    /// <summary>A rounded top of ground over a band of icing and a band of sponge, as the islands' cake edge.</summary>
    private static void Island(SKCanvas canvas, Color ground, Color icing, Color sponge)
    {
        var top = SKRect.Create(110f, 150f, 540f, 120f);
        // Painted from the bottom layer up. The ground's oval reaches y 270 in the middle, below
        // the icing's edge at 246, so icing shows only towards the ends, while sponge shows below
        // the ground down to 310.
        canvas.FillRounded(SKRect.Create(120f, 200f, 520f, 110f), 50f, sponge.Lighter(0.1f), sponge.Darker(0.2f));
        canvas.FillRounded(SKRect.Create(114f, 196f, 532f, 50f), 25f, icing, icing.Darker(0.1f));
        using var paint = new SKPaint { IsAntialias = true, Color = ground.ToSkia() };
        canvas.DrawOval(top, paint);
        using var shine = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.3f).ToSkia() };
        canvas.DrawOval(SKRect.Create(180f, 160f, 300f, 40f), shine);
    }

    private static void Rock(SKCanvas canvas, float x, float y, float size, Color color)
    {
        // The box stands on y: a rock at 250, 205 of size 70 covers x 215 to 285 and y 135 to 205.
        var box = SKRect.Create(x - size / 2f, y - size, size, size);
        canvas.FillRounded(box, size * 0.35f, color.Lighter(0.2f), color);
    }

    private static void Hut(SKCanvas canvas, float x, float y, Color roof)
    {
        canvas.FillRounded(SKRect.Create(x - 45f, y - 60f, 90f, 60f), 12f, Palette.Cream, Palette.Biscuit);
        // Comes after the walls, so that it covers their top 5 units, and overhangs them by 17 on
        // each side.
        canvas.FillShape($"M{x - 62} {y - 55} L{x} {y - 110} L{x + 62} {y - 55} Z", roof.Lighter(0.2f), roof);
        canvas.FillRounded(SKRect.Create(x - 14f, y - 34f, 28f, 34f), 8f, Palette.MilkChocolate, Palette.Cocoa);
    }

    /// <summary>
    /// Five corners: a wide foot, shoulders at 70% of the height and a tip. At 240, 215 with size
    /// 60 by 120, the shoulders are at y 131 and the tip at 95.
    /// </summary>
    private static void Crystal(SKCanvas canvas, float x, float y, float width, float height, Color color) =>
        canvas.FillShape(
            $"M{x - width / 2} {y} L{x - width / 3} {y - height * 0.7f} L{x} {y - height} " +
            $"L{x + width / 3} {y - height * 0.7f} L{x + width / 2} {y} Z",
            color.Lighter(0.4f),
            color);

    private static void River(SKCanvas canvas, Color syrup) =>
        canvas.StrokeShape("M380 160 C400 190 360 210 400 250", 22f, syrup);

    /// <summary>A wafer step topped with icing.</summary>
    private static void Terrace(SKCanvas canvas, float x, float y, float width)
    {
        // The wafer reaches 10 units below y, which sinks it into whatever it stands on.
        canvas.FillRounded(SKRect.Create(x - width / 2f, y - 40f, width, 50f), 14f, Palette.Biscuit, Palette.Caramel);
        var icing = SKRect.Create(x - width / 2f - 6f, y - 50f, width + 12f, 22f);
        canvas.FillRounded(icing, 11f, Color.White, Palette.Cream);
    }

    private static void Palm(SKCanvas canvas, float x, float y, Color leaves)
    {
        canvas.StrokeShape($"M{x} {y} Q{x - 10} {y - 60} {x + 8} {y - 110}", 14f, Palette.Caramel);
        // The trunk's upper end, repeated from the curve above; change both together or the leaves
        // come loose.
        var top = new Vector2(x + 8f, y - 110f);
        foreach (var (dx, dy) in new[] { (-60f, 20f), (60f, 20f), (-40f, -20f), (45f, -25f) })
        {
            // Each leaf goes out to its tip and back along a lower curve. For the palm at 260, 210
            // and offset 60, 20, the tip is at 328, 120 and the bends pull towards y 90 and 115,
            // which gives the leaf its thickness.
            canvas.FillShape(
                $"M{top.X} {top.Y} Q{top.X + dx * 0.5f} {top.Y + dy - 30f} {top.X + dx} {top.Y + dy} " +
                $"Q{top.X + dx * 0.5f} {top.Y + dy - 5f} {top.X} {top.Y} Z",
                leaves.Lighter(0.3f),
                leaves);
        }
    }

    private static void Fruit(SKCanvas canvas, float x, float y, float radius, Color color)
    {
        // Raised by its radius so that the fruit rests on y: at 400, 200 with radius 34 the centre
        // is at y 166.
        canvas.FillCircle(x, y - radius, radius, color);
        canvas.FillCircle(x - radius * 0.35f, y - radius * 1.35f, radius * 0.3f, Color.White.WithAlpha(0.45f));
    }
}
