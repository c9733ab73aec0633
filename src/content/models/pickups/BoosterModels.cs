/*
 * Builds and caches the meshes that stand for boosters, plus the stand they hover over. Of looks a
 * type up in a concurrent dictionary; on a miss Token picks the builder, and the shape is grounded
 * and turned into a mesh. Builders may therefore leave a token at any height, as Sword does by
 * centring itself. The stand takes a separate path, built once on first read.
 */
using System.Collections.Concurrent;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The boosters' tokens: about a unit tall, resting on the origin, made to spin and bob.</summary>
public static class BoosterModels
{
    private static readonly ConcurrentDictionary<BoosterType, Mesh> Meshes = new();
    private static readonly Lazy<Mesh> LazyStand = new(BuildStand);

    /// <summary>A glowing cake stand for a token to hover over.</summary>
    public static Mesh Stand => LazyStand.Value;

    /// <summary>
    /// Threads racing on a new type may each build its mesh, but one is stored and returned to them
    /// all. A type without a model throws from Token and leaves nothing cached.
    /// </summary>
    public static Mesh Of(BoosterType type) =>
        Meshes.GetOrAdd(type, static key => Token(key).Grounded().ToMesh($"{key} booster"));

    private static Shape Token(BoosterType type) => type switch
    {
        BoosterType.Attack => Sword(),
        BoosterType.Speed => RollerSkate(),
        BoosterType.CleaningEnergy => Valuables.Battery(2).Scale(2f).Roll(-14f),
        BoosterType.RawResources => Crate(ResourceType.Blueberry, ResourceType.Pineapple, ResourceType.Orange),
        BoosterType.ProducedResources => Crate(ResourceType.Muffin, ResourceType.OrangeJuice, ResourceType.HotCocoa),
        BoosterType.SpeedUpKitchen => ChefHat(),
        BoosterType.RewardOffer => Shape.From(PickupModels.Gift),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This booster has no model."),
    };

    private static Shape Sword()
    {
        // The blade rises from y = 0, with guard, grip and pommel placed around that line, so the
        // tilt has to come after they are joined.
        var edge = Outlines.Of((-0.12f, 0f), (0.12f, 0f), (0.15f, 0.68f), (0f, 0.9f), (-0.15f, 0.68f));
        var blade = Plate(edge, 0.1f, 0.05f).Faceted().Gradient(Palette.Sky, Garnish.Icing).Glow(0.2f);
        var guard = Capsule(0.07f, 0.54f).Roll(90f) + Sphere(0.09f, 10).Up(-0.32f);
        var grip = Cylinder(0.055f, 0.28f, sides: 8).Stripes(Vector3.UnitY, 4, Palette.Cherry, Garnish.Icing);
        return (blade + guard.Paint(Palette.Honey) + grip.Up(-0.3f)).Gloss(0.9f).Roll(-38f).Centered();
    }

    private static Shape RollerSkate()
    {
        var boot = Box(0.42f, 0.6f, 0.38f, 0.12f, 2).At(-0.18f, 0.55f, 0f)
            + Box(0.82f, 0.32f, 0.4f, 0.15f, 2).Up(0.42f);
        var cuff = Box(0.48f, 0.13f, 0.44f, 0.06f).Paint(Palette.Honey).At(-0.18f, 0.84f, 0f);
        var sole = Box(0.86f, 0.09f, 0.43f, 0.04f).Paint(Garnish.Icing).Up(0.28f);
        // The hub disc sits at 0.113, just clear of the wheel's 0.11 thickness, so the two faces
        // don't coincide.
        var wheel = Cylinder(0.13f, 0.11f, 0.03f).Paint(Palette.Strawberry) + Disc(0.05f, 8).Up(0.113f);
        // The axle height equals the wheel radius, 0.13, so the wheels touch y = 0. Two mirrors
        // turn one wheel into four.
        var wheels = wheel.Pitch(-90f).At(0.25f, 0.13f, -0.11f).MirrorX().MirrorZ();
        var flash = Valuables.Bolt(1).Scale(0.6f, 0.6f, 0.3f).Paint(Palette.Honey).At(-0.17f, 0.56f, -0.2f).MirrorZ();
        return Join(boot.Paint(Palette.Sky.Darker(0.06f)), cuff, sole, wheels, flash).Gloss(0.8f);
    }

    private static Shape Crate(params ResourceType[] goods)
    {
        var slats = Box(1f, 0.16f, 0.6f, 0.03f).Paint(Palette.Biscuit).Row(2, new Vector3(0f, 0.19f, 0f));
        var posts = Box(0.11f, 0.42f, 0.11f, 0.02f).Paint(Palette.Caramel).At(0.47f, 0f, 0.27f).MirrorX().MirrorZ();
        // Spacing assumes three goods: x runs -0.27, 0, 0.27, with the middle one larger and set
        // behind. A fourth would land at 0.54, past the slats' half-width of 0.5.
        var load = Repeat(goods.Length, i => GoodModels.ShapeOf(goods[i], 2)
            .Scale(i == 1 ? 1.3f : 1f)
            .At(0.27f * (i - 1), 0.14f, i == 1 ? 0.12f : -0.07f));
        return slats + posts + load;
    }

    private static Shape ChefHat()
    {
        var puffs = Sphere(0.24f).At(0f, 0.58f, 0.24f).Ring(5) + Sphere(0.28f).Up(0.68f) + Cone(0.29f, 0.5f, 0.33f, 16);
        var band = Cylinder(0.34f, 0.17f, 0.04f, 16).Paint(Palette.Strawberry);
        // Two copies, half a turn apart, keep a bolt in view as the token spins.
        var flash = Valuables.Bolt(1).Paint(Palette.Honey).At(0f, 0.3f, -0.42f).Ring(2);
        return puffs.Paint(Garnish.Icing).Glow(0.2f) + band + flash;
    }

    private static Mesh BuildStand()
    {
        var plate = Extrude(Outlines.Scalloped(0.72f, 10, 0.08f), 0.12f, 0.03f).Paint(Garnish.Icing);
        var ring = Torus(0.48f, 0.05f, 20, 5).Paint(Palette.Honey).Glow(0.8f);
        // Raised 0.125 to clear the top of the 0.12 thick plate.
        return (plate + (ring + Disc(0.48f, 20).Paint(Palette.Sky).Glow(0.6f)).Up(0.125f)).ToMesh("Booster stand");
    }
}
