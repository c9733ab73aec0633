/*
 * Paints the layers of a card pack as sprites and keeps one PackArt for each pack type. Of picks
 * the foil, trim and emblem, and the constructor binds them to painters for the back, front, crimp
 * and seal. Picture composes those same sprites into one small image, so a change to a layer shows
 * there as well. Painters work in the units of their own sprite and wrap temporary clips and
 * transforms in a canvas restore. ToPackSprites hands the separate layers to the opening.
 */
using System.Collections.Concurrent;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Rewards;
using SkiaSharp;
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content.Rewards;

/// <summary>
/// A card pack's artwork: a foil bag in layers, so that the opening can shake it, tear its top crimp off and let
/// the cards rise out from between its back and its front. <see cref="Picture"/> is the whole pack, for lists.
/// </summary>
public sealed class PackArt
{
    /// <summary>The size of the bag's back and front, in canvas units. The crimps are as wide.</summary>
    public static readonly Vector2 BodySize = new(300f, 400f);
    /// <summary>
    /// PaintCrimp draws with fixed coordinates for a strip of 300 by 64, so a new height here needs
    /// new numbers there.
    /// </summary>
    public const float CrimpHeight = 64f;
    public const float SealSize = 170f;

    private static readonly ConcurrentDictionary<RewardType, PackArt> Made = new();

    private readonly Color _foil;
    private readonly Color _trim;
    private readonly Sprite _emblem;

    /// <summary>
    /// The painters read the three fields, so these are set before any sprite is made.
    /// </summary>
    private PackArt(RewardType type, Color foil, Color trim, Sprite emblem)
    {
        (_foil, _trim, _emblem) = (foil, trim, emblem);
        Back = new Sprite($"{type}Back", BodySize, PaintBack);
        Front = new Sprite($"{type}Front", BodySize, PaintFront);
        Cover = new Sprite($"{type}Crimp", new Vector2(BodySize.X, CrimpHeight), PaintCrimp);
        Seal = new Sprite($"{type}Seal", new Vector2(SealSize), PaintSeal);
        Picture = new Sprite($"{type}", new Vector2(128f), PaintPicture);
    }

    /// <summary>
    /// Holds the same six types that Of accepts; a type added here without a case there would make
    /// Of throw.
    /// </summary>
    public static IReadOnlyList<RewardType> Packs { get; } =
    [
        RewardType.BoosterPack, RewardType.LuckyPack, RewardType.SilverPack,
        RewardType.GoldPack, RewardType.RarePack, RewardType.DeluxePack,
    ];

    /// <summary>The back of a card as it leaves a pack, before the result shows its face.</summary>
    public static Sprite CardBack { get; } = new("CardBack", new Vector2(200f, 280f), canvas =>
    {
        var card = SKRect.Create(200f, 280f).Shrunk(4f);
        canvas.FillRounded(card, 26f, Theme.Ink);
        canvas.FillRounded(card.Shrunk(7f), 20f, Palette.Cream);
        canvas.FillRounded(card.Shrunk(18f), 14f, Palette.Blueberry.Lighter(0.2f), Palette.Blueberry);
        canvas.StrokeShape("M40 40 L160 240 M160 40 L40 240", 10f, Color.White.WithAlpha(0.12f));
        using var saved = new SKAutoCanvasRestore(canvas);
        // Scales the star to 100 units wide whatever its own size, which centres it across the
        // 200-unit card.
        canvas.Translate(50f, 90f);
        canvas.Scale(100f / Icons.Star.Size.X);
        Icons.Star.Paint(canvas);
    });

    public Sprite Back { get; }

    public Sprite Front { get; }

    public Sprite Cover { get; }

    public Sprite Seal { get; }

    public Sprite Picture { get; }

    /// <summary>
    /// Layers are shared by all callers for the same type. The emblems Clover and Gem are static
    /// properties initialised further down, so calling this from an earlier static initialiser
    /// would hand a pack a null emblem.
    /// </summary>
    public static PackArt Of(RewardType type) => Made.GetOrAdd(type, static key => key switch
    {
        RewardType.BoosterPack => new PackArt(key, Palette.Strawberry, Palette.Honey, Icons.Bolt),
        RewardType.LuckyPack => new PackArt(key, Palette.Apple, Palette.Cream, Clover),
        RewardType.SilverPack => new PackArt(key, Color.Hex(0xAFC0D8), Color.Hex(0xF4F8FF), Icons.Star),
        RewardType.GoldPack => new PackArt(key, Palette.Honey, Palette.Orange, Icons.Crown),
        RewardType.RarePack => new PackArt(key, Palette.Blueberry, Palette.Sky, Gem),
        RewardType.DeluxePack => new PackArt(key, Palette.Slime, Palette.Honey, Icons.Crown),
        _ => throw new ArgumentOutOfRangeException("type", key, "Only packs have pack artwork."),
    });

