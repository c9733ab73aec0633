/*
 * Makes the shore props and lends its Model, Swirl and Cherry helpers to the other scenery
 * classes. Each field pairs a mesh name with a builder, and Model defers the building until the
 * mesh is first asked for. Builders that take a colour are wrapped in a lambda, so one shape
 * serves several props. Shapes stand on y = 0, and what should be seen is turned towards -z.
 */
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Models;

/// <summary>The props that line a shore. They face the camera, towards -z.</summary>
public static class Scenery
{
    public static readonly Lazy<Mesh> PinkLollipop = Model("PinkLollipop", () => Lollipop(Palette.Strawberry));
    public static readonly Lazy<Mesh> MintLollipop = Model("MintLollipop", () => Lollipop(Color.Hex(0x3FCFA4)));
    public static readonly Lazy<Mesh> PinkFloss = Model("PinkFloss", () => FlossTree(Color.Hex(0xFFA3C7)));
    public static readonly Lazy<Mesh> MintFloss = Model("MintFloss", () => FlossTree(Palette.Mint));
    public static readonly Lazy<Mesh> CandyCane = Model("CandyCane", Cane);
    public static readonly Lazy<Mesh> IceCream = Model("IceCream", IceCreamTree);
    public static readonly Lazy<Mesh> Gumdrops = Model("Gumdrops", GumdropCluster);
    public static readonly Lazy<Mesh> Meringue = Model("Meringue", () => Swirl(0.55f, 0.85f) + Cherry(0.13f).Up(0.85f));
    public static readonly Lazy<Mesh> MintBush = Model("MintBush", () => Bush(Color.Hex(0x62D6A5)));
    public static readonly Lazy<Mesh> Flowers = Model("Flowers", SugarFlowers);
    public static readonly Lazy<Mesh> Truffles = Model("Truffles", TruffleRocks);

    /// <summary>
    /// Neither the shape nor the mesh is made until Value is read, and then only once, even with
    /// several threads. Lazy also keeps an exception thrown by the builder and throws it again on
    /// later reads.
    /// </summary>
    public static Lazy<Mesh> Model(string name, Func<Shape> make) => new(() => make().ToMesh(name));

    /// <summary>A piped peak of cream.</summary>
    public static Shape Swirl(float radius, float height, int sides = 10) =>
        Lathe(
            [(0.8f, 0f), (1f, 0.14f), (0.72f, 0.33f), (0.76f, 0.44f), (0.42f, 0.64f), (0.44f, 0.73f), (0f, 1f)],
            sides,
            crease: 120f)
        .Scale(radius, height, radius).Paint(Color.White).Gloss(0.4f);

    /// <summary>
    /// The origin is the middle of the berry, not its foot. The stem starts there too and is about
    /// 2.26 radii long, so a little over half of it shows; it scales with the radius.
    /// </summary>
    public static Shape Cherry(float radius) =>
        Sphere(radius, 8).Paint(Palette.Cherry).Gloss(1f)
        + Rod(Vector3.Zero, new Vector3(0.5f, 2.2f, 0f) * radius, radius * 0.13f, 4).Paint(Palette.Apple);

    private static Shape Lollipop(Color color)
    {
        // The line winds 900 degrees, two and a half turns, while its radius grows from 0.08 to
        // 0.8. Its depth eases from -0.17 to -0.09 because the head thins towards its edge; at a
        // constant depth the line would sink in at the middle or hang off the rim.
        var spiral = Trace(26, t => new Vector3(Outlines.Polar(t * 900f, 0.08f + t * 0.72f), -0.17f + t * t * 0.08f));
        var head = Ellipsoid(0.95f, 0.95f, 0.24f, 14).Paint(color) + Tube(spiral, 0.09f, 4).Paint(Color.White);
        return Cylinder(0.09f, 2.2f, sides: 6).Paint(Palette.Cream) + head.Gloss(0.9f).Pitch(16f).Up(2.7f);
    }

    private static Shape FlossTree(Color color)
    {
        var trunk = Cone(0.24f, 1.9f, 0.14f, 7).Stripes(new Vector3(0.5f, 1f, 0f), 6, Palette.Cream, Palette.Caramel);
        // The four lower balls close over the axis at the trunk's top, 1.9, which hides its end.
        var crown = Sphere(0.72f, 8).At(0.62f, 2.15f, 0f).Ring(4) + Sphere(0.86f, 9).Up(2.8f);
        return trunk + crown.Gradient(color.Darker(0.08f), color.Lighter(0.45f)).Gloss(0.1f);
    }

