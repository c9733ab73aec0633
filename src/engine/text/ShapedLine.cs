/*
 * Lays a string out as glyph runs on one baseline. The constructor cuts the line by direction,
 * then each stretch by typeface, and shapes the pieces at a growing x, so positions count from the
 * line's start. Callers go through For, which shares cached instances, so Runs must not be altered
 * afterwards.
 */
using SkiaSharp;

namespace Quorvane.Vellomar.Engine.Text;

/// <summary>Glyphs of one typeface, placed along a baseline at <see cref="Typeface.ShapingSize"/>.</summary>
internal sealed record GlyphRun(Typeface Typeface, ushort[] Glyphs, SKPoint[] Positions, float Advance);

/// <summary>One line of text as glyphs, from left to right.</summary>
internal sealed class ShapedLine
{
    private ShapedLine(string text, bool lineRightToLeft)
    {
        Text = text;
        var x = 0f;
        foreach (var (stretch, rightToLeft) in TextDirection.Split(text, lineRightToLeft))
        {
            var pieces = TextDirection.SplitWhereChanged(stretch, index => Typeface.For(stretch[index]));
            if (rightToLeft)
            {
                // Pieces come in reading order, while x grows rightwards, so the piece read last
                // is placed first.
                pieces.Reverse();
            }

            foreach (var (piece, typeface) in pieces)
            {
                Runs.Add(typeface.Shape(piece, rightToLeft, x));
                x += Runs[^1].Advance;
            }
        }

        Width = x / Typeface.ShapingSize;
    }

    public string Text { get; }

    /// <summary>In font sizes.</summary>
    public float Width { get; }

    public List<GlyphRun> Runs { get; } = [];

    public static ShapedLine For(string text, bool rightToLeft) =>
        Application.State<RecentCache<(string Text, bool RightToLeft), ShapedLine>>()
            .GetOrAdd((text, rightToLeft), static key => new ShapedLine(key.Text, key.RightToLeft));
}
