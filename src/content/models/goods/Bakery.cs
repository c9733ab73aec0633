/*
 * Builds each baked sweet by shaping simple solids, painting them and joining them with +.
 * GoodModels picks a method by resource type, passes the detail and grounds the result, so heights
 * only have to agree within one sweet. The three doughnuts share the ring constants and Sprinkles,
 * and the two coated ones share Iced. Steps apply in written order: a turn after a move swings the
 * piece about the origin.
 */
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Doughnuts, biscuits and cakes.</summary>
internal static class Bakery
{
    private const float RingRadius = 0.175f;
    private const float RingThickness = 0.095f;

    private static readonly Color Dough = Color.Hex(0xF2B566);

    /// <summary>
    /// The colour mix is 0.2 at the ring's mid-height and reaches 1 about 0.073 above or below it.
    /// Sprinkles sit at 0.109 to suit an iced ring, so here they drop to 0.097, just over bare
    /// dough that tops out at 0.095.
    /// </summary>
    public static Shape Donut(int detail) =>
        Torus(RingRadius, RingThickness, 12 * detail, 8 * detail)
            .Paint(point => Color.Lerp(Palette.Cream, Color.Hex(0xE8A04A), 0.2f + MathF.Abs(point.Y) * 11f))
        + Sprinkles(10, detail, [Garnish.Icing]).Up(-0.012f);

    public static Shape GlazedDonut(int detail) => Iced(Palette.Strawberry, detail)
        + Sprinkles(9, detail, [Garnish.Icing, Palette.Honey, Palette.Sky]);

    public static Shape ChocolateDonut(int detail) => Iced(Garnish.DarkChocolate, detail)
        + Sprinkles(9, detail, [Palette.Biscuit, Palette.Cream]);

    public static Shape Cookie(int detail)
    {
        var biscuit = Lathe([(0f, 0f), (0.25f, 0f), (0.27f, 0.05f), (0.21f, 0.1f), (0f, 0.125f)], 12 * detail, 85f)
            .Gradient(Palette.Caramel, Dough.Lighter(0.2f))
            .Lumpy(0.008f, 0.13f);
        // The square root with the golden angle spreads the chips evenly by area, from 0.047 off
        // centre to 0.2. Each is 0.004 lower than the last, to follow the slope of the biscuit's
        // top.
        var chips = Repeat(8, i => Ellipsoid(0.045f, 0.03f, 0.037f, 3 + 2 * detail)
            .At(0f, 0.122f - 0.004f * i, 0.074f * MathF.Sqrt(i + 0.4f))
            .Yaw(i * Garnish.GoldenAngle));
        return biscuit + chips.Paint(Garnish.DarkChocolate).Gloss(0.7f);
    }

    public static Shape SandwichCookie(int detail)
    {
        // Every layer starts 0.005 below the top of the one beneath, so no gap shows: the cream
        // spans 0.06 to 0.135 and the upper half starts at 0.13.
        var half = Extrude(Outlines.Scalloped(0.26f, 10, 0.03f, 2 * detail), 0.065f).Paint(Palette.MilkChocolate);
        var cream = Cylinder(0.225f, 0.075f, sides: 10 * detail).Paint(Garnish.Icing);
        var heart = Extrude(Outlines.Heart(0.24f, 12 * detail), 0.012f).Paint(Palette.Cherry).Gloss(1f);
        return half + cream.Up(0.06f) + half.Up(0.13f) + heart.Up(0.19f);
    }

    public static Shape MarshmallowCookie(int detail)
    {
        var cracker = Box(0.42f, 0.06f, 0.42f, 0.025f, detail).Paint(Dough);
        var chocolate = Box(0.39f, 0.04f, 0.39f).Paint(Garnish.DarkChocolate).Yaw(14f);
        var mallow = Cylinder(0.235f, 0.14f, 0.06f, 10 * detail).Gradient(Palette.Strawberry, Garnish.Icing);
        var holes = Disc(0.02f, 5 * detail).Paint(Palette.MilkChocolate)
            .Row(3, new(0.11f, 0f, 0f))
            .Row(3, new(0f, 0f, 0.11f));
        return cracker + chocolate.Up(0.05f) + mallow.Up(0.065f) + (cracker + holes.Up(0.032f)).Yaw(-10f).Up(0.23f);
    }

