using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The chocolate rocks that give Cocoa Cove its name: lumpy boulders under a drizzle of white chocolate, tilted
/// stacks of chocolate slabs that stand in the milk like sea stacks, and a ring of dark crags round a crater.
/// </summary>
public static class ChocolateRocks
{
    public static readonly Lazy<Mesh> Boulders = Scenery.Model("ChocolateBoulders", BoulderPile);
    public static readonly Lazy<Mesh> Stack = Scenery.Model("ChocolateStack", SlabStack);
    public static readonly Lazy<Mesh> Crag = Scenery.Model("ChocolateCrag", DarkCrag);

    private static readonly Color Milk = Palette.MilkChocolate.Lighter(0.06f);
    private static readonly Color Dark = Palette.Cocoa;
    private static readonly Color White = Palette.Cream.Lighter(0.4f);

    /// <summary>Three boulders leaning together, about three units across and two high.</summary>
    private static Shape BoulderPile()
    {
        Shape Boulder(float radius, Color color, int seed) =>
            Sphere(radius, 18).Scale(1f, 0.78f, 0.92f).Lumpy(0.09f * radius, 0.6f, seed).Paint(color)
                .PaintAbove(radius * 0.42f, White).Gloss(0.65f);
        return Boulder(1.1f, Milk, 1).Up(0.75f)
            + Boulder(0.8f, Dark, 2).At(1.15f, 0.5f, 0.35f)
            + Boulder(0.6f, Milk.Darker(0.08f), 3).At(-0.8f, 0.4f, -0.7f)
            + Sphere(0.18f, 6).Paint(Palette.Cherry).Gloss(1f).At(0.15f, 1.6f, -0.2f);
    }

    /// <summary>Slabs of chocolate bar, each askew on the one below: about four units high.</summary>
    private static Shape SlabStack()
    {
        Shape Slab(float width, Color color) =>
            Box(width, 0.55f, width * 0.72f, 0.14f, 2).Paint(color).Gloss(0.7f)
            + Box(width * 0.36f, 0.12f, width * 0.26f, 0.05f).Paint(color.Lighter(0.12f)).At(width * 0.2f, 0.3f, 0f)
            + Box(width * 0.36f, 0.12f, width * 0.26f, 0.05f).Paint(color.Lighter(0.12f)).At(-width * 0.2f, 0.3f, 0f);
        var stack = Slab(2.2f, Dark).Up(0.27f)
            + Slab(1.9f, Milk).Yaw(18f).Roll(4f).Up(0.85f)
            + Slab(1.6f, Dark.Lighter(0.1f)).Yaw(-12f).Roll(-6f).Up(1.45f)
            + Slab(1.25f, Milk).Yaw(30f).Up(2.05f);
        var drip = Sphere(0.62f, 10).Scale(1f, 0.45f, 1f).Paint(White).Gloss(0.8f).Up(2.35f);
        return stack + drip + Sphere(0.2f, 6).Paint(Palette.Cherry).Gloss(1f).Up(2.6f);
    }

    /// <summary>A jagged tooth of dark chocolate, snapped off at a slant, about three units high.</summary>
    private static Shape DarkCrag()
    {
        var tooth = Cone(0.95f, 3.1f, 0.25f, 7).Lumpy(0.08f, 0.7f, 5).Paint(Dark).Gloss(0.55f)
            .PaintAbove(2.2f, Dark.Lighter(0.2f));
        var shard = Cone(0.55f, 1.8f, 0.12f, 6).Lumpy(0.06f, 0.6f, 6).Paint(Dark.Lighter(0.08f)).Gloss(0.55f);
        return tooth.Roll(6f)
            + shard.Roll(-18f).At(0.85f, 0f, 0.3f)
            + shard.Scale(0.7f).Pitch(15f).At(-0.6f, 0f, -0.5f);
    }
}