    /// <summary>
    /// The type only fills in the reward field, while the sprites come from this instance, so pass
    /// the type this artwork was made for.
    /// </summary>
    public PackSprites ToPackSprites(RewardType type) =>
        new() { reward = type, back = Back, front = Front, cover = Cover, seal = Seal };

    private static Sprite Clover { get; } = Sticker.Of(s => s
        .Solid(Line("M50 52 Q56 74 68 88", 8), Palette.Apple.Darker(0.25f))
        .Solid(Circle(38, 36, 15) + Circle(62, 36, 15) + Circle(38, 60, 15) + Circle(62, 60, 15), Palette.Apple)
        .Flat(Line("M50 30 V66 M32 48 H68", 3), Palette.Apple.Darker(0.3f))
        .Shine("M30 30 Q32 25 37 24"));

    /// <summary>
    /// Later shapes cover earlier ones: the whole stone, then its darker lower part from y = 42,
    /// then the pale middle facet across both.
    /// </summary>
    private static Sprite Gem { get; } = Sticker.Of(s => s
        .Solid(Area("M28 22 H72 L90 42 L50 90 L10 42 Z").Puffed(2), Palette.Sky)
        .Flat(Area("M10 42 H90 L50 90 Z"), Palette.Blueberry.Lighter(0.2f))
        .Flat(Area("M36 42 L50 22 L64 42 L50 90 Z"), Palette.Sky.Lighter(0.45f))
        .Shine("M30 30 L40 26"));

    /// <summary>The inside of the bag, seen when its top is gone: darker, with the glow of the cards.</summary>
    private void PaintBack(SKCanvas canvas)
    {
        var body = SKRect.Create(BodySize.X, BodySize.Y).Shrunk(6f);
        canvas.FillRounded(body, 26f, Theme.Ink);
        canvas.FillRounded(body.Shrunk(7f), 20f, _foil.Darker(0.55f), _foil.Darker(0.3f));
        // The glow is centred near the bag's mouth and has faded out 170 units away, at y = 210
        // straight down. Clamp keeps everything beyond that transparent, though the rectangle
        // covers the whole inside.
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(BodySize.X / 2f, 40f), 170f,
            [_trim.Lighter(0.5f).WithAlpha(0.8f).ToSkia(), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glow };
        canvas.DrawRect(body.Shrunk(7f), paint);
    }

    /// <summary>Glossy foil with slanting shines, a band of the trim colour and a sprinkle of stars.</summary>
    private void PaintFront(SKCanvas canvas)
    {
        var body = SKRect.Create(BodySize.X, BodySize.Y).Shrunk(6f);
        canvas.FillRounded(body, 26f, Theme.Ink);
        var face = body.Shrunk(7f);
        canvas.FillRounded(face, 20f, _foil.Lighter(0.35f), _foil.Darker(0.2f));
        using (new SKAutoCanvasRestore(canvas))
        {
            using var clip = new SKRoundRect(face, 20f);
            // The band and shines run past the bag's edges, from x = -20 to 320, and this clip
            // trims them to the rounded face. It ends with the block, before the edge highlight is
            // drawn.
            canvas.ClipRoundRect(clip, antialias: true);
            canvas.FillShape("M-20 250 L320 120 V170 L-20 300 Z", _trim.WithAlpha(0.95f), _trim.Darker(0.15f));
            // These two lines run 6 units above and below the edges of the band, at the same
            // slant, so they have to move with it.
            canvas.StrokeShape("M-20 244 L320 114 M-20 306 L320 176", 6f, Theme.Ink.WithAlpha(0.55f));
            canvas.FillShape("M40 0 H110 L0 180 V90 Z", Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0.05f));
            canvas.FillShape(
                "M300 300 V360 L230 400 H190 Z", Color.White.WithAlpha(0.25f), Color.White.WithAlpha(0.05f));
            PaintSprinkles(canvas);
        }

