/*
 * Paints filled and outlined shapes on a Skia canvas. Filled boxes and paths share one gradient
 * paint, running from the top of the shape to its bottom, while circles and strokes take a plain
 * colour. Paints and parsed paths live for a single call and are disposed once it has drawn.
 */
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The strokes that the theme's sprites are painted with.</summary>
internal static class Brush
{
    public static void FillRounded(this SKCanvas canvas, SKRect box, float radius, Color color) =>
        canvas.FillRounded(box, radius, color, color);

    public static void FillRounded(this SKCanvas canvas, SKRect box, float radius, Color top, Color bottom)
    {
        using var paint = Gradient(box, top, bottom);
        canvas.DrawRoundRect(box, radius, radius, paint);
    }

    public static void FillCircle(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Fills a shape given as SVG path data.</summary>
    public static void FillShape(this SKCanvas canvas, string shape, Color top, Color bottom)
    {
        // The shape must be valid path data: ParseSvgPathData returns null for text it cannot
        // parse, and the bounds are read straight after.
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = Gradient(path.Bounds, top, bottom);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Traces a shape given as SVG path data.</summary>
    public static void StrokeShape(this SKCanvas canvas, string shape, float width, Color color)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Both sides move in, so the size drops by twice the amount: a box 200 wide shrunk by 7 is 186
    /// wide.
    /// </summary>
    public static SKRect Shrunk(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    private static SKPaint Gradient(SKRect box, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0f, box.Top),
            new SKPoint(0f, box.Bottom),
            [top.ToSkia(), bottom.ToSkia()],
            SKShaderTileMode.Clamp);
        // The native paint holds its own reference to the shader, so the gradient outlives the
        // wrapper disposed here. The caller disposes the paint.
        return new SKPaint { IsAntialias = true, Shader = shader };
    }
}
