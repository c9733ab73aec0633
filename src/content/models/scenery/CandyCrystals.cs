using static Quorvane.Vellomar.Content.Models.Scenery;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>
/// The sugar-glass country: crystal spires, rock-candy cliffs capped with mint turf, a spun-sugar arch, and the
/// waterwheel and honey pots of the syrup river.
/// </summary>
public static class CandyCrystals
{
    private static readonly Color[] MintGlass = [Color.Hex(0x5FE3C0), Color.Hex(0xA8F5DF), Color.Hex(0x3FCFA4)];
    private static readonly Color Turf = Color.Hex(0x8FE8C6);
    private static readonly Color RockCandy = Color.Hex(0xF8E7F0);
    private static readonly Color Syrup = Color.Hex(0xE89A3A);

    public static readonly Lazy<Mesh> LemonSpire = Model("LemonSpire", () => Spire(Crystals.Lemon));
    public static readonly Lazy<Mesh> RainbowSpire = Model("RainbowSpire", () => Spire(Crystals.Rainbow));
    public static readonly Lazy<Mesh> MintSpire = Model("MintSpire", () => Spire(MintGlass));
    public static readonly Lazy<Mesh> Cliff = Model("RockCandyCliff", RockCandyCliff);
    public static readonly Lazy<Mesh> Mesa = Model("MintMesa", MintMesa);
    public static readonly Lazy<Mesh> Arch = Model("SugarArch", SugarArch);
    public static readonly Lazy<Mesh> Waterwheel = Model("SyrupWheel", SyrupWheel);
    public static readonly Lazy<Mesh> HoneyPots = Model("HoneyPots", PotStack);
    public static readonly Lazy<Mesh> Geode = Model("CandyGeode", CandyGeode);
    public static readonly Lazy<Mesh> LemonTuft = Model("LemonTuft", () => Tuft(Crystals.Lemon));
    public static readonly Lazy<Mesh> RainbowTuft = Model("RainbowTuft", () => Tuft(Crystals.Rainbow));

    /// <summary>A tall shard among smaller ones, the colours in turn, on a knob of sugar rock.</summary>
    private static Shape Spire(Color[] colors)
    {
        var tall = Crystals.Shard(0.55f, 3.4f, colors[0], 6).Pitch(6f);
        var side = Repeat(4, i => Crystals.Shard(0.38f - 0.04f * i, 2.2f - 0.3f * i, colors[(i + 1) % colors.Length], 5)
            .Pitch(24f + 6f * i)
            .At(0f, 0f, 0.35f)
            .Yaw(40f + 90f * i));
        var rock = Sphere(0.9f, 9).Scale(1f, 0.45f, 1f).Lumpy(0.08f).Faceted().Paint(RockCandy).Gloss(0.6f);
        return rock + tall + side;
    }

    /// <summary>A knee-high clump of shards on a pebble of rock candy, to dot a shore.</summary>
    private static Shape Tuft(Color[] colors) =>
        Sphere(0.42f, 8).Scale(1f, 0.4f, 1f).Lumpy(0.05f).Faceted().Paint(RockCandy).Gloss(0.6f)
        + Crystals.Cluster(colors).Scale(1.7f).Up(0.08f)
        + Crystals.Cluster([.. colors[1..], colors[0]]).Scale(1.1f).Yaw(140f).At(0.36f, 0.02f, -0.12f);

    /// <summary>Stacked slabs of rock candy with a turf cap dripping over its edge.</summary>
    private static Shape RockCandyCliff()
    {
        Color[] layers = [RockCandy, Color.Hex(0xFFD0E0), Color.Hex(0xFBEFD5), Color.Hex(0xE9D9FF)];
        var slabs = Repeat(4, i => Cylinder(1.9f - 0.18f * i, 0.85f, 0.14f, 9)
            .Lumpy(0.1f, seed: i)
            .Faceted()
            .Paint(layers[i])
            .Gloss(0.55f)
            .Yaw(17f * i)
            .Up(0.8f * i));
        var cap = Dome(1.5f, 10).Scale(1f, 0.35f, 1f).Paint(Turf).Gloss(0.2f).Up(3.2f);
        var drips = Capsule(0.16f, 0.55f, 6).Paint(Turf).At(1.38f, 3.05f, 0f).Ring(7).Yaw(12f);
        var crystals = Crystals.Cluster(Crystals.Rainbow).Scale(1.6f).Up(3.55f);
        return slabs + cap + drips + crystals;
    }