        canvas.StrokeShape("M22 30 V370", 5f, Color.White.WithAlpha(0.4f));
    }

    private void PaintSprinkles(SKCanvas canvas)
    {
        var spots = (ReadOnlySpan<(float X, float Y, float R)>)
            [(54, 80, 7), (236, 64, 9), (250, 300, 6), (70, 340, 8), (150, 356, 5), (200, 36, 5), (36, 200, 5)];
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.75f).ToSkia() };
        foreach (var (x, y, r) in spots)
        {
            // A four-pointed star with tips 2r from its centre. The curves bend through control
            // points only 0.3r out, which pulls the sides inwards. For (54, 80, 7) the tips are at
            // y = 66 and 94 and at x = 40 and 68.
            using var star = SKPath.ParseSvgPathData(
                $"M{x} {y - r * 2} Q{x + r * 0.3f} {y - r * 0.3f} {x + r * 2} {y} Q{x + r * 0.3f} {y + r * 0.3f} " +
                $"{x} {y + r * 2} Q{x - r * 0.3f} {y + r * 0.3f} {x - r * 2} {y} Q{x - r * 0.3f} {y - r * 0.3f} " +
                $"{x} {y - r * 2} Z");
            canvas.DrawPath(star, paint);
        }
    }

    /// <summary>A crimped seam with teeth, which the bottom shares, turned over.</summary>
    private void PaintCrimp(SKCanvas canvas)
    {
        var strip = SKRect.Create(BodySize.X, CrimpHeight);
        // Fifteen teeth of 20 units fill the 300-unit width from right to left, since the path
        // arrives from the top right corner. The first goes to (295, 60) and back up to (285, 46),
        // the last ends at (5, 46).
        var teeth = Enumerable.Range(0, 15).Select(i => $"L{295 - i * 20} 60 L{285 - i * 20} 46 ");
        var path = "M0 8 H300 V46 " + string.Concat(teeth) + "H0 Z";
        canvas.FillShape(path, Theme.Ink, Theme.Ink);
        canvas.FillRounded(new SKRect(6f, 14f, 294f, 44f), 8f, _trim.Lighter(0.3f), _trim.Darker(0.25f));
        // The ridges run from x = 20 to 276, which keeps them within the trim strip that ends at
        // 294.
        for (var x = 20f; x < 290f; x += 16f)
        {
            canvas.StrokeShape($"M{x} 18 V40", 3f, Theme.Ink.WithAlpha(0.25f));
        }

        canvas.StrokeShape("M14 20 H120", 4f, Color.White.WithAlpha(0.55f));
        canvas.FillRounded(strip with { Left = 270f, Right = 296f, Top = 6f, Bottom = 30f }, 10f, Palette.Cream);
    }

    /// <summary>A scalloped badge with the pack's emblem.</summary>
    private void PaintSeal(SKCanvas canvas)
    {
        var c = SealSize / 2f;
        using var scallop = Burst(50, 50, 16, 46, 40).Path;
        using (new SKAutoCanvasRestore(canvas))
        {
            // The scallop is drawn in page units, centred on (50, 50), and this stretches the page
            // to the size of the seal.
            canvas.Scale(SealSize / Page);
            using var ink = new SKPaint { IsAntialias = true, Color = Theme.Ink.ToSkia() };
            using var rim = new SKPaint { IsAntialias = true, Color = _trim.ToSkia() };
            canvas.DrawPath(scallop, ink);
            // Shrinks the second scallop to nine tenths about its centre instead of the corner, so
            // an even edge of ink stays visible around it.
            canvas.Translate(50f, 50f);
            canvas.Scale(0.9f);
            canvas.Translate(-50f, -50f);
            canvas.DrawPath(scallop, rim);
        }

        // The page scale is undone by now, so these are sprite units. The corner radius is half
        // the side, which makes the rectangle a circle.
        var disc = new SKRect(c - 58f, c - 58f, c + 58f, c + 58f);
        canvas.FillRounded(disc, 58f, Theme.Ink);
        canvas.FillRounded(disc.Shrunk(6f), 52f, _foil.Lighter(0.5f), _foil);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(c - 46f, c - 48f);
            // Makes any emblem 92 units wide, matching the 46 to the left of centre in the line
            // above.
            canvas.Scale(92f / _emblem.Size.X);
            _emblem.Paint(canvas);
        }
    }

    /// <summary>The whole pack, a little turned, with its seal: how lists and previews show it.</summary>
    private void PaintPicture(SKCanvas canvas)
    {
        // The crimps reach half their height beyond each end of the body, so the pack is 464 units
        // tall. Fitting that into 118 leaves room for the turned corners within 128.
        var scale = 118f / (BodySize.Y + CrimpHeight);
        canvas.Translate(64f, 64f);
        canvas.RotateDegrees(-8f);
        canvas.Scale(scale);
        // Canvas steps apply to the drawing in reverse: the body's middle moves to the origin, is
        // scaled and turned there, and lands on the picture's centre at (64, 64).
        canvas.Translate(-BodySize.X / 2f, -BodySize.Y / 2f);
        Back.Paint(canvas);
        Front.Paint(canvas);
        PaintAt(canvas, Cover, 0f, -CrimpHeight / 2f, 1f);
        // Covers y = 368 to 432, astride the bottom edge as the top crimp is astride the top, from
        // -32 to 32.
        PaintAt(canvas, Cover, 0f, BodySize.Y + CrimpHeight / 2f - CrimpHeight, -1f);
        PaintAt(canvas, Seal, BodySize.X / 2f - SealSize / 2f, BodySize.Y / 2f - SealSize / 2f, 1f);
    }

    /// <summary>
    /// Draws a sprite with its top left corner at x, y. A flip of -1 mirrors it upside down within
    /// the same box: moving down by its height first makes up for the scale, which would otherwise
    /// draw it above y. Pass only 1 or -1, as other values would also change its height.
    /// </summary>
    private static void PaintAt(SKCanvas canvas, Sprite sprite, float x, float y, float flip)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y + (flip < 0f ? sprite.Size.Y : 0f));
        canvas.Scale(1f, flip);
        sprite.Paint(canvas);
    }
}