    public static Shape CookieCake(int detail)
    {
        var sides = 10 * detail;
        var sponge = Lathe([(0f, 0f), (0.24f, 0f), (0.24f, 0.22f)], sides).Paint(Palette.MilkChocolate);
        var filling = Lathe([(0.24f, 0.05f), (0.255f, 0.075f), (0.24f, 0.1f)], sides).Paint(Garnish.Icing);
        // The wavy cut runs between 0.147 and 0.203, inside the upright wall from 0.11 to 0.23. A
        // cut outside that span would lose the drips or reach the filling.
        var icing = Lathe([(0.256f, 0.11f), (0.256f, 0.23f), (0.22f, 0.265f), (0f, 0.27f)], sides)
            .Dripping(0.175f, 0.028f, 7)
            .Paint(Palette.Sky)
            .Gloss(0.9f);
        var biscuit = Cylinder(0.085f, 0.04f, sides: 7 * detail).Paint(Garnish.DarkChocolate).Pitch(-70f);
        return sponge + filling + icing + Garnish.Whip(0.11f, detail).At(-0.04f, 0.265f, -0.02f)
            + biscuit.At(0.08f, 0.33f, 0.08f);
    }

    public static Shape Eclair(int detail)
    {
        var bun = Capsule(0.115f, 0.62f, 8 * detail).Roll(90f);
        var glaze = bun.Scale(1.01f, 1.1f, 1.08f).Keep(point => point.Y - 0.045f).Paint(Garnish.DarkChocolate);
        var cream = bun.Scale(1.03f, 0.3f, 1.1f).Paint(Garnish.Icing);

        // A coarse drizzle cuts corners, so it must ride higher to stay out of the glaze.
        var lift = 0.026f / (detail * detail);
        // The line swings 0.7 radians to either side of the top, three and a half times along the
        // bun. Its radii of 0.128 and 0.125 barely clear the glaze's 0.1265 and 0.1242.
        var drizzle = Trace(7 * detail * detail, t =>
        {
            var swing = 0.7f * MathF.Cos(t * 7f * MathF.PI);
            return new Vector3(t * 0.42f - 0.21f, lift + 0.128f * MathF.Cos(swing), 0.125f * MathF.Sin(swing));
        });
        return bun.Paint(Dough) + cream.Up(-0.015f) + glaze.Gloss(1f)
            + Tube(drizzle, 0.014f, 3 * detail).Paint(Palette.Strawberry.Lighter(0.3f));
    }

    public static Shape Muffin(int detail)
    {
        var top = Ellipsoid(0.24f, 0.15f, 0.24f, 10 * detail).Gradient(Palette.Caramel, Dough).Lumpy(0.008f, 0.12f);
        // Scaling a unit direction by radii 0.005 short of the top's own puts each chip's centre
        // just under the surface, so about half of it shows.
        var chips = Repeat(7, i => Sphere(0.035f, 4 * detail)
            .At(Vector3.Transform(Vector3.UnitY, Rotations.Euler(14f + 9f * i, i * Garnish.GoldenAngle, 0f))
                * new Vector3(0.235f, 0.145f, 0.235f)));
        return Garnish.PaperCase(0.2f, 0.19f, Palette.Strawberry)
            + (top + chips.Paint(Garnish.DarkChocolate)).Up(0.26f);
    }

    private static Shape Iced(Color icing, int detail)
    {
        // Raising the coat before Dripping matters, because the cut height is measured from the
        // origin and not from the coat.
        var coat = Torus(RingRadius, RingThickness + 0.009f, 10 * detail, 6 * detail).Up(0.006f);
        var dough = Torus(RingRadius, RingThickness, 10 * detail, 6 * detail).Paint(Dough);
        return dough + coat.Dripping(0.022f, 0.013f, 7).Paint(icing).Gloss(1f);
    }

    private static Shape Sprinkles(int count, int detail, Color[] colors) => Repeat(count, i =>
    {
        var grain = detail > GoodModels.Coarse
            ? Capsule(0.013f, 0.07f, 6).Pitch(90f)
            : Polygon(Outlines.Rectangle(0.028f, 0.07f)).Up(0.008f);
        // The first turn sets the grain's own heading. It is then lifted to the tube's surface,
        // tilted about the tube's centre, moved out to the ring and swung to its place, so
        // reordering these calls would scatter the grains.
        return grain.Paint(colors[i % colors.Length])
            .Yaw(i * 67f)
            .Up(RingThickness + 0.014f)
            .Pitch(i % 2 == 0 ? 24f : -14f)
            .At(0f, 0f, RingRadius)
            .Yaw(360f * i / count);
    });
}
