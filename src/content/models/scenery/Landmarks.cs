/*
 * Builds the large landmark props, each a Lazy mesh that Scenery.Model makes from a private
 * builder on first use. The builders stack simple solids upwards from y = 0 and sink most parts
 * slightly into the one below, so a changed height has to be carried through to the offsets above
 * it. Floats tells the two props that ride on the sea from the rest by comparing the Lazy objects
 * themselves.
 */
using static Quorvane.Vellomar.Content.Models.Scenery;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The large props by which a player knows where they are.</summary>
public static class Landmarks
{
    public static readonly Lazy<Mesh> Lighthouse = Model("Lighthouse", CandyLighthouse);
    public static readonly Lazy<Mesh> Fountain = Model("Fountain", ChocolateFountain);
    public static readonly Lazy<Mesh> Cupcake = Model("Cupcake", GiantCupcake);
    public static readonly Lazy<Mesh> CafeTable = Model("CafeTable", ParasolTable);
    /// <summary>
    /// Floats knows this field and CerealRings by reference, so another floating prop has to be
    /// added there, and a second Lazy around the same shape would not count.
    /// </summary>
    public static readonly Lazy<Mesh> Boat = Model("Boat", WaferBoat);
    public static readonly Lazy<Mesh> CerealRings = Model("CerealRings", FloatingRings);

    /// <summary>What bobs on the milk when put in the sea; a rock or a lighthouse there stands on the bottom.</summary>
    public static bool Floats(Lazy<Mesh> model) => model == Boat || model == CerealRings;

    private static Shape CandyLighthouse()
    {
        var tower = Cone(1.35f, 4.6f, 0.85f, 16).Stripes(Vector3.UnitY, 5, Palette.Cherry, Color.White).Gloss(0.7f);
        var door = Plate(Outlines.RoundedRectangle(0.7f, 1.5f, 0.34f), 0.3f, 0.04f).Paint(Palette.Cocoa);
        // Each storey starts just inside the last: the gallery ends at 4.83 and the lamp starts at
        // 4.8, the lamp ends at 5.7 and the roof starts at 5.65.
        return tower
            + door.At(0f, 0.4f, -1.22f)
            + Cylinder(1.25f, 0.28f, 0.1f, 16).Paint(Palette.Cream).Up(4.55f)
            + Cylinder(0.66f, 0.9f).Paint(Palette.Honey.Lighter(0.3f)).Glow(0.8f).Up(4.8f)
            + Swirl(1f, 1.2f, 14).Paint(Palette.Strawberry).Up(5.65f)
            + Cherry(0.24f).Up(6.9f);
    }

    private static Shape ChocolateFountain()
    {
        var chocolate = Palette.MilkChocolate.Lighter(0.08f);
        var basin = Cylinder(1.75f, 0.45f, sides: 24).Wedges(24, Palette.Strawberry, Color.White)
            + Torus(1.7f, 0.2f, 24, 6).Paint(Color.White).Up(0.5f)
            + Disc(1.7f, 24).Paint(chocolate).Up(0.52f)
            + Torus(1.2f, 0.05f, 20, 4).Paint(chocolate.Lighter(0.3f)).Up(0.52f);
        var tier = Cylinder(1f, 0.85f, 0.2f, 18).Paint(Palette.Cream)
            + Cylinder(1.05f, 0.3f, 0.14f, 18).Paint(chocolate).Up(0.65f)
            + Capsule(0.13f, 0.6f, 6).Paint(chocolate).At(0.96f, 0.6f, 0f).Ring(9);
        // The upper tier is the lower one narrowed and set at 1.4, just under the lower tier's
        // chocolate top at 0.5 + 0.95 = 1.45.
        var tower = tier.Up(0.5f) + tier.Scale(0.62f, 0.85f, 0.62f).Up(1.4f);
        return (basin + tower).Gloss(0.9f) + Swirl(0.42f, 0.6f).Up(2.2f) + Cherry(0.2f).Up(2.85f);
    }

    private static Shape GiantCupcake()
    {
        var paper = Cone(1.2f, 1.3f, 1.6f, 24).Wedges(24, Palette.Sky, Palette.Sky.Lighter(0.4f));
        var icing = Swirl(1.8f, 2.1f, 18).Gradient(Palette.Strawberry, Palette.Strawberry.Lighter(0.6f));
        var pearls = Sphere(0.12f, 6).Paint(Color.White).Gloss(1f);
        // The pearls follow the outline of Swirl. At y = 1.78 the icing is about 1.44 wide from
        // its axis and the pearls stand at 1.55, so resizing the icing means moving both rings.
        return paper
            + icing.Up(1.2f)
            + pearls.At(1.55f, 1.78f, 0f).Ring(9)
            + pearls.At(1.1f, 2.38f, 0f).Ring(6)
            + Cherry(0.36f).Up(3.35f);
    }

    private static Shape ParasolTable()
    {
        var half = Cylinder(0.36f, 0.17f, 0.08f, 10).Paint(Palette.Mint);
        var macaron = half + Cylinder(0.32f, 0.1f, sides: 10).Paint(Color.White).Up(0.16f) + half.Up(0.25f);
        // Twenty sides and ten wedges give each stripe two whole sides.
        var shade = Lathe([(1.3f, 0f), (0.8f, 0.36f), (0f, 0.6f)], 20).Wedges(10, Color.White, Palette.Strawberry);
        return Cylinder(0.05f, 2.7f, sides: 6).Paint(Palette.Cream)
            + Cylinder(0.68f, 0.12f, 0.05f, 14).Paint(Color.White).Up(0.75f)
            + macaron.At(1.1f, 0f, -0.1f).MirrorX()
            + shade.Up(2.1f)
            + Sphere(0.11f, 6).Paint(Palette.Cherry).Up(2.75f);
    }

    private static Shape WaferBoat()
    {
        // The profile climbs the outside, crosses the rim at 0.7 and drops to a deck at 0.45.
        // Cream starts at 0.52, so it colours the rim but not the deck.
        var hull = Lathe([(0.5f, -0.2f), (0.9f, 0.2f), (1f, 0.7f), (0.85f, 0.7f), (0.8f, 0.45f), (0f, 0.45f)], 14)
            .Paint(Palette.Caramel).PaintAbove(0.52f, Palette.Cream).Scale(2f, 1f, 0.95f);
        var sail = Plate(Outlines.Of((0.1f, 0f), (1.6f, 0f), (0.1f, 2.2f)), 0.06f)
            .Stripes(Vector3.UnitY, 5, Palette.Strawberry, Color.White);
        return hull + Cylinder(0.07f, 3.4f, sides: 6).Paint(Palette.Cocoa) + sail.Up(1.1f);
    }

    private static Shape FloatingRings()
    {
        // A ring reaches 0.75 from its centre before scaling, and the offsets below keep the three
        // from touching.
        var ring = Torus(0.5f, 0.25f, 12, 6).Gloss(0.4f);
        return ring.Paint(Palette.Strawberry)
            + ring.Scale(0.8f).Paint(Palette.Honey).At(1.5f, 0f, 0.7f)
            + ring.Scale(0.7f).Paint(Palette.Mint).At(0.7f, 0f, -1.3f);
    }
}
