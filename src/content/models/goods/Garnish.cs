using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The small finishing touches that many sweets share.</summary>
public static class Garnish
{
    public static readonly Color Icing = Color.Hex(0xFFFCF5);
    public static readonly Color DarkChocolate = Color.Hex(0x63372A);
    public static readonly Color LeafGreen = Color.Hex(0x45B552);

    /// <summary>The turn between neighbours that spreads any number of things evenly.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>An arched leaf that grows from the origin along +z.</summary>
    public static Shape Leaf(float length, int detail = 1) => Sphere(0.5f, 4 * detail)
        .Gradient(LeafGreen, Palette.Apple.Lighter(0.15f))
        .Pitch(90f)
        .Warp(point => new Vector3(
            point.X * (0.55f - point.Z * 0.45f),
            point.Y * 0.14f - point.Z * point.Z * 0.5f + 0.125f,
            point.Z + 0.5f))
        .Scale(length)
        .Gloss(0.5f);

    public static Shape Cherry(float radius, int detail) => Sphere(radius, 6 * detail).Paint(Palette.Cherry).Gloss(1f);

    /// <summary>A piped peak of cream, standing on the origin.</summary>
    public static Shape Whip(float radius, int detail) =>
        Lathe([(0.8f, 0f), (1f, 0.25f), (0.62f, 0.55f), (0.6f, 0.8f), (0f, 1.35f)], 6 * detail, crease: 90f)
            .Scale(radius)
            .Paint(Icing);

    /// <summary>A pleated paper case, open at the top.</summary>
    public static Shape PaperCase(float radius, float height, Color color) =>
        Lathe([(0f, 0f), (radius * 0.74f, 0f), (radius, height), (0f, height)], 16)
            .Wedges(16, color, color.Lighter(0.4f));

    /// <summary>A topping that ends in drips: keeps what lies above a wavy line.</summary>
    public static Shape Dripping(this Shape coat, float height, float depth, int drips) =>
        coat.Keep(point => point.Y - height - depth * MathF.Sin(drips * MathF.Atan2(point.X, point.Z)));
}
