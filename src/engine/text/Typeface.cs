using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvane.Vellomar.Engine.Text;

/// <summary>The game's typeface, or one of the system's for the characters that it lacks.</summary>
internal sealed class Typeface
{
    /// <summary>Text is shaped once at this size, and scaled.</summary>
    public const float ShapingSize = 100f;

    /// <summary>
    /// Its even, heavy strokes sit best beside the game's own letters; without it the system chooses.
    /// </summary>
    private const string PreferredFallback = "Noto Sans Arabic";

    /// <summary>Keeps outlined letters apart. Fallbacks get none, because their letters may have to join.</summary>
    private const float LetterSpacing = 2.5f;

    private static readonly Typeface Main = new(BundledFont.Load());
    private static readonly ConcurrentDictionary<char, Typeface> ByCharacter = new();
    private static readonly ConcurrentDictionary<string, Typeface> Fallbacks = new();

    private readonly Lock _lock = new();
    private readonly SKFont _font;
    private readonly SKShaper _shaper;

    private Typeface(SKTypeface face)
    {
        _font = new SKFont(face, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true };
        _shaper = new SKShaper(face);
    }

    public static Typeface For(char character) => ByCharacter.GetOrAdd(character, Match);

    public GlyphRun Shape(string text, bool rightToLeft, float x)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        lock (_lock)
        {
            var shaped = _shaper.Shape(buffer, x, 0f, _font);
            var glyphs = Array.ConvertAll(shaped.Codepoints, id => (ushort)id);
            var gap = this == Main ? LetterSpacing : 0f;
            var positions = shaped.Points.Select((point, i) => point + new SKPoint(gap * (i + 0.5f), 0f)).ToArray();
            return new GlyphRun(this, glyphs, positions, shaped.Width + gap * glyphs.Length);
        }
    }

    /// <summary>The shape of a glyph, or null for a blank one.</summary>
    public SKPath? Outline(ushort glyph)
    {
        lock (_lock)
        {
            return _font.GetGlyphPath(glyph);
        }
    }

    private static Typeface Match(char character)
    {
        lock (Main._lock)
        {
            var face = Main._font.ContainsGlyph(character)
                ? null
                : SKFontManager.Default.MatchCharacter(PreferredFallback, SKFontStyle.Bold, null, character);
            return face == null ? Main : Fallbacks.GetOrAdd(face.FamilyName, _ => new Typeface(face));
        }
    }
}
