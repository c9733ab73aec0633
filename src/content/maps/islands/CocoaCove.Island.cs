/*
 * Holds the ground layout of one map as fixed data, gathered into a single `IslandPlan` that says
 * how the land looks, where its shores, bridges, shop floor and trails run, and which landmarks
 * stand on it. The landmarks are grouped by place in private arrays, which `Island` spreads into
 * one list after those of its own. The three landing points are shared too, each ending a bridge
 * and starting the trail beyond it. Static initializers run from top to bottom, so the landings
 * and the arrays have to stay above `Island`, which reads them while it is being built.
 */
using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

// The shop and the first zone share the main island. Behind them lie the other zones, each an island of its own
// across a bridge: the chocolate rocks to the west, the candy meadow to the east and the crater to the north.
public static partial class CocoaCove
{
    /// <summary>Where each bridge into a later zone meets that zone's shore; its wall stands there.</summary>
    private static readonly Vector2 WestLanding = new(-25.4f, 28f);
    /// <summary>
    /// `Island` uses this point twice, as the far end of the second bridge and as the start of the
    /// trail into the meadow, so moving it moves both. The near end, (12.7, 24), is written out
    /// separately in the bridge and in the trail that leads up to it, and those two have to be
    /// changed together. Both ends lie inside their shores: the east outline runs along x = 24
    /// here, so the landing is 2.4 units in, and the main outline crosses y = 24 at about x = 15.5,
    /// which puts the near end about 2.8 units in.
    /// </summary>
    private static readonly Vector2 EastLanding = new(26.4f, 24f);
    /// <summary>
    /// The bridge to this point runs straight along y from (0, 38.8), so it is 10.1 units long. At
    /// x = 0 the main outline ends at y = 41 and the north outline begins at about 46.4, which
    /// leaves some 5.4 units to cross and about 2.2 and 2.5 units of bridge over land at its two
    /// ends. If either shore is redrawn, check that both ends still lie on land. The last trail
    /// starts here and stops at (0, 66), on the open south side of the ring of crags.
    /// </summary>
    private static readonly Vector2 NorthLanding = new(0f, 48.9f);

    // The west island is all chocolate rock: boulders and slab stacks between the sources.
    private static readonly Landmark[] ChocolateRockLandmarks =
    [
        new(ChocolateRocks.Stack, new(-35f, 41f), Radius: 2f, Scale: 1.7f, Yaw: 20f),
        new(ChocolateRocks.Boulders, new(-43.5f, 23.5f), Radius: 2.1f, Scale: 1.4f, Yaw: 140f),
        new(ChocolateRocks.Boulders, new(-54.5f, 39f), Radius: 2.1f, Scale: 1.4f, Yaw: -60f),
        new(ChocolateRocks.Crag, new(-33f, 25f), Radius: 1.2f, Scale: 1.3f, Yaw: 35f),
        new(ChocolateRocks.Boulders, new(-27.5f, 41.5f), Radius: 1.8f, Scale: 1.2f, Yaw: 200f),
        new(Scenery.Truffles, new(-44.5f, 29f), Radius: 0.6f, Scale: 1.4f),
    ];

    // The east island is a candy meadow, where blue candy grows among canes and lollipops.
    private static readonly Landmark[] MeadowLandmarks =
    [
        new(Scenery.CandyCane, new(36f, 18f), Radius: 0.3f, Scale: 1.3f, Yaw: 30f),
        new(Scenery.CandyCane, new(27.5f, 15f), Radius: 0.3f, Scale: 1.1f, Yaw: -40f),
        new(Scenery.PinkLollipop, new(45f, 30.5f), Radius: 0.3f, Scale: 1.2f),
        new(Scenery.MintLollipop, new(30f, 44.5f), Radius: 0.3f),
        new(Scenery.Gumdrops, new(51f, 45f), Radius: 0.5f, Scale: 1.5f),
        new(Scenery.IceCream, new(28f, 30f), Radius: 0.4f, Scale: 1.2f),
        new(Scenery.Flowers, new(34.5f, 14.5f), Scale: 1.3f),
        new(Scenery.Flowers, new(47f, 12.5f), Yaw: 50f),
        new(Scenery.Flowers, new(31f, 38.5f), Yaw: 120f),
        new(Scenery.PinkFloss, new(53.5f, 18.5f), Radius: 0.4f, Scale: 1.2f),
    ];

