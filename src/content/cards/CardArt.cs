using Quorvane.Vellomar.Content.Models;
using SkiaSharp;

namespace Quorvane.Vellomar.Content.Cards;

/// <summary>
/// The cards' pictures: the building or the member of staff that a card improves, on a lit stage, with a small
/// sign of what the card raises. Painted from the same models as the map, so a card looks like what it stands for.
/// </summary>
public static class CardArt
{
    private const float Side = 256f;

    public static Sprite Factory(string name, Color color, Color brew, Sprite sign) => Stage(
        name,
        Portrait.Of($"{name}Stove", () => ShopModels.Factory(color, brew).ToMesh(name), yaw: 18f, pitch: 30f),
        sign,
        color);

    public static Sprite Staff(string name, Sprite portrait, Sprite sign, Color glow) =>
        Stage(name, portrait, sign, glow);

    /// <summary>A soft spot of light, a floor shadow, the subject and its sign in the lower corner.</summary>
    private static Sprite Stage(string name, Sprite subject, Sprite sign, Color glow) =>
        new($"{name}Art", new Vector2(Side), canvas =>
        {
            PaintLight(canvas, glow);
            PaintFloor(canvas);
            Place(canvas, subject, Side / 2f, Side * 0.47f, Side * 0.9f);
            PaintSparkles(canvas);
            Place(canvas, sign, Side * 0.8f, Side * 0.78f, Side * 0.36f);
        });

    private static void PaintLight(SKCanvas canvas, Color glow)
    {
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Side / 2f, Side * 0.42f),
            Side * 0.55f,
            [glow.Lighter(0.6f).WithAlpha(0.85f).ToSkia(), glow.WithAlpha(0f).ToSkia()],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawCircle(Side / 2f, Side * 0.42f, Side * 0.55f, paint);
    }

    private static void PaintFloor(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Cocoa.WithAlpha(0.22f).ToSkia() };
        canvas.DrawOval(new SKPoint(Side / 2f, Side * 0.86f), new SKSize(Side * 0.36f, Side * 0.07f), paint);
    }

    /// <summary>Three twinkles round the subject, so that the card reads as a prize.</summary>
    private static void PaintSparkles(SKCanvas canvas)
    {
        Place(canvas, Icons.Sparkle, Side * 0.16f, Side * 0.2f, Side * 0.15f);
        Place(canvas, Icons.Sparkle, Side * 0.86f, Side * 0.14f, Side * 0.1f);
        Place(canvas, Icons.Sparkle, Side * 0.12f, Side * 0.66f, Side * 0.08f);
    }

    private static void Place(SKCanvas canvas, Sprite sprite, float x, float y, float size)
    {
        using var saved = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x - size / 2f, y - size / 2f);
        canvas.Scale(size / sprite.Size.X);
        sprite.Paint(canvas);
    }
}
