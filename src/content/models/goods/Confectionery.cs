/*
 * Builds the chocolates and sugar sweets from solids that are painted, bent and joined, with Bar
 * as the shared slab for both chocolate bars. GoodModels calls the methods that take only a detail
 * and grounds what they return, so a part may dip below zero. Spiral patterns come from painting
 * straight wedges first and twisting the points afterwards.
 */
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>Chocolates and sugar sweets.</summary>
internal static class Confectionery
{
    private static readonly Color Milky = Palette.MilkChocolate.Lighter(0.06f);

    /// <summary>A slab of chocolate squares, each one unit wide, lying flat.</summary>
    public static Shape Bar(int columns, int rows, Color color)
    {
        // A four-sided lathe has its corners at the given radius, so 0.66 gives a side of about
        // 0.93 and leaves a groove of 0.07 between squares spaced one unit apart. The 45 degree
        // turn lines the sides up with the rows.
        var square = Lathe([(0.66f, 0f), (0.48f, 0.24f), (0f, 0.24f)], 4, crease: 1f).Yaw(45f).Faceted();
        var squares = square.Row(columns, Vector3.UnitX).Row(rows, Vector3.UnitZ).Paint(color.Lighter(0.07f));
        return (Box(columns + 0.06f, 0.45f, rows + 0.06f).Paint(color).Up(0.225f) + squares.Up(0.45f)).Gloss(0.6f);
    }

    public static Shape MilkChocolate(int detail)
    {
        // The slab is about 0.37 wide and 0.124 high after scaling, so the wrapper encloses its
        // end. The foil is 0.01 larger than the wrapper in width and height, which makes it show
        // as a band at the wrapper's edge.
        var wrapper = Box(0.41f, 0.16f, 0.2f, 0.025f, detail).Paint(Palette.Cherry).At(0f, 0.065f, -0.19f);
        var foil = Box(0.42f, 0.17f, 0.05f, 0.015f, detail).Paint(Palette.Honey).At(0f, 0.065f, -0.09f);
        return Bar(2, 3, Milky).Scale(0.18f) + (wrapper + foil).Gloss(0.9f);
    }

    public static Shape DarkChocolate(int detail) => Bar(2, 2, Garnish.DarkChocolate).Scale(0.21f, 0.28f, 0.21f)
        + Ellipsoid(0.06f, 0.035f, 0.06f, 5 * detail).Paint(Palette.Honey).Gloss(1f).Up(0.195f);

    /// <summary>
    /// Both side counts are multiples of the 12 wedges, so colour borders fall on edges. The twist
    /// grows with distance from the centre, up to 47.5 degrees at the rim.
    /// </summary>
    public static Shape BlueCandy(int detail) => Ellipsoid(0.25f, 0.1f, 0.25f, detail > GoodModels.Coarse ? 36 : 12)
        .Wedges(12, Color.Hex(0x3D9BF5), Garnish.Icing)
        .Warp(point => Vector3.Transform(point, Rotations.Yaw(point.Flat().Length() * 190f)))
        .Gloss(1f);

    public static Shape Marshmallow(int detail) => Cylinder(0.2f, 0.32f, 0.07f, 12 * detail)
        .Stripes(Vector3.UnitY, 3, Palette.Strawberry.Lighter(0.35f), Garnish.Icing)
        .Gloss(0.1f)
        .Glow(0.2f);

    public static Shape DarkCandy(int detail)
    {
        var truffle = Sphere(0.185f, 10 * detail).Paint(Garnish.DarkChocolate).Gloss(1f);
        // The path winds 960 degrees while sinking from 6 to 64 degrees off the top. At radius
        // 0.187 it follows the truffle's surface at 0.185, so the tube is half sunk.
        var swirl = Trace(12 * detail, t =>
            Vector3.Transform(Vector3.UnitY * 0.187f, Rotations.Euler(6f + 58f * t, 760f * t * t + 200f * t, 0f)));
        var drizzle = Tube(swirl, 0.015f, 3 * detail).Paint(Palette.Cream);
        return Garnish.PaperCase(0.23f, 0.14f, Palette.Honey).Gloss(0.9f) + (truffle + drizzle).Up(0.19f);
    }

    public static Shape YellowCandy(int detail)
    {
        var sweet = Ellipsoid(0.14f, 0.18f, 0.14f, 8 * detail)
            .Stripes(new Vector3(0.35f, 1f, 0f), 5, Crystals.Lemon[0], Garnish.Icing);
        // The sweet is built upright, with the twist starting at 0.16, inside the sweet's tip at
        // 0.18. A half turn copies it to the other end before the whole is laid on its side.
        var twist = Lathe([(0.035f, 0.16f), (0.14f, 0.31f), (0f, 0.29f)], 10)
            .Wedges(10, Palette.Honey, Crystals.Lemon[2])
            .Scale(0.6f, 1f, 1f);
        return (sweet + twist + twist.Roll(180f)).Roll(90f).Gloss(1f);
    }

    public static Shape Lollipop(int detail)
    {
        // The rim turns by 0.21 times this: about 69 degrees at detail 1 and 166 at detail 3,
        // where there are more sides to carry the curve.
        var twist = 100f + 230f * detail;
        var head = Ellipsoid(0.21f, 0.075f, 0.21f, detail > GoodModels.Coarse ? 45 : 15)
            .Wedges(5, Crystals.Rainbow)
            .Warp(point => Vector3.Transform(point, Rotations.Yaw(point.Flat().Length() * twist)));
        var stick = Rod(Vector3.Zero, new Vector3(0f, 0f, -0.42f), 0.026f, 5 * detail).Paint(Garnish.Icing);
        return (head.Gloss(1f) + stick).At(0f, 0f, 0.1f);
    }

    public static Shape CoconutCandy(int detail)
    {
        const float Radius = 0.18f;
        const int FlakeCount = 16;
        // Flakes stop about 94 degrees from the top at detail 1, since the paper case hides the
        // underside. Their bases sit 0.006 inside the ball.
        var flakes = Repeat(FlakeCount * detail, i => Cone(0.03f, 0.028f, sides: 3)
            .Up(Radius - 0.006f)
            .Pitch(95f * MathF.Sqrt((i + 0.5f) / (FlakeCount * detail)))
            .Yaw(i * Garnish.GoldenAngle));
        var almond = Ellipsoid(0.075f, 0.035f, 0.048f, 5 * detail).Paint(Palette.Caramel).Roll(15f).Up(Radius + 0.02f);
        var ball = (Sphere(Radius, 10 * detail) + flakes).Paint(Garnish.Icing).Glow(0.2f);
        return Garnish.PaperCase(0.24f, 0.11f, Color.Hex(0x2FC4B2)) + (ball + almond).Up(0.19f);
    }
}
