using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvane.Vellomar.Content;

/// <summary>Paints an icon from <see cref="Cutout"/> pieces, back to front, in a glossy outlined style.</summary>
public sealed class Sticker(SKCanvas canvas)
{
    public static readonly Color Ink = Palette.Cocoa.Darker(0.2f);

    private const float Side = 128f;
    private const float OutlineWidth = 3.6f;

    /// <summary>Makes an icon, named after the member that holds it.</summary>
    public static Sprite Of(Action<Sticker> paint, [CallerMemberName] string name = "") =>
        new(name, new Vector2(Side), target =>
        {
            using var saved = new SKAutoCanvasRestore(target);
            target.Scale(Side / Cutout.Page);
            paint(new Sticker(target));
        });

    /// <summary>A raised piece: outlined, with a darker lower lip and a shine along its top.</summary>
    public Sticker Solid(Cutout piece, Color color, float outline = OutlineWidth)
    {
        using var pen = Pen(outline * 2f);
        canvas.DrawPath(piece.Path, pen);
        Flat(piece, color.Darker(0.3f));

        var bounds = piece.Path.TightBounds;
        var lip = Math.Clamp(MathF.Min(bounds.Width, bounds.Height) * 0.09f, 1.5f, 4.5f);
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(piece.Path, antialias: true);
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0f, bounds.Top),
            new SKPoint(0f, bounds.Bottom),
            [color.Lighter(0.28f).ToSkia(), color.ToSkia(), color.Darker(0.06f).ToSkia()],
            SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = shading };
        canvas.DrawPath(piece.Moved(0f, -lip).Path, face);

        canvas.ClipPath(piece.Moved(lip * 0.4f, lip * 0.7f).Path, SKClipOperation.Difference, antialias: true);
        return Flat(piece, Color.White.WithAlpha(0.5f));
    }

    /// <summary>A raised detail with a finer outline.</summary>
    public Sticker Detail(Cutout piece, Color color) => Solid(piece, color, OutlineWidth * 0.6f);

    /// <summary>Plain colour with no outline.</summary>
    public Sticker Flat(Cutout piece, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawPath(piece.Path, paint);
        return this;
    }

    /// <summary>A mark in the colour of the outline.</summary>
    public Sticker Mark(Cutout piece) => Flat(piece, Ink);

    /// <summary>A wet streak of light along SVG path data.</summary>
    public Sticker Shine(string data) => Flat(Cutout.Line(data, 4.5f), Color.White.WithAlpha(0.75f));

    /// <summary>Another picture, centred on a point and turned clockwise.</summary>
    public Sticker Stamp(Sprite sprite, float x, float y, float size, float degrees = 0f)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / sprite.Size.X);
        canvas.Translate(-sprite.Size.X / 2f, -sprite.Size.Y / 2f);
        sprite.Paint(canvas);
        return this;
    }

    /// <summary>Turns all that follows clockwise about the middle of the page.</summary>
    public Sticker Tilt(float degrees)
    {
        canvas.RotateDegrees(degrees, Cutout.Page / 2f, Cutout.Page / 2f);
        return this;
    }

    internal static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Color = Ink.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
