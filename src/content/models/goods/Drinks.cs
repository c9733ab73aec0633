/*
 * Builds the mugs and glasses from lathed profiles stacked along one axis, then adds the toppings.
 * Neighbouring profiles share their end point, so a change to one radius or height has to be
 * repeated in the next part. Brim closes the three glasses with a lip and the drink's surface, and
 * Straw stands in each of them. The walls of the two stemmed glasses are painted in the drink's
 * own colours.
 */
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Mugs and glasses.</summary>
internal static class Drinks
{
    private static readonly Color Glass = Color.Hex(0xDDF4FF);

    public static Shape HotCocoa(int detail)
    {
        var sides = 12 * detail;
        var mug = Lathe([(0f, 0f), (0.14f, 0f), (0.19f, 0.06f), (0.2f, 0.28f)], sides).Paint(Palette.Cherry);
        var rim = Lathe([(0.2f, 0.28f), (0.205f, 0.32f), (0.175f, 0.33f), (0.165f, 0.29f)], sides, 90f);
        var handle = Torus(0.085f, 0.032f, 5 * detail, 4 * detail, 180f).Paint(Palette.Cherry).Pitch(90f);
        // The disc is slightly wider than the rim's inside at this height, about 0.166, so its
        // edge is buried in the rim and no gap shows.
        var cocoa = Disc(0.17f, sides).Paint(Palette.MilkChocolate.Darker(0.15f)).Up(0.295f);
        return (mug + rim.Paint(Garnish.Icing) + handle.At(0.185f, 0.17f, 0f) + cocoa).Gloss(0.9f)
            + Garnish.Whip(0.085f, detail).Up(0.29f);
    }

    public static Shape BlueCocktail(int detail)
    {
        var sides = 10 * detail;
        var stem = Lathe([(0f, 0f), (0.13f, 0f), (0.03f, 0.04f), (0.03f, 0.16f)], sides).Paint(Glass);
        // The bowl starts where the stem ends, at (0.03, 0.16), and its top, radius 0.21 at height
        // 0.35, has to match the Brim call below.
        var bowl = Lathe([(0.03f, 0.16f), (0.21f, 0.35f)], sides).Gradient(Palette.Blueberry, Color.Hex(0x38B6FF));
        return (stem + bowl).Gloss(1f) + Brim(0.21f, Color.Hex(0x38B6FF), detail).Up(0.35f)
            + Garnish.Cherry(0.055f, detail).At(-0.1f, 0.4f, -0.03f)
            + Straw(Palette.Honey, detail).At(0.05f, 0.33f, 0f);
    }

    public static Shape OrangeJuice(int detail)
    {
        var sides = 10 * detail;
        var foot = Cone(0.125f, 0.04f, 0.13f, sides).Paint(Glass);
        var juice = Lathe([(0.13f, 0.04f), (0.165f, 0.35f)], sides).Gradient(Color.Hex(0xFF8424), Palette.Honey);
        // The inner disc is 0.01 thicker and shifted down by half of that, so the coloured wedges
        // stand 0.005 proud of the peel on both faces.
        var wheel = Cylinder(0.1f, 0.03f, sides: 8 * detail).Paint(Palette.Orange)
            + Cylinder(0.08f, 0.04f, sides: 8).Wedges(8, Palette.Honey, Palette.Cream).Up(-0.005f);
        return (foot + juice).Gloss(1f) + Brim(0.165f, Color.Hex(0xFFAE33), detail).Up(0.35f)
            + wheel.Pitch(90f).At(-0.16f, 0.38f, -0.04f) + Straw(Palette.Apple, detail).At(0.04f, 0.33f, 0f);
    }

    public static Shape WatermelonCocktail(int detail)
    {
        var sides = 12 * detail;
        // Keep holds on to points where the value is positive, here those below 0.105. The sphere
        // is about 0.196 wide from the axis at height 0.1, which is why the Brim there has radius
        // 0.192. Brim multiplies its sides by the detail itself, so it is given 12 and not the
        // local count.
        var rind = Sphere(0.22f, sides)
            .Keep(point => 0.105f - point.Y)
            .Wedges(12, Garnish.LeafGreen.Darker(0.2f), Palette.Apple.Lighter(0.15f));
        var parasol = Lathe([(0f, 0f), (0.13f, 0f), (0f, 0.065f)], 8).Wedges(8, Palette.Honey, Garnish.Icing).Up(0.18f)
            + Cylinder(0.009f, 0.18f, sides: 3);
        return rind.Gloss(0.8f) + Brim(0.192f, Fruit.Melon, detail, 12).Up(0.1f)
            + parasol.Roll(28f).At(-0.07f, 0.1f, 0.04f) + Straw(Palette.Sky, detail).At(0.06f, 0.08f, 0f);
    }

    /// <summary>The lip of a glass, with the drink's surface inside it.</summary>
    private static Shape Brim(float radius, Color drink, int detail, int sides = 10) =>
        Lathe([(radius, 0f), (radius + 0.005f, 0.035f), (radius - 0.025f, 0.02f)], sides * detail, 140f).Paint(Glass)
        + Disc(radius - 0.02f, sides * detail).Paint(drink).Gloss(1f).Up(0.021f);

    /// <summary>
    /// The straw starts at the origin and bends towards +x. Callers place its foot below the
    /// drink's surface, which hides the open end.
    /// </summary>
    private static Shape Straw(Color color, int detail) =>
        Tube([Vector3.Zero, new(0.04f, 0.16f, 0f), new(0.06f, 0.185f, 0f), new(0.14f, 0.2f, 0f)], 0.02f, 4 * detail)
            .Paint(color);
}