    // Dark crags ring the crater where the last obelisk stands, open to the path from the bridge.
    private static readonly Landmark[] CraterLandmarks =
    [
        new(ChocolateRocks.Crag, new(5.2f, 70.9f), Radius: 1.2f, Scale: 1.3f, Yaw: 10f),
        new(ChocolateRocks.Crag, new(1.4f, 74.3f), Radius: 1.4f, Scale: 1.6f, Yaw: 80f),
        new(ChocolateRocks.Crag, new(-3.2f, 73.5f), Radius: 1.2f, Scale: 1.35f, Yaw: 150f),
        new(ChocolateRocks.Crag, new(-5.6f, 70f), Radius: 1.1f, Scale: 1.2f, Yaw: 220f),
        new(ChocolateRocks.Crag, new(5.3f, 66.5f), Radius: 1f, Scale: 1.05f, Yaw: 300f),
        new(ChocolateRocks.Stack, new(-22f, 57.5f), Radius: 1.8f, Scale: 1.5f, Yaw: -15f),
        new(ChocolateRocks.Boulders, new(19.5f, 77.5f), Radius: 2.1f, Scale: 1.4f, Yaw: 60f),
        new(Scenery.Meringue, new(-15f, 83f), Scale: 1.5f),
        new(Scenery.Meringue, new(21f, 56f), Scale: 1.3f),
    ];

    // Stacks of chocolate standing in the milk round the islands.
    private static readonly Landmark[] SeaStacks =
    [
        new(ChocolateRocks.Stack, new(-62.5f, 24f), Scale: 2.2f, Yaw: 40f),
        new(ChocolateRocks.Stack, new(-50f, 55.5f), Scale: 1.8f, Yaw: -20f),
        new(ChocolateRocks.Boulders, new(-30f, 53.5f), Scale: 2f),
        new(ChocolateRocks.Stack, new(62.5f, 38f), Scale: 2f, Yaw: 75f),
        new(ChocolateRocks.Boulders, new(45f, 0.5f), Scale: 1.8f, Yaw: 10f),
        new(ChocolateRocks.Stack, new(30f, 57.5f), Scale: 1.7f, Yaw: 120f),
        new(ChocolateRocks.Boulders, new(-32f, 71f), Scale: 2.1f, Yaw: 80f),
        new(ChocolateRocks.Stack, new(10f, 92f), Scale: 2f),
        new(ChocolateRocks.Boulders, new(-26f, -12f), Scale: 1.7f, Yaw: 30f),
    ];

