/*
 * Draws round pictures around a middle origin, so their shapes use coordinates that reach about
 * 100 units each way. A shared helper moves the origin there before the painter runs, and another
 * repeats one upward-pointing shape around it. Each sprite is created once, with the class.
 */
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>The theme's small pictures that do not stretch.</summary>
public static class Ornaments
{
    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays { get; } = Centred("Rays", canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            SKPoint.Empty, 100f, [SKColors.White, SKColors.White.WithAlpha(0)], [0.3f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        // A ray spans about 15 degrees and the twelve stand 30 apart, so rays and gaps look
        // equally wide.
        PaintSpokes(canvas, 12, "M0 0L-13 -100H13Z", paint);
    });

    /// <summary>A swirled peppermint, which spins while the player waits.</summary>
    public static Sprite Peppermint { get; } = Centred("Peppermint", canvas =>
    {
        var disc = new SKRect(-100f, -100f, 100f, 100f);
        canvas.FillRounded(disc, 100f, Theme.Ink);
        // Radius 100 exceeds half of the 186 wide box, and Skia scales it down to 93, which leaves
        // a circle with a 7 unit rim of ink.
        canvas.FillRounded(disc.Shrunk(7f), 100f, Color.White);
        using var paint = new SKPaint { IsAntialias = true, Color = Theme.Accent.ToSkia() };
        PaintSpokes(canvas, 6, "M0 0Q-42 -40 0 -93A93 93 0 0 1 46.5 -80.5Q-14 -52 0 0Z", paint);
        // The arc ends 0.1 beside its start because an SVG arc between identical points draws
        // nothing.
        canvas.StrokeShape("M0 -86A86 86 0 1 0 0.1 -86Z", 14f, Theme.Ink.WithAlpha(0.1f));
    });

    public static Sprite JoystickRing { get; } = Centred("JoystickRing", canvas =>
    {
        canvas.FillRounded(new SKRect(-97f, -97f, 97f, 97f), 97f, Theme.Ink.WithAlpha(0.3f));
        canvas.StrokeShape("M0 -95A95 95 0 1 0 0.1 -95Z", 6f, Color.White.WithAlpha(0.9f));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(210) };
        PaintSpokes(canvas, 4, "M0 -82L11 -68H-11Z", paint);
    });

    private static Sprite Centred(string name, Action<SKCanvas> paint) => new(name, new Vector2(204f), canvas =>
    {
        // Half of 204, which leaves 2 units beyond radius 100 for smoothed edges.
        canvas.Translate(102f, 102f);
        paint(canvas);
    });

    private static void PaintSpokes(SKCanvas canvas, int count, string shape, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        for (var i = 0; i < count; i++)
        {
            canvas.DrawPath(path, paint);
            // The turns add up to 360 degrees, so whatever is painted afterwards is upright again.
            canvas.RotateDegrees(360f / count);
        }
    }
}
