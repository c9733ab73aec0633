namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(1f, 1f, 1f, 0f);

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t)
    {
        var blend = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t));
        return new Color(blend.X, blend.Y, blend.Z, blend.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards plum rather than black, which keeps sweets looking edible.</summary>
    public Color Darker(float amount) => Lerp(this, this * new Color(0.28f, 0.12f, 0.3f), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    public SkiaSharp.SKColor ToSkia() => (SkiaSharp.SKColor)new SkiaSharp.SKColorF(R, G, B, A);
}
