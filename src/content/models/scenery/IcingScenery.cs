using static Quorvane.Vellomar.Content.Models.Scenery;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>
/// The props of the snowy heights: icing drifts, frosted pines, marshmallow stacks, wafer-roll towers, sugar
/// lanterns, a cocoa-mug chalet and a snow globe. Each stands on the origin and faces the camera, towards -z.
/// </summary>
public static class IcingScenery
{
    public static readonly Color Snow = Color.Hex(0xFBF8FF);
    public static readonly Color SnowShade = Color.Hex(0xE4DCF6);
    public static readonly Color Dusk = Color.Hex(0xB89AF0);

    public static readonly Lazy<Mesh> Drift = Model("IcingDrift", IcingDrift);
    public static readonly Lazy<Mesh> Pine = Model("FrostedPine", () => FrostedPine(Palette.Mint.Darker(0.15f)));
    public static readonly Lazy<Mesh> LilacPine = Model("LilacPine", () => FrostedPine(Dusk));
    public static readonly Lazy<Mesh> MarshmallowStack = Model("MarshmallowStack", Stack);
    public static readonly Lazy<Mesh> WaferTower = Model("WaferTower", WaferRolls);
    public static readonly Lazy<Mesh> Lantern = Model("SugarLantern", SugarLantern);
    public static readonly Lazy<Mesh> Chalet = Model("CocoaChalet", CocoaChalet);
    public static readonly Lazy<Mesh> Globe = Model("SnowGlobe", SnowGlobe);
    public static readonly Lazy<Mesh> IceFloe = Model("IcingFloe", IcingFloe);

    /// <summary>A soft heap of icing snow, with a sprinkle of sugar on top.</summary>
    private static Shape IcingDrift()
    {
        var heap = Dome(0.9f, 12).Scale(1.3f, 0.55f, 0.9f).Lumpy(0.07f)
            + Dome(0.6f, 10).Scale(1f, 0.6f, 1f).Lumpy(0.05f, seed: 3).At(0.9f, 0f, 0.3f)
            + Dome(0.5f, 10).Scale(1f, 0.55f, 1f).At(-1f, 0f, -0.2f);
        var crystals = Sphere(0.07f, 5).Paint(Palette.Sky.Lighter(0.4f)).Glow(0.5f).At(0.5f, 0.5f, 0f).Ring(5);
        return heap.Gradient(SnowShade, Snow).Gloss(0.5f) + crystals;
    }

    /// <summary>A candy-floss pine in tiers, each tier capped with dripping icing.</summary>
    private static Shape FrostedPine(Color needles)
    {
        var trunk = Cylinder(0.16f, 0.8f, sides: 7).Stripes(Vector3.UnitY, 3, Palette.Caramel, Palette.Cocoa.Lighter(0.2f));
        var tiers = Repeat(3, i =>
        {
            var radius = 1.05f - i * 0.27f;
            var tier = Cone(radius, 1.1f, radius * 0.25f, 10).Gradient(needles.Darker(0.1f), needles.Lighter(0.2f))
                .PaintAbove(0.62f, Snow);
            return tier.Up(0.6f + i * 0.72f);
        });
        var star = Extrude(Outlines.Star(5, 0.26f, 0.12f), 0.08f, 0.02f).Pitch(-90f).Paint(Palette.Honey)
            .Glow(0.6f).Up(3.05f);
        return trunk + tiers.Gloss(0.35f) + star;
    }

    /// <summary>Fat marshmallows stacked like stones, pink and white, with a toasted top.</summary>
    private static Shape Stack()
    {
        Color[] colours = [Color.White, Palette.Strawberry.Lighter(0.45f), Color.White, Palette.Lilac];
        var piece = Cylinder(0.55f, 0.62f, 0.22f, 14);
        var stack = Repeat(4, i => piece.Scale(1f - i * 0.1f).Paint(colours[i]).Yaw(i * 20f)
            .At(0.08f * (i % 2 == 0 ? 1f : -1f), i * 0.58f, 0f));
        var toast = Cylinder(0.4f, 0.1f, 0.05f, 14).Paint(Palette.Caramel).Up(2.3f);
        return stack.Gloss(0.25f) + toast + Swirl(0.28f, 0.35f).Up(2.38f);
    }

    /// <summary>A bundle of rolled wafers standing on end, tied with a ribbon and topped with snow.</summary>
    private static Shape WaferRolls()
    {
        Shape Roll(float height) => Cylinder(0.34f, height, 0.05f, 12)
            .Stripes(new Vector3(0.4f, 1f, 0f), (int)(height * 5f), Joinery.Wafer, Joinery.Wafer.Darker(0.18f))
            + Dome(0.36f, 10).Scale(1f, 0.4f, 1f).Paint(Snow).Up(height);
        var rolls = Roll(3.6f) + Roll(2.8f).At(0.62f, 0f, 0.1f) + Roll(3f).At(-0.55f, 0f, 0.25f)
            + Roll(2.2f).At(0.1f, 0f, -0.6f);
        var ribbon = Torus(0.95f, 0.08f, 18, 5).Scale(1f, 1f, 0.9f).Paint(Palette.Strawberry).Gloss(0.8f).Up(1.2f);
        return rolls.Gloss(0.3f) + ribbon;
    }