    /// <summary>A flat-topped butte of mint turf, lower and broader than a cliff, with a lemon shard on top.</summary>
    private static Shape MintMesa()
    {
        var body = Cylinder(2.4f, 1.6f, 0.3f, 12).Lumpy(0.12f).Paint(Color.Hex(0xFBE3EE))
            .PaintAbove(1.2f, Turf).Gloss(0.3f);
        var band = Torus(2.38f, 0.12f, 18, 5).Paint(Palette.Strawberry.Lighter(0.3f)).Gloss(0.8f).Up(0.6f);
        return body + band + Crystals.Cluster(Crystals.Lemon).Scale(2.2f).Up(1.55f);
    }

    /// <summary>A ribbon of pulled sugar bent into an arch over the path, studded with gumdrops.</summary>
    private static Shape SugarArch()
    {
        var path = Trace(20, t => new Vector3(-2.2f + 4.4f * t, MathF.Sin(t * MathF.PI) * 3.6f, 0f));
        var ribbon = Tube(path, t => 0.34f - 0.08f * MathF.Sin(t * MathF.PI), 10)
            .Stripes(new Vector3(1f, 0.3f, 0f), 12, Color.White, Palette.Strawberry, Color.White, Palette.Mint)
            .Gloss(0.95f);
        var drop = Lathe([(0.26f, 0f), (0.2f, 0.22f), (0f, 0.3f)], 8).Gloss(0.9f);
        var feet = (Cylinder(0.55f, 0.35f, 0.1f, 10).Paint(RockCandy) + drop.Paint(Palette.Honey).Up(0.34f))
            .At(2.2f, 0f, 0f).MirrorX();
        return ribbon + feet + Crystals.Shard(0.18f, 0.7f, Crystals.Lemon[0]).Up(3.5f);
    }

    /// <summary>A wafer waterwheel on a caramel frame, dipping into the syrup.</summary>
    private static Shape SyrupWheel()
    {
        var rim = Torus(1.5f, 0.12f, 20, 6).Paint(Palette.Caramel).Pitch(90f);
        var paddle = Box(0.16f, 0.7f, 0.9f, 0.04f).Paint(Palette.Biscuit).At(0f, 1.5f, 0f);
        var paddles = Repeat(8, i => paddle.Turn(Rotations.Euler(0f, 0f, 45f * i)));
        var hub = Cylinder(0.32f, 1.1f, 0.08f, 10).Paint(Palette.Cherry).Gloss(0.9f).Roll(90f).At(0.55f, 0f, 0f);
        var wheel = (rim.Yaw(90f) + paddles + hub).Up(1.7f);
        var post = Box(0.26f, 2.3f, 0.26f, 0.06f).Paint(Palette.MilkChocolate).At(0f, 0f, 0.75f).MirrorZ();
        var syrup = Dome(0.8f, 10).Scale(1f, 0.2f, 1.4f).Paint(Syrup).Gloss(1f);
        return wheel + post + syrup;
    }

    /// <summary>Honey pots by the river, one tipped over and spilling.</summary>
    private static Shape PotStack()
    {
        var pot = Lathe([(0.3f, 0f), (0.5f, 0.2f), (0.52f, 0.5f), (0.36f, 0.78f), (0.4f, 0.9f), (0f, 0.9f)], 14)
            .Paint(Palette.Honey.Darker(0.05f)).PaintAbove(0.72f, Palette.Cream).Gloss(0.8f);
        var lid = Dome(0.42f, 10).Scale(1f, 0.45f, 1f).Paint(Palette.Cherry).Gloss(0.9f);
        var spill = Dome(0.7f, 12).Scale(1.4f, 0.12f, 1f).Paint(Syrup).Gloss(1f).At(-1.1f, 0f, -0.3f);
        return pot + lid.Up(0.9f)
            + pot.Scale(0.75f).At(0.75f, 0f, 0.35f)
            + pot.Scale(0.8f).Roll(80f).At(-0.6f, 0.35f, -0.2f)
            + spill;
    }

    /// <summary>A split rock-candy egg full of rainbow shards, like a crystal the comet left.</summary>
    private static Shape CandyGeode()
    {
        var shell = Sphere(1.1f, 12).Scale(1f, 0.85f, 1f).Keep(point => point.Z - 0.15f).Lumpy(0.06f)
            .Faceted().Paint(RockCandy).Gloss(0.5f).TwoSided();
        var inside = Repeat(7, i => Crystals.Shard(0.16f, 0.7f, Crystals.Rainbow[i % Crystals.Rainbow.Length])
            .Pitch(70f)
            .At(0f, -0.1f + 0.12f * i, 0.2f)
            .Turn(Rotations.Euler(0f, 0f, 51f * i)));
        return (shell + inside).Up(0.85f);
    }
}
