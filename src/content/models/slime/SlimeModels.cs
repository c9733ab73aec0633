using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>What stands in the slime: comet crystals, violet shards with a lime heart on a sticky knob.</summary>
public static class SlimeModels
{
    /// <summary>How tall the tallest shard stands above the ground.</summary>
    public const float CrystalHeight = 1.3f;

    private static readonly Lazy<Mesh> LazyCrystal = new(() => CrystalCluster().ToMesh("Slime crystal"));

    public static Mesh Crystal => LazyCrystal.Value;

    private static Shape CrystalCluster()
    {
        var violet = Palette.Slime;
        var main = Crystals.Shard(0.26f, CrystalHeight, violet, 6)
            .Gradient(Palette.Slime.Darker(0.35f), violet.Lighter(0.25f));
        var core = Crystals.Shard(0.13f, 0.95f, Palette.SlimeGlint, 5).Glow(0.8f).Roll(-8f).At(0.03f, 0f, -0.12f);
        var left = Crystals.Shard(0.17f, 0.8f, Palette.Slime.Darker(0.1f), 5).Roll(32f).Yaw(20f).At(-0.16f, 0f, 0.04f);
        var right = Crystals.Shard(0.14f, 0.66f, violet.Lighter(0.15f), 5).Roll(-36f).Yaw(-30f).At(0.17f, 0f, 0.07f);
        var chip = Crystals.Shard(0.08f, 0.36f, Palette.SlimeGlint, 4).Glow(0.6f).Roll(50f).At(-0.05f, 0f, 0.2f);
        var knob = Dome(0.3f, 10).Scale(1f, 0.35f, 1f).Paint(Palette.Slime.Darker(0.35f)).Gloss(1f);
        return (main + left + right).Gloss(1f).Glow(0.1f) + core + chip + knob;
    }
}