    /// <summary>A candy-cane post hung with a glowing lemon-drop lamp.</summary>
    private static Shape SugarLantern()
    {
        var post = Cylinder(0.08f, 2f, sides: 8).Stripes(new Vector3(0.6f, 1f, 0f), 9, Color.White, Palette.Cherry);
        var hook = Tube(Bow(new Vector3(0f, 2f, 0f), new Vector3(0f, 2.45f, 0f), new Vector3(0.45f, 2.2f, 0f)), 0.06f, 6)
            .Paint(Palette.Cherry);
        var lamp = Ellipsoid(0.2f, 0.26f, 0.2f, 10).Paint(Palette.Honey.Lighter(0.35f)).Glow(0.9f).At(0.45f, 1.9f, 0f)
            + Cone(0.22f, 0.12f, 0.05f, 10).Paint(Dusk).At(0.45f, 2.12f, 0f);
        return (post + hook).Gloss(0.8f) + lamp;
    }

    /// <summary>A giant mug of cocoa turned into a cottage, with a marshmallow roof and a lit window.</summary>
    private static Shape CocoaChalet()
    {
        var mug = Cylinder(1.4f, 2.1f, 0.15f, 20).Stripes(Vector3.UnitY, 4, Palette.Sky.Lighter(0.3f), Color.White);
        var handle = Torus(0.6f, 0.18f, 14, 6).Roll(90f).Yaw(90f).At(1.45f, 1.1f, 0f).Paint(Color.White);
        var cocoa = Disc(1.3f, 20).Paint(Palette.MilkChocolate).Up(2.06f);
        var roof = Repeat(5, i => Cylinder(0.42f, 0.5f, 0.18f, 10).Paint(i % 2 == 0 ? Color.White : Palette.Lilac)
            .At(Outlines.Polar(i * 72f, 0.7f).ToWorld(2.05f))) + Cylinder(0.45f, 0.55f, 0.2f, 10).Paint(Color.White).Up(2.3f);
        var door = Plate(Outlines.RoundedRectangle(0.7f, 1.2f, 0.34f), 0.2f, 0.04f).Paint(Palette.Cocoa).At(0f, 0.05f, -1.33f);
        var window = Joinery.Porthole(0.3f, Palette.Honey.Lighter(0.4f), Palette.Strawberry).At(-0.75f, 1.3f, -1.2f);
        var smoke = Sphere(0.22f, 8).Paint(Snow).At(0.2f, 3.2f, 0.2f) + Sphere(0.16f, 8).Paint(Snow).At(0.45f, 3.6f, 0.3f);
        return (mug + handle).Gloss(0.8f) + cocoa.Gloss(0.9f) + roof.Gloss(0.2f) + door + window + smoke;
    }

    /// <summary>A snow globe on a gingerbread stand, flakes swirling over its glass.</summary>
    internal static Shape SnowGlobe()
    {
        var stand = Cylinder(1.1f, 0.6f, 0.15f, 18).Stripes(Vector3.UnitY, 2, Palette.Caramel, Palette.Cream);
        var glass = Sphere(1.2f, 18).Gradient(Palette.Sky.Lighter(0.3f), Palette.Sky.Lighter(0.75f)).Gloss(1f)
            .PaintWhere(p => -0.5f - p.Y, Snow).Up(1.65f);
        var flakes = Sphere(0.07f, 4).Paint(Color.White).Glow(0.6f);
        var drifting = Repeat(9, i => flakes.At(Outlines.Polar(i * 40f, 1.19f).ToWorld(1.5f + 0.15f * (i % 3))));
        var ribbon = Torus(1.02f, 0.08f, 20, 5).Paint(Palette.Strawberry).Gloss(0.8f).Up(0.62f);
        return stand.Gloss(0.4f) + ribbon + glass.Glow(0.1f) + drifting;
    }

    /// <summary>A floe of icing adrift on the milk, with a marshmallow on it.</summary>
    private static Shape IcingFloe()
    {
        var floe = Extrude(Outlines.Scalloped(1.3f, 7, 0.18f, 3), 0.3f, 0.08f).Paint(Snow).Gloss(0.5f).Up(-0.15f);
        return floe + Cylinder(0.3f, 0.35f, 0.12f, 10).Paint(Palette.Strawberry.Lighter(0.5f)).At(0.3f, 0.15f, 0.2f);
    }
}
