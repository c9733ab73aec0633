/*
 * Builds each shard variant and the stump on first use and keeps the mesh, so walls of any length
 * share them. WallBuilder asks for shards by their place in the row.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The shards of a crystal wall, a few shapes shared by every wall, and the stumps it leaves.</summary>
public static class WallModels
{
    private const int Variants = 5;
    private static readonly Lazy<Mesh>[] Shards = [.. Enumerable.Range(0, Variants).Select(i =>
        Scenery.Model($"Wall shard {i + 1}", () => ShardShape(i)))];

    private static readonly Lazy<Mesh> LazyStump = Scenery.Model("Wall stump", () =>
        (Crystals.Shard(0.3f, 0.45f, Palette.Slime.Darker(0.15f), sides: 6).Pitch(12f)
            + Crystals.Shard(0.18f, 0.3f, Palette.SlimeGlint.Darker(0.2f), sides: 5).Pitch(-25f).At(0.25f, 0f, 0.1f))
        .Gloss(0.8f));

    public static Mesh Stump => LazyStump.Value;

    /// <summary>
    /// Wraps round, so shard 7 looks like shard 2; the index must not be negative.
    /// </summary>
    public static Mesh Shard(int index) => Shards[index % Variants].Value;

    private static Shape ShardShape(int index)
    {
        // Stepping by 3 through 5 variants gives each its own height in a jumbled order: 1.7, 2.6,
        // 2.0, 2.9, 2.3. Neighbours therefore never match.
        var height = 1.7f + 0.3f * (index * 3 % Variants);
        var main = Palette.Slime.Lighter(0.08f * (index % 3));
        var body = Crystals.Shard(0.36f, height, main, sides: 6).Pitch(6f * ((index % 3) - 1));
        var side = Crystals.Shard(0.2f, height * 0.55f, Palette.SlimeGlint.Darker(0.1f), sides: 5)
            .Pitch(28f).At(0.18f, 0f, 0.05f).Yaw(70f * index);
        var foot = Sphere(0.42f, 8).Scale(1.2f, 0.35f, 1f).Paint(Palette.Slime.Darker(0.35f)).Faceted();
        return (body + side).Gloss(1f).Glow(0.2f) + foot.Gloss(0.6f);
    }
}
