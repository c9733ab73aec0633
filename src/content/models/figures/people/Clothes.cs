/*
 * Models torsos and the clothes that fit them, in one shared space, so that an outfit can add the
 * pieces together without placing them. The radii and heights here depend on the profile in Torso.
 * If that changes, the belt, scarf and apron must follow.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Figures;

/// <summary>Bodies and what is worn on them, with the hips at the origin.</summary>
internal static class Clothes
{
    /// <summary>A pear of a body in two colours that meet at the waist.</summary>
    public static Shape Torso(Color top, Color bottom) =>
        Lathe([(0f, -0.09f), (0.22f, -0.05f), (0.31f, 0.1f), (0.29f, 0.32f), (0.17f, 0.56f)], 12)
            .Scale(1f, 1f, 0.88f).Paint(bottom).PaintAbove(0.17f, top);

    /// <summary>
    /// Half of the 100 degree arc is turned back to centre it in front. Its radii exceed the
    /// torso's, 0.325 against 0.31 at height 0.1, so the body does not poke through.
    /// </summary>
    public static Shape Apron(Color color) =>
        Lathe([(0.3f, -0.04f), (0.325f, 0.1f), (0.305f, 0.32f), (0.255f, 0.43f)], 4, degrees: 100f)
            .Yaw(-50f).Scale(1f, 1f, 0.9f).Paint(color);

    public static Shape Scarf(Color color) =>
        (Torus(0.2f, 0.075f, 10, 4).Up(0.49f) + Ellipsoid(0.1f, 0.13f, 0.05f, 6).Pitch(-20f).At(0.06f, 0.37f, 0.26f))
            .Paint(color);

    public static Shape BowTie(Color color) =>
        Cone(0.085f, 0.16f, 0.02f, 5).Up(-0.16f).Roll(90f).MirrorX().Paint(color).At(0f, 0.41f, 0.27f);

    /// <summary>
    /// Eight wedges on eight sides give each side a single colour.
    /// </summary>
    public static Shape Basket() =>
        Lathe([(0f, 0f), (0.19f, 0f), (0.27f, 0.36f), (0.22f, 0.36f), (0f, 0.2f)], 8)
            .Wedges(8, Palette.Caramel, Palette.Caramel.Darker(0.14f)).At(0f, 0.08f, -0.46f);

    /// <summary>The player's belt and backpack, with the vacuum's slime tank on its side.</summary>
    public static Shape Explorer()
    {
        // The belt sits at 0.16 to cover the seam at 0.17 where the torso changes colour.
        var belt = Torus(0.3f, 0.04f, 12, 4).Scale(1f, 1.2f, 0.9f).Paint(Palette.Cocoa).Up(0.16f)
            + Box(0.13f, 0.11f, 0.05f, 0.02f).Paint(Palette.Honey).Gloss(1f).At(0f, 0.16f, 0.29f);
        var bag = Box(0.5f, 0.48f, 0.32f, 0.11f, 2).Paint(Palette.Honey).At(0f, 0.26f, -0.38f)
            + Box(0.52f, 0.18f, 0.36f, 0.07f).Paint(Palette.Orange).At(0f, 0.44f, -0.39f)
            + Box(0.28f, 0.17f, 0.1f, 0.04f).Paint(Palette.Orange).At(0f, 0.17f, -0.55f)
            + Sphere(0.045f, 6).Paint(Palette.Cream).At(0f, 0.37f, -0.575f);
        var tank = Capsule(0.115f, 0.46f, 10).Paint(Palette.Slime).PaintAbove(0.06f, Palette.Sky.Lighter(0.5f))
            .Glow(0.2f)
            + Cylinder(0.125f, 0.07f, 0f, 10).Paint(Palette.Cream).Up(-0.17f)
            + Cylinder(0.06f, 0.07f, 0f, 8).Paint(Palette.Cherry).Up(0.21f);
        // The tank moves with its caps as one piece. Its lower cap lands at 0.27 - 0.17 = 0.1, the
        // height at which the hose in Gear.Vacuum starts, so the two must be moved together.
        return belt + bag.Gloss(0.5f) + tank.Gloss(1f).At(0.34f, 0.27f, -0.4f) + Scarf(Palette.Honey);
    }
}
