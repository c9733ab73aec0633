using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Sugar glass and slime crystals.</summary>
public static class Crystals
{
    public static readonly Color[] Lemon = [Color.Hex(0xFFD52E), Palette.Honey, Color.Hex(0xFFE45C)];

    public static readonly Color[] Rainbow =
        [Color.Hex(0xFF5F9A), Color.Hex(0x45B8F5), Palette.Apple, Palette.Honey, Palette.Orange];

    /// <summary>A pointed prism growing from the origin.</summary>
    public static Shape Shard(float radius, float height, Color color, int sides = 5) =>
        Lathe([(0f, 0f), (radius * 0.68f, 0f), (radius, height - radius * 1.3f), (0f, height)], sides)
            .Faceted()
            .Gradient(color, color.Lighter(0.2f))
            .Gloss(1f)
            .Glow(0.45f);

    /// <summary>A tall shard and three leaning ones, half a unit high, taking the colours in turn.</summary>
    public static Shape Cluster(Color[] colors) => Shard(0.125f, 0.48f, colors[0]) + Repeat(3, i =>
        Shard(0.095f, 0.38f - 0.05f * i, colors[(i + 1) % colors.Length])
            .Pitch(36f)
            .At(0f, 0.04f, 0.05f)
            .Yaw(65f + 105f * i));
}