    private static Shape Cane()
    {
        // The stem stands at x = 0.5, the radius of the arc, so that the hook carries on from it.
        // The shift by -0.5 at the end puts the stem back on the origin, where a yaw turns the
        // cane about it.
        Vector3[] path =
        [
            .. Trace(7, t => new Vector3(0.5f, t * 2.1f, 0f)),
            .. Outlines.Arc(0.5f, 20f, 200f, 6).Select(point => new Vector3(point.X, point.Y + 2.25f, 0f)),
        ];
        var cane = Tube(path, 0.19f, 7).Stripes(new Vector3(0.7f, 1f, 0f), 11, Color.White, Palette.Cherry);
        return cane.Gloss(0.9f).At(-0.5f, 0f, 0f);
    }

    private static Shape IceCreamTree()
    {
        var cone = Cone(0.16f, 1.7f, 0.66f, 10)
            .Stripes(Vector3.UnitY, 5, Palette.Biscuit, Palette.Caramel.Lighter(0.3f));
        // The ring round the dome's foot hangs 0.2 below it, which covers the cone's lip at 1.7
        // when the scoop sits at 1.8.
        var scoop = Dome(0.72f, 10) + Torus(0.62f, 0.2f, 10, 5);
        return cone
            + scoop.Paint(Palette.Sky.Lighter(0.25f)).Up(1.8f)
            + scoop.Scale(0.8f).Paint(Palette.Strawberry.Lighter(0.25f)).Up(2.4f)
            + Cherry(0.19f).Up(3.1f);
    }

    private static Shape GumdropCluster()
    {
        var drop = Lathe([(0.4f, 0f), (0.38f, 0.25f), (0.27f, 0.52f), (0.13f, 0.62f), (0f, 0.64f)], 8).Gloss(0.9f);
        // The smallest drop has the lowest z, nearest the camera, so the larger ones do not hide
        // it.
        return drop.Paint(Palette.Strawberry).At(-0.2f, 0f, 0.15f)
            + drop.Scale(0.72f).Paint(Palette.Honey).At(0.42f, 0f, 0f)
            + drop.Scale(0.55f).Paint(Palette.Sky).At(0.02f, 0f, -0.42f);
    }

    private static Shape Bush(Color color)
    {
        var leaves = Dome(0.46f, 8).At(0.36f, 0f, 0f).Ring(3) + Sphere(0.44f, 8).Up(0.36f);
        // The berries lie 0.43 from the middle ball's centre, about on its surface of 0.44. The
        // yaw turns them away from the three outer domes.
        var berries = Sphere(0.09f, 5).Paint(Palette.Strawberry).Gloss(1f).At(0.36f, 0.6f, 0f).Ring(3).Yaw(50f);
        return leaves.Gradient(color.Darker(0.12f), color.Lighter(0.25f)) + berries;
    }

    private static Shape SugarFlowers()
    {
        Color[] colors = [Color.White, Palette.Strawberry, Palette.Sky];
        // The index also picks the colour, so the count must not exceed the length of colors.
        // Heights run 0.45, 0.61 and 0.77.
        return Repeat(3, i =>
        {
            var height = 0.45f + i * 0.16f;
            var bloom = Polygon(Outlines.Scalloped(0.26f, 5, 0.1f)).Paint(colors[i])
                + Dome(0.09f, 6).Paint(Palette.Honey);
            var flower = Cylinder(0.03f, height, sides: 4).Paint(Palette.Apple) + bloom.Pitch(-25f).Up(height);
            return flower.At(Outlines.Polar(i * 120f - 140f, 0.3f).ToWorld());
        }) + Dome(0.4f, 7).Scale(1f, 0.4f, 1f).Paint(Color.Hex(0x62D6A5));
    }

    private static Shape TruffleRocks()
    {
        var rock = Sphere(0.5f, 8).Scale(1f, 0.8f, 1f).Lumpy(0.06f).Paint(Palette.MilkChocolate.Lighter(0.12f));
        // The cream line is measured before the lift, so it ends up at 0.46. The rock is 0.4 deep
        // below its centre and rises only 0.22, which leaves its foot in the ground.
        var capped = rock.PaintAbove(0.24f, Palette.Cream).Gloss(0.5f).Up(0.22f);
        return capped + capped.Scale(0.55f).At(0.6f, 0f, -0.25f);
    }
}
