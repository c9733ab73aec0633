/*
 * Turns a laid-out block into a sprite by drawing glyph outlines as paths. ToSprite sizes the
 * sprite and hands it a callback that paints the whole block in up to four passes, changing one
 * shared paint between them; PaintLines places each line and PaintRun each glyph. Within the
 * callback the canvas is scaled, so the constants and the glyph positions share the units of
 * Typeface.ShapingSize.
 */
using SkiaSharp;

namespace Quorvane.Vellomar.Engine.Text;

/// <summary>Paints laid-out text. Lengths are in hundredths of the font size.</summary>
internal static class TextPainter
{
    private const float Margin = 30f;
    private const float Baseline = 96f;
    private const float OutlineWidth = 21f;
    private const float OutlineDrop = 7f;

    /// <summary>Light letters on an outline are thickened and rounded, like piped icing.</summary>
    private const float Fattening = 3.5f;
    private const float StrikeHeight = 34f;
    private const float StrikeThickness = 8f;

    /// <summary>The block with an even margin around it, for the outline and for tall letters.</summary>
    public static Sprite ToSprite(TextBlock block, TextLook look)
    {
        // At font size 50 the scale is 0.5, so the margin of 30 adds 15 canvas units on each side.
        var scale = block.FontSize / Typeface.ShapingSize;
        return new Sprite(block.Request.Text, block.Size + new Vector2(2f * Margin * scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(Margin, Margin);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            if (look.Outline.A > 0f)
            {
                paint.Color = look.Outline.ToSkia();
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeWidth = OutlineWidth;
                // Later passes cover earlier ones, so the lowered outline comes first, then the
                // outline proper, and the letters last.
                PaintLines(canvas, block, look.Alignment, OutlineDrop, paint);
                PaintLines(canvas, block, look.Alignment, 0f, paint);
                paint.Color = look.Color.ToSkia();
                paint.StrokeWidth = Fattening;
                PaintLines(canvas, block, look.Alignment, 0f, paint);
            }

            paint.Color = look.Color.ToSkia();
            paint.Style = SKPaintStyle.Fill;
            PaintLines(canvas, block, look.Alignment, 0f, paint);
        });
    }

    private static void PaintLines(SKCanvas canvas, TextBlock block, float alignment, float drop, SKPaint paint)
    {
        foreach (var (row, line) in block.Lines.Index())
        {
            canvas.Save();
            // The room left beside the widest line is shared out by alignment: with widths 5 and 3
            // at 0.5, the shorter line moves (5 - 3) * 0.5 * 100 = 100 units right.
            canvas.Translate(
                (block.Size.X / block.FontSize - line.Width) * alignment * Typeface.ShapingSize,
                row * TextBlock.LineHeight * Typeface.ShapingSize + Baseline + drop);
            line.Runs.ForEach(run => PaintRun(canvas, run, paint));
            if (block.IsStruck)
            {
                // Sharing the pass's paint gives the bar the same outline as the letters.
                canvas.DrawRect(0f, -StrikeHeight, line.Width * Typeface.ShapingSize, StrikeThickness, paint);
            }

            canvas.Restore();
        }
    }

    private static void PaintRun(SKCanvas canvas, GlyphRun run, SKPaint paint)
    {
        for (var i = 0; i < run.Glyphs.Length; i++)
        {
            using var outline = run.Typeface.Outline(run.Glyphs[i]);
            if (outline != null)
            {
                canvas.Save();
                canvas.Translate(run.Positions[i]);
                canvas.DrawPath(outline, paint);
                canvas.Restore();
            }
        }
    }
}
