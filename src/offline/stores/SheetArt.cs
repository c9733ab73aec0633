/*
 * Draws the sheets' panels, buttons and icons with Skia code instead of loading image files. Each
 * picture is a Sprite built from a size and a paint callback, and the callbacks share the small
 * helpers at the end for fills, discs and SVG paths. Later shapes cover earlier ones, so the order
 * of calls within a callback makes the outlines, rims and lips. Pictures that must stretch go
 * through Sliced, which adds a border; their round corners have to fit inside it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The pictures of the stores' sheets, in the game's colours: cream panels, cocoa outlines and glazed buttons,
/// so that a store's page over the game does not look like a stranger's.
/// </summary>
internal static class SheetArt
{
    /// <summary>
    /// Static fields are set from top to bottom, so the colours stay above the pictures that read
    /// them.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Biscuit = Color.Hex(0xF0C987);
    public static readonly Color Ink = Color.Hex(0x5B3424);
    public static readonly Color FaintInk = Color.Hex(0xA47E5F);
    public static readonly Color Hollow = Color.Hex(0xF3DDB6);
    public static readonly Color Pay = Color.Hex(0x62CB4F);
    public static readonly Color Notice = Color.Hex(0xDDF6EC);
    public static readonly Color NoticeInk = Color.Hex(0x2E7D62);
    public static readonly Color Dimmer = Color.Hex(0x2B1230).WithAlpha(0.68f);
    public static readonly Color Tag = Color.Hex(0xFFC233);

    /// <summary>
    /// The outline's width. A shape is filled in Ink and again Shrunk by this, usually with a
    /// radius about as much smaller, so that the outline keeps an even width round the corners.
    /// </summary>
    private const float Line = 6f;

    /// <summary>
    /// One sprite for each colour, kept as long as the program runs because nothing removes it.
    /// GetOrAdd may paint twice when threads race, but keeps one result.
    /// </summary>
    private static readonly ConcurrentDictionary<Color, Sprite> Buttons = new();

    /// <summary>A sheet that rises from the bottom edge: round on top, square where it leaves the screen.</summary>
    public static readonly Sprite Sheet = Sliced("StoreSheet", 200f, 200f, new Vector4(80f, 80f, 80f, 20f), (c, box) =>
    {
        // The shape reaches 80 below the picture, so its lower corners, 72 in radius, fall outside
        // the canvas and the bottom comes out square.
        var tall = box with { Bottom = box.Bottom + 80f };
        Fill(c, tall, 72f, Ink);
        Fill(c, tall.Shrunk(Line), 66f, Biscuit.Lighter(0.5f), Cream);
        // Starts 10 below the inner edge, which leaves a rim of the gradient showing along the
        // top.
        Fill(c, SKRect.Create(box.Left + Line, box.Top + Line + 10f, box.Width - Line * 2f, 200f), 62f, Cream);
    });

    /// <summary>A plain rounded area, tinted by the image.</summary>
    public static readonly Sprite Rounded =
        Sliced("Rounded", 96f, 96f, new Vector4(44f), (c, box) => Fill(c, box, 40f, Color.White));

    public static readonly Sprite Well = Sliced("Well", 104f, 104f, new Vector4(48f), (c, box) =>
    {
        Fill(c, box, 38f, Biscuit.Darker(0.06f));
        // Starts 7 lower than the darker fill beneath, which stays visible as a shadow along the
        // upper edge.
        Fill(c, box with { Top = 7f }, 38f, Hollow);
    });

    /// <summary>A glazed button with an outline and a lip, as the game's own buttons are.</summary>
    public static Sprite Button(Color color) => Buttons.GetOrAdd(color, PaintButton);

    private static Sprite PaintButton(Color color) => Sliced("SheetButton", 140f, 140f, new Vector4(56f), (c, box) =>
    {
        Fill(c, box, 48f, Ink);
        Fill(c, box.Shrunk(Line), 42f, color.Darker(0.42f));
        // The face ends at 120 of 140 and the darker fill beneath at 134, so a lip of 14 shows.
        // SheetKit.Button lifts its word by that same 14.
        var face = box.Shrunk(Line) with { Bottom = box.Bottom - 20f };
        Fill(c, face, 42f, color.Lighter(0.55f), color);
        Fill(c, face with { Top = face.Top + 5f }, 42f, color.Lighter(0.2f), color.Darker(0.04f));
        // The glint spans 28 to 48 across and 19 to 28 down, inside the border of 56, so it keeps
        // its shape when the button is stretched.
        Fill(c, SKRect.Create(face.Left + 22f, face.Top + 13f, 20f, 9f), 5f, Color.White.WithAlpha(0.7f));
    });

    /// <summary>The store's mark: a shopping bag on a disc of the store's colour.</summary>
    public static Sprite Badge(Color color) => new("StoreBadge", new Vector2(120f), c =>
    {
        Disc(c, 60f, 60f, 60f, Ink);
        using var body = Gradient(SKRect.Create(0f, 0f, 120f, 120f), color.Lighter(0.35f), color);
        c.DrawCircle(60f, 60f, 54f, body);
        Shape(c, "M34 50H86L81 94Q80 100 74 100H46Q40 100 39 94Z", Color.White);
        // The handle's ends, at 52, overlap the bag's top, at 50, so no gap shows; the two holes
        // are drawn last, at the same 46 and 74 across.
        Stroke(c, "M46 52V42Q46 28 60 28Q74 28 74 42V52", 8f, Color.White);
        Disc(c, 46f, 56f, 5f, color.Darker(0.3f));
        Disc(c, 74f, 56f, 5f, color.Darker(0.3f));
    });

    /// <summary>A wrapped present: what is being bought, whatever it is.</summary>
    public static readonly Sprite Present = new("StorePresent", new Vector2(140f), c =>
    {
        var box = SKRect.Create(14f, 52f, 112f, 80f);
        Fill(c, box, 18f, Ink);
        Fill(c, box.Shrunk(Line), 13f, Color.Hex(0xFF7BA9).Lighter(0.2f), Color.Hex(0xF2475B));
        var lid = SKRect.Create(6f, 36f, 128f, 34f);
        Fill(c, lid, 14f, Ink);
        Fill(c, lid.Shrunk(Line), 9f, Color.Hex(0xFF9BBE), Color.Hex(0xFF7BA9));
        // The ribbon runs from 42 to 126, just inside the lid's upper outline (36 + 6) and the
        // box's lower one (132 - 6).
        c.DrawRect(SKRect.Create(60f, 42f, 20f, 84f), Solid(Color.Hex(0xFFC233)));
        // The same bow is drawn twice, 8 wide in Ink and then 4 wide in yellow, which leaves an
        // outline of 2 on either side.
        Stroke(c, "M70 38Q46 6 34 22Q26 36 70 38Q94 6 106 22Q114 36 70 38", 8f, Ink);
        Stroke(c, "M70 38Q46 6 34 22Q26 36 70 38Q94 6 106 22Q114 36 70 38", 4f, Color.Hex(0xFFC233));
    });

    /// <summary>An "i" in a disc, for the note that nothing is charged.</summary>
    public static readonly Sprite Info = new("StoreInfo", new Vector2(64f), c =>
    {
        Disc(c, 32f, 32f, 30f, NoticeInk);
        Disc(c, 32f, 18f, 5f, Color.White);
        c.DrawRoundRect(SKRect.Create(27f, 27f, 10f, 24f), 4f, 4f, Solid(Color.White));
    });

    /// <summary>
    /// Takes the amount off each side, so the box has to be larger than twice that amount or its
    /// edges cross.
    /// </summary>
    public static SKRect Shrunk(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color color) =>
        Fill(canvas, box, radius, color, color);

    private static void Fill(SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var paint = Gradient(box, top, bottom);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    private static void Disc(SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var paint = Solid(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    private static void Shape(SKCanvas canvas, string shape, Color color)
    {
        // The parser returns null for text that it cannot read, and DrawPath throws on null, so
        // the shape must be valid SVG path data.
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = Solid(color);
        canvas.DrawPath(path, paint);
    }

    private static void Stroke(SKCanvas canvas, string shape, float width, Color color)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = Solid(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Solid(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    private static SKPaint Gradient(SKRect box, Color top, Color bottom)
    {
        // Runs over the height of the box given, not of the canvas. The paint holds its own native
        // reference to the shader, so the local one can be disposed here.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, box.Top), new SKPoint(0f, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    /// <summary>
    /// The borders of opposite sides must add up to less than the size: 44 and 44 of 96 leave 8 in
    /// the middle to stretch.
    /// </summary>
    private static Sprite Sliced(string name, float width, float height, Vector4 border, Action<SKCanvas, SKRect> paint) =>
        new(name, new Vector2(width, height), canvas => paint(canvas, SKRect.Create(width, height))) { Border = border };
}
