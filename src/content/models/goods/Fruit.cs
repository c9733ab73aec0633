/*
 * Builds whole and cut fruit out of rounded solids, with leaves taken from Garnish. Berry, Peel
 * and Slice are reusable pieces: the first two take a plain number of sides, while the methods
 * that GoodModels calls take a detail and multiply it. Thin layers are set apart by tiny offsets,
 * so that one colour does not lie in the same plane as another.
 */
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Whole and cut fruit.</summary>
internal static class Fruit
{
    public static readonly Color Melon = Color.Hex(0xFF5A6E);

    /// <summary>
    /// Everything is modelled at radius 1 and scaled last, so the crown keeps its proportions at
    /// any size. It floats 0.01 above the skin's top at 0.9.
    /// </summary>
    public static Shape Berry(float radius, int sides)
    {
        var crown = Polygon(Outlines.Star(5, 0.42f, 0.22f)).Paint(Palette.Blueberry.Darker(0.55f)).Up(0.91f);
        var skin = Ellipsoid(1f, 0.9f, 1f, sides)
            .Gradient(Palette.Blueberry.Darker(0.2f), Palette.Blueberry.Lighter(0.15f));
        return (skin.Gloss(0.7f) + crown).Pitch(-22f).Scale(radius);
    }

    public static Shape Blueberry(int detail) => Berry(0.17f, 10 * detail).At(-0.09f, 0.15f, 0.04f)
        + Berry(0.125f, 8 * detail).Roll(-20f).At(0.15f, 0.11f, -0.06f)
        + Garnish.Leaf(0.26f, detail).Pitch(-40f).Yaw(50f).At(0.03f, 0.18f, 0.05f);

    public static Shape Peel(float radius, int sides) =>
        Sphere(radius, sides).Gradient(Color.Hex(0xFF7F24), Color.Hex(0xFFAB38)).Gloss(0.6f);

    public static Shape Orange(int detail) => Peel(0.22f, 12 * detail).Scale(1f, 0.92f, 1f)
        + Cylinder(0.02f, 0.06f, sides: 5 * detail).Paint(Palette.Cocoa).Up(0.19f)
        + Garnish.Leaf(0.24f, detail).Pitch(-14f).Yaw(100f).Up(0.21f);

    public static Shape Pineapple(int detail)
    {
        const int Scales = 8;
        var skin = Ellipsoid(0.17f, 0.2f, 0.17f, Scales * detail).Paint(Color.Hex(0xF09A2B));
        // The three rows lie 58, 90 and 122 degrees from the top. Eight studs stand 45 degrees
        // apart, so a shift of 22.5 per row staggers neighbours and brings the third row back in
        // line with the first. Stretching after placement follows the taller skin.
        var studs = Repeat(3, row => Lathe([(0.064f, 0f), (0f, 0.035f)], 4)
            .Faceted()
            .Gradient(Palette.Honey, Crystals.Lemon[2])
            .Up(0.16f)
            .Pitch(58f + 32f * row)
            .Yaw(22.5f * row)
            .Scale(1f, 1.15f, 1f)
            .Ring(Scales));
        var blade = Garnish.Leaf(0.22f, detail);
        return skin + studs + (blade.Pitch(-42f).Ring(5) + blade.Pitch(-78f).Ring(3)).Up(0.16f);
    }

    /// <summary>A half-round slice one unit wide, hanging from its cut edge.</summary>
    public static Shape Slice(int detail)
    {
        // Smaller layers are thicker, so each shows 0.005 beyond the last on both faces. They also
        // rise slightly, by 0.0012 for radius 0.44 and 0.002 for 0.4, to keep the cut edges from
        // coinciding.
        Shape Layer(float radius, float thickness, Color color) =>
            Plate(Outlines.Arc(radius, 180f, 360f, 7 * detail), thickness).Paint(color).Up((0.5f - radius) * 0.02f);

        var seed = Polygon(Outlines.Circle(0.04f, 5 * detail)).Scale(0.65f, 1f, 1.1f).Pitch(-90f);
        // The flesh's face is at 0.15, so seeds at 0.152 lie just in front of it. They fan from
        // -60 to 60 degrees about the middle of the cut edge.
        var seeds = Repeat(5, i => seed.At(0f, -0.26f, -0.152f).Roll(-60f + 30f * i)).Paint(Palette.Cocoa);
        return Layer(0.5f, 0.28f, Garnish.LeafGreen) + Layer(0.44f, 0.29f, Palette.Cream)
            + Layer(0.4f, 0.3f, Melon).Gloss(0.7f) + seeds.MirrorZ();
    }

    public static Shape Watermelon(int detail) => Slice(detail).Scale(0.6f);

    public static Shape Coconut(int detail)
    {
        var sides = 12 * detail;
        // The half turn makes the dome a bowl with its edge at height 0. Rim and flesh then
        // continue from radius 0.25 inwards through shared points.
        var husk = Dome(0.25f, sides).Roll(180f).Wedges(12, Palette.MilkChocolate, Palette.MilkChocolate.Darker(0.12f));
        var rim = Lathe([(0.25f, 0f), (0.215f, 0.008f)], sides).Paint(Palette.Cocoa);
        var flesh = Lathe([(0.215f, 0.008f), (0.165f, 0.008f), (0.13f, -0.09f), (0f, -0.14f)], sides)
            .Gradient(Color.Hex(0xE3DCE8), Garnish.Icing)
            .Glow(0.3f);
        return husk + rim + flesh;
    }
}
