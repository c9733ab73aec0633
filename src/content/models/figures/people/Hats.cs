/*
 * Models hats in the space of the unit ball that Heads builds, so that head and hat can be scaled
 * together afterwards. Most methods stack their parts upright round the y axis and pass the sum to
 * Worn, which lifts it and tips it back. Parts that belong to the face, or that have their own
 * place on the head, are kept out of that step.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Hats for a head of radius 1. They sit well back, or the camera above would see no face.</summary>
internal static class Hats
{
    private static readonly Color Straw = Color.Hex(0xFFD65C);

    public static Shape Goggled()
    {
        var teal = Color.Hex(0x19B5C8);
        // Positive where x is within 0.17 of the middle, which paints a cream stripe from front to
        // back.
        var cap = Dome(1.12f, 20).Scale(1f, 0.8f, 1f).Paint(teal)
            .PaintWhere(p => 0.17f - MathF.Abs(p.X), Palette.Cream);
        var strap = Torus(1.08f, 0.13f, 20, 6).Paint(Palette.Cocoa).Up(0.05f);
        var lens = Torus(0.29f, 0.1f, 12, 6).Paint(Palette.Honey)
            + Dome(0.29f, 12).Scale(1f, 0.45f, 1f).Gradient(Palette.Sky, Color.White).Glow(0.3f);
        // The lens is faced forward and set on the brow, then yawed round the head by 19 degrees,
        // which takes it about 1.12 * sin 19 = 0.36 sideways. Without the yaw the mirrored copy
        // would fall on top of it.
        var goggles = lens.Gloss(1f).Pitch(66f).At(0f, 0.27f, 1.12f).Yaw(19f).MirrorX();
        var bobble = Sphere(0.2f, 8).Paint(Palette.Cherry).Gloss(1f).Up(1f);
        return Worn(cap.Gloss(0.6f) + strap + goggles + bobble, height: 0.36f);
    }

    public static Shape StrawHat()
    {
        var hat = Lathe(
            [(0.7f, 0f), (1.42f, 0f), (1.46f, 0.14f), (0.86f, 0.16f), (0.78f, 0.62f), (0.5f, 0.82f), (0f, 0.86f)],
            14);
        // At height 0.4 the crown is about 0.82 in radius and the band 0.84, so the band shows
        // just outside it.
        var band = Lathe([(0.9f, 0.15f), (0.84f, 0.4f)], 14).Paint(Palette.Apple.Darker(0.15f));
        var leaf = Ellipsoid(0.16f, 0.4f, 0.08f, 6).Paint(Palette.Apple).Roll(-30f).At(0.72f, 0.62f, 0.5f);
        return Worn(hat.Gradient(Straw.Darker(0.12f), Straw) + band + leaf, height: 0.56f, tilt: 27f);
    }

    public static Shape FoxHood()
    {
        var ear = Cone(0.42f, 0.8f, 0.04f, 6).Scale(1f, 1f, 0.6f).Paint(Palette.Orange).PaintAbove(0.5f, Palette.Cocoa)
            + Cone(0.24f, 0.46f, 0f, 4).Scale(1f, 1f, 0.5f).Paint(Palette.Cream).At(0f, 0.08f, 0.16f);
        var hood = Dome(1.12f, 14).Scale(1f, 0.8f, 1f).Paint(Palette.Orange);
        // MirrorX applies to the ear alone, as it binds before the sum.
        return Worn(hood + Brim(1.08f, Palette.Cream)
            + ear.Pitch(14f).Roll(-24f).At(0.6f, 0.52f, 0.1f).MirrorX(), 0.38f);
    }

    public static Shape CreamSwirl()
    {
        var cream = Lathe(
            [(0.74f, 0.22f), (0.82f, 0.42f), (0.54f, 0.6f), (0.56f, 0.76f), (0.26f, 0.92f), (0f, 1.06f)], 12, 120f);
        var cup = Lathe(
            [(0.72f, -0.1f), (0.86f, 0.28f), (0.6f, 0.28f)], 14)
            .Wedges(14, Palette.Strawberry, Palette.Strawberry.Darker(0.15f));
        // The cherry's underside is at 1.16 - 0.22 = 0.94, below the cream's peak of 1.06, so it
        // sits in the cream.
        return Worn(cream.Gloss(0.6f) + cup + Sphere(0.22f, 8).Paint(Palette.Cherry).Gloss(1f).Up(1.16f), 0.8f, 16f);
    }

    public static Shape Beanie()
    {
        var knit = Dome(1.1f, 14).Scale(1f, 0.92f, 1f).Wedges(14, Palette.Blueberry, Palette.Blueberry.Lighter(0.16f));
        return Worn(knit + Brim(1.07f, Palette.Sky) + Sphere(0.32f, 8).Paint(Palette.Cream).Up(1.18f), 0.38f);
    }

    public static Shape Toque()
    {
        // One puff is set off the axis and repeated five times round it; the dome fills the
        // middle.
        var puffs = Sphere(0.52f, 7).At(0f, 0.86f, 0.48f).Ring(5) + Dome(0.62f, 8).Up(0.95f);
        var band = Lathe([(0.86f, 0f), (0.8f, 0.66f)], 12).PaintWhere(p => 0.2f - p.Y, Palette.Cherry);
        var moustache = Ellipsoid(0.22f, 0.085f, 0.09f, 6).Roll(14f).At(0.19f, -0.21f, 0.97f).MirrorX();
        // The moustache is added after Worn so that it stays under the nose and does not tip back
        // with the hat.
        return Worn(puffs + band, 0.66f, 18f) + moustache.Paint(Palette.Cocoa);
    }

    public static Shape CoinTopper()
    {
        var green = Color.Hex(0x25C49A);
        var hat = Lathe(
            [(0.6f, -0.02f), (1.1f, 0.02f), (1.1f, 0.14f), (0.68f, 0.14f), (0.8f, 0.95f), (0.68f, 1.04f), (0f, 1.06f)],
            14);
        var band = Lathe([(0.71f, 0.14f), (0.75f, 0.42f)], 14).Paint(Palette.Cream);
        var coin = Cylinder(0.28f, 0.1f, 0f, 10).Paint(Palette.Honey).Gloss(1f).Glow(0.2f).Pitch(90f)
            .At(0f, 0.48f, 0.74f);
        return Worn(hat.Paint(green).Gloss(0.6f) + band + coin, 0.74f, 22f);
    }

    public static Shape Blossom()
    {
        var flower = Extrude(Outlines.Scalloped(0.52f, 5, 0.26f), 0.1f).Paint(Palette.Strawberry)
            + Dome(0.18f, 8).Paint(Palette.Honey).Up(0.1f);
        var leaves = Ellipsoid(0.75f, 0.05f, 0.2f, 6).Paint(Palette.Apple);
        var place = new Vector3(0.58f, 0.8f, 0.48f);
        // One vector gives both direction and position. Its length is about 1.1, so the flower
        // lies flat just off the skin.
        return (flower + leaves.Yaw(30f)).Gloss(0.6f).Toward(place).At(place);
    }

    private static Shape Brim(float radius, Color color) => Torus(radius, 0.16f, 14, 4).Paint(color).Up(0.04f);

    /// <summary>
    /// The lift comes first, so the tilt swings the hat about the middle of the head. At height
    /// 0.38 and 24 degrees the base moves to about y = 0.35 and z = -0.15.
    /// </summary>
    private static Shape Worn(Shape hat, float height, float tilt = 24f) => hat.Up(height).Pitch(-tilt);
}
