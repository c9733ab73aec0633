/*
 * Paints the screens' surfaces as sprites by filling rounded shapes from back to front, so that a
 * later fill leaves only a rim of the one beneath in view. Surfaces with fixed colours are made
 * once, as static properties; those that take a colour are made when first asked for and then
 * shared through one dictionary. Sliced gives its painter a box at the origin and the sprite an
 * equal border all round, while the ribbon sets its own.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The stretchable surfaces that screens are made of.</summary>
public static class Skins
{
    /// <summary>
    /// An inset by this much goes with a radius smaller by the same 6, as 42 and 36 on a card,
    /// which keeps the outline even round the corners.
    /// </summary>
    private const float Line = 6f;

    /// <summary>
    /// The key is name and colour alone, so a name must go with one size, border and painter.
    /// Entries are never removed: each new colour stays.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Name, Color Color), Sprite> Coloured = new();

    /// <summary>A window: cream in a thick biscuit crust.</summary>
    public static Sprite Panel { get; } = Sliced("Panel", 220f, 220f, 96f, (canvas, box) =>
    {
        canvas.FillRounded(box, 76f, Theme.Ink);
        canvas.FillRounded(box.Shrunk(8f), 68f, Palette.Caramel.Darker(0.12f));
        var crust = box.Shrunk(8f) with { Bottom = box.Bottom - 24f };
        canvas.FillRounded(crust, 68f, Palette.Biscuit.Lighter(0.45f));
        canvas.FillRounded(crust with { Top = crust.Top + 6f }, 68f, Palette.Biscuit);
        var inside = crust.Shrunk(20f);
        canvas.FillRounded(inside, 50f, Palette.Caramel.Lighter(0.25f));
        canvas.FillRounded(inside with { Top = inside.Top + 7f }, 48f, Palette.Cream);
    });

    /// <summary>A plain white rounded area, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Sliced("Rounded", 88f, 88f, 40f, (canvas, box) => canvas.FillRounded(box, 38f, Color.White));

    /// <summary>A white disc that stretches into a pill, to be tinted.</summary>
    public static Sprite Pill { get; } =
        Sliced("Pill", 128f, 128f, 63f, (canvas, box) => canvas.FillRounded(box, 63f, Color.White));

    /// <summary>A sunken area for a list or a field.</summary>
    public static Sprite Well { get; } = Sliced("Well", 104f, 104f, 48f, (canvas, box) =>
    {
        canvas.FillRounded(box, 38f, Palette.Biscuit.Darker(0.06f));
        // An absolute top, which fits only because Sliced starts the box at zero.
        canvas.FillRounded(box with { Top = 7f }, 38f, Theme.Hollow);
    });

    /// <summary>A raised tile with an outline and a lip.</summary>
    public static Sprite Card(Color color) => Cached("Card", color, 120f, 120f, 56f, (canvas, box) =>
    {
        canvas.FillRounded(box, 42f, Theme.Ink);
        canvas.FillRounded(box.Shrunk(Line), 36f, color.Darker(0.22f));
        canvas.FillRounded(box.Shrunk(Line) with { Bottom = box.Bottom - 17f }, 36f, color);
    });

    /// <summary>What a button's face rests on.</summary>
    public static Sprite ButtonLip(Color color) => Cached("ButtonLip", color, 120f, 120f, 50f, (canvas, box) =>
    {
        canvas.FillRounded(box, 44f, Theme.Ink);
        canvas.FillRounded(box.Shrunk(Line), 38f, color.Darker(0.42f));
    });

    /// <summary>Its outline stops short of the bottom, where the lip shows.</summary>
    public static Sprite ButtonFace(Color color) => Cached("ButtonFace", color, 140f, 120f, 50f, (canvas, box) =>
    {
        canvas.Save();
        // Keeps the ink above 80 of the 120 units. The restore must come before the glaze, or the
        // face would be cut there too.
        canvas.ClipRect(box with { Bottom = box.Bottom - 40f });
        canvas.FillRounded(box, 44f, Theme.Ink);
        canvas.Restore();
        PaintGlaze(canvas, box.Shrunk(Line), 38f, color);
    });

    /// <summary>The glossy filling of a bar, or a badge.</summary>
    public static Sprite Glaze(Color color) =>
        Cached("Glaze", color, 96f, 64f, 31f, (canvas, box) => PaintGlaze(canvas, box, 32f, color));

    /// <summary>A title's banner with folded tails. It stretches sideways only.</summary>
    public static Sprite Ribbon(Color color) => Coloured.GetOrAdd(("Ribbon", color), _ =>
        new Sprite("Ribbon", new Vector2(340f, 170f), canvas =>
        {
            foreach (var tail in (string[])["M110 44H8L36 102L8 162H110Z", "M230 44H332L304 102L332 162H230Z"])
            {
                // Half of a stroke falls inside its path and is covered by the fill, so the double
                // width leaves one Line showing outside.
                canvas.StrokeShape(tail, Line * 2f, Theme.Ink);
                canvas.FillShape(tail, color.Darker(0.15f), color.Darker(0.35f));
            }

            // The folds start at 130 and the band, painted later, covers them down to 140, so no
            // gap opens between the two.
            canvas.FillShape("M68 130H112V164ZM272 130H228V164Z", Theme.Ink, Theme.Ink);
            var band = new SKRect(60f, 0f, 280f, 140f);
            canvas.FillRounded(band, 34f, Theme.Ink);
            canvas.FillRounded(band.Shrunk(Line), 28f, color.Darker(0.28f));
            PaintGlaze(canvas, band.Shrunk(Line) with { Bottom = 123f }, 28f, color);
        })
        { Border = new Vector4(130f, 0f, 130f, 0f) });

    private static void PaintGlaze(SKCanvas canvas, SKRect box, float radius, Color color)
    {
        canvas.FillRounded(box, radius, color.Lighter(0.55f), color);
        canvas.FillRounded(box with { Top = box.Top + 5f }, radius, color.Lighter(0.2f), color.Darker(0.04f));
        // Ends at 0.95 of the radius, so it stays inside the unstretched border: on Glaze that is
        // 16 + 14.4 = 30.4 of 31.
        var glint = SKRect.Create(box.Left + radius * 0.5f, box.Top + 13f, radius * 0.45f, 9f);
        canvas.FillRounded(glint, 5f, Color.White.WithAlpha(0.7f));
    }

    private static Sprite Cached(
        string name, Color color, float width, float height, float border, Action<SKCanvas, SKRect> paint) =>
        Coloured.GetOrAdd((name, color), _ => Sliced(name, width, height, border, paint));

    /// <summary>
    /// Twice the border must stay below both width and height, or no middle is left to stretch:
    /// Pill keeps 128 - 2 * 63 = 2 units.
    /// </summary>
    private static Sprite Sliced(
        string name, float width, float height, float border, Action<SKCanvas, SKRect> paint) =>
        new(name, new Vector2(width, height), canvas => paint(canvas, SKRect.Create(width, height)))
        {
            Border = new Vector4(border),
        };
}