    /// <summary>
    /// Built once, when the class is initialized, and the same plan is returned on each read. The
    /// outlines in `Lands` go main, west, east, north, and each lists its corners counterclockwise,
    /// with x to the right and y up, without repeating the first at the end. The first three
    /// bridges join the main land to the others in that order, while the fourth leaves the south
    /// shore at y = -13.5 and ends at y = -20, outside all four outlines. The floor is a centre and
    /// a size, so it spans x from -16.2 to 16.2 and y from -9.5 to 7, and the first trail begins
    /// one unit beyond it.
    /// </summary>
    public static IslandPlan Island { get; } = new()
    {
        Look = new IslandLook
        {
            Ground = Color.Hex(0xF8DCA4),
            Patches = Color.Hex(0xF3D08F),
            Trail = Color.Hex(0xFFF0CE),
            Icing = Color.Hex(0xFF9FC0),
            Layers = [Palette.Cocoa.Lighter(0.1f), Palette.Cream, Palette.MilkChocolate, Palette.Biscuit],
            Shallows = Color.Hex(0xFBF6EC),
            Deep = Color.Hex(0xD9ECF2),
            Tiles = (Color.Hex(0xFFF6E6), Color.Hex(0xFFDDE0)),
            TallProps =
            [
                Scenery.PinkLollipop, Scenery.MintLollipop, Scenery.PinkFloss, Scenery.MintFloss, Scenery.CandyCane,
                Scenery.IceCream,
            ],
            LowProps = [Scenery.Gumdrops, Scenery.Meringue, Scenery.MintBush, Scenery.Flowers, Scenery.Truffles],
        },
        Lands =
        [
            new Land(
                (-6, -13.5f), (6, -13.5f), (15, -15), (21, -9), (21, 3), (20, 14), (15, 19), (16, 30), (11, 41),
                (-1, 41), (-13, 40), (-16, 29), (-15, 19), (-20, 14), (-21, 3), (-21, -9), (-15, -15)),
            new Land(
                (-27, 12), (-23, 19), (-23, 31), (-27, 41), (-35, 48), (-46, 50), (-55, 44), (-58, 32), (-55, 20),
                (-49, 14), (-43, 17), (-37, 14)),
            new Land(
                (29, 9), (40, 5), (50, 8), (56, 16), (53, 25), (48, 28), (54, 33), (57, 42), (50, 50), (39, 51),
                (29, 46), (24, 37), (24, 19)),
            new Land(
                (-4, 46), (7, 47), (18, 51), (25, 60), (24, 71), (17, 80), (6, 86), (-8, 87), (-19, 82), (-26, 72),
                (-27, 61), (-21, 52), (-12, 47)),
        ],
        Bridges =
        [
            new Bridge(new(-13.5f, 28f), WestLanding),
            new Bridge(new(12.7f, 24f), EastLanding),
            new Bridge(new(0f, 38.8f), NorthLanding),
            new Bridge(new(0f, -11.4f), new(0f, -20f)),
        ],
        Floor = new Plot(new(0f, -1.25f), new(32.4f, 16.5f)),
        Trails =
        [
            [new(0f, 8f), new(0f, 16f), new(-1f, 22f), new(-4f, 28f), new(-3.5f, 34f), new(0f, 38.6f)],
            [new(-2.6f, 27f), new(-8f, 27.6f), new(-13.5f, 28f)],
            [new(-0.6f, 20f), new(4.6f, 19.4f), new(9f, 22.6f), new(12.7f, 24f)],
            [WestLanding, new(-31f, 29f), new(-37f, 32.5f), new(-43f, 33f), new(-48f, 30f)],
            [EastLanding, new(32f, 25f), new(37f, 28.5f), new(42f, 33f), new(43f, 39f)],
            [NorthLanding, new(1f, 55f), new(-1.5f, 61f), new(0f, 66f)],
        ],
        Landmarks =
        [
            new Landmark(Landmarks.Lighthouse, new(19.6f, -12.6f), Radius: 1.4f),
            new Landmark(Landmarks.Fountain, new(-18.6f, -6.1f), Radius: 1.9f),
            new Landmark(Landmarks.CafeTable, new(-10.5f, -11.8f), Radius: 1.2f),
            new Landmark(Landmarks.CafeTable, new(10.5f, -11.8f), Radius: 1.2f),
            new Landmark(Scenery.Truffles, new(3.4f, 18.5f), Radius: 0.6f, Scale: 1.7f),
            new Landmark(Scenery.PinkFloss, new(-4.4f, 19f), Radius: 0.4f, Scale: 1.1f),
            new Landmark(Scenery.Flowers, new(-3.2f, 17.8f)),
            new Landmark(Scenery.MintLollipop, new(2.6f, 24.5f), Radius: 0.3f),
            new Landmark(Scenery.Gumdrops, new(3.4f, 23.6f), Radius: 0.5f),
            new Landmark(Scenery.Truffles, new(-12.5f, 24f), Radius: 0.6f, Scale: 1.5f, Yaw: 80f),
            new Landmark(Scenery.IceCream, new(10.5f, 36.5f), Radius: 0.4f),
            new Landmark(Scenery.MintBush, new(-6.4f, 34.5f), Radius: 0.6f, Scale: 1.3f),
            new Landmark(Landmarks.Boat, new(4.8f, -18.5f), Yaw: 20f),
            new Landmark(Landmarks.Boat, new(-20f, 43f), Yaw: -30f),
            new Landmark(Landmarks.Boat, new(62f, 26f), Yaw: 100f),
            new Landmark(Landmarks.CerealRings, new(-6f, -17.5f)),
            new Landmark(Landmarks.CerealRings, new(20f, 37f), Yaw: 70f),
            new Landmark(Landmarks.CerealRings, new(-24f, -4f), Yaw: 150f),
            new Landmark(Landmarks.CerealRings, new(24.5f, -6f), Yaw: 200f),
            new Landmark(Landmarks.CerealRings, new(-31f, 55f), Yaw: 40f),
            new Landmark(Landmarks.CerealRings, new(30f, 80f), Yaw: 120f),
            new Landmark(Landmarks.Cupcake, new(45f, 44f), Radius: 1.6f),
            new Landmark(Landmarks.Fountain, new(-49f, 41f), Radius: 1.9f),
            new Landmark(Landmarks.Cupcake, new(-10f, 80f), Radius: 1.6f, Scale: 1.3f),
            .. ChocolateRockLandmarks,
            .. MeadowLandmarks,
            .. CraterLandmarks,
            .. SeaStacks,
        ],
    };
}
