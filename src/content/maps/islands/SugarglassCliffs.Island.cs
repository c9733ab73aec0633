/*
 * Lays out the ground of the map: four outlines of land, the bridges and ferry landings that join
 * them, the trails over them and the scenery on and around them. The scenery is kept in one array
 * for each area, and Island spreads these into a single list after the shop's own four landmarks.
 * Everything is in one set of world coordinates, which the zones' plots, walls and sources also
 * use as plain numbers, so moving a shore here means checking those as well. The statics are
 * initialised from top to bottom, and Island, which reads the ones above it, has to come last.
 */
using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.CandyCrystals;

namespace Quorvane.Vellomar.Content.Maps;

// The shop and the first zone share the long main island. A bridge runs west from beside the shop to the rock-candy
// cliffs; a ferry crosses the syrup river from the yard's east shore to the crystal bank, and a bridge climbs from
// there to the summit in the north-east. Syrup, not milk, runs round them all.
public static partial class SugarglassCliffs
{
    /// <summary>Where the raft's middle stands at each shore of the river.</summary>
    private static readonly Vector2 FerryNear = new(29.6f, 18f);
    /// <summary>
    /// The raft's way is straight along y = 18, from 29.6 to 40.4, so 10.8 long. Each end is 2.8
    /// off its shore: the main island's edge is at x = 26.8 and the bank's at x = 43.2, where
    /// Island puts its two Landings. None of these numbers is worked out from another, so if a
    /// shore moves, its outline, its landing and the raft's stand must move together. Keep y = 18
    /// open as well: the nearest stack in the syrup between the shores is at (35, 30), 12 away.
    /// FerryNear is also the target of the mission that first sends the player across.
    /// </summary>
    private static readonly Vector2 FerryFar = new(40.4f, 18f);

    /// <summary>Where each bridge into a later zone meets that zone's shore; its wall stands there.</summary>
    private static readonly Vector2 WestLanding = new(-38f, 4f);
    /// <summary>
    /// Each landing is both the far end of a bridge and the start of a trail, so changing it here
    /// moves the two together. It lies a little inside the shore so that the bridge overlaps the
    /// land: the summit's edge is at y = 44.5 and this point is 3 beyond it, while the west one is
    /// 2 beyond the edge at x = -36. The walls don't follow these fields. Their plans hold their
    /// own positions, (-35, 4) and (56, 43.6), just off each shore on the bridge, and have to be
    /// moved by hand along with it.
    /// </summary>
    private static readonly Vector2 SummitLanding = new(56f, 47.5f);

    /// <summary>The yard: a spun-sugar arch over the path north, spires by the obelisk's hollow.</summary>
    private static readonly Landmark[] YardLandmarks =
    [
        new(Arch, new(0f, 26.5f), Scale: 1.1f),
        new(LemonSpire, new(-18f, 22f), Radius: 0.9f, Scale: 1.1f, Yaw: 20f),
        new(MintSpire, new(16.5f, 30f), Radius: 0.9f, Yaw: -30f),
        new(Geode, new(-4f, 37.5f), Radius: 1.1f, Scale: 1.2f),
        new(Scenery.MintFloss, new(-11f, 19.5f), Radius: 0.4f),
        new(Scenery.Gumdrops, new(9.5f, 19f), Radius: 0.5f),
        new(Scenery.Flowers, new(4f, 21f)),
        new(Scenery.Flowers, new(-20f, 34f), Yaw: 80f),
        new(Scenery.MintBush, new(12f, 37f), Radius: 0.6f),
        new(HoneyPots, new(23.5f, 24.5f), Radius: 0.9f, Yaw: 60f),
        new(Waterwheel, new(27.5f, 9f), Yaw: 90f),
        new(Scenery.Gumdrops, new(-19f, 27.5f), Scale: 1.2f),
        new(Scenery.MintBush, new(-6f, 23f), Scale: 0.9f),
        new(Scenery.Flowers, new(-14.5f, 36.5f), Yaw: 30f),
        new(Scenery.Meringue, new(7f, 38.5f)),
        new(Scenery.Flowers, new(14f, 24f), Yaw: 160f),
        new(Scenery.Gumdrops, new(19.5f, 35f), Scale: 0.9f),
        new(Scenery.MintBush, new(-21f, 16.5f)),
    ];

    /// <summary>The west cliffs: tiers of rock candy between the shards.</summary>
    private static readonly Landmark[] CliffLandmarks =
    [
        new(Cliff, new(-44f, -10f), Radius: 1.8f, Scale: 1.2f, Yaw: 10f),
        new(Cliff, new(-58.5f, 12f), Radius: 1.8f, Scale: 1.3f, Yaw: 140f),
        new(Mesa, new(-41f, 22f), Radius: 2.3f, Yaw: 30f),
        new(LemonSpire, new(-53f, -9f), Radius: 0.9f, Scale: 1.2f, Yaw: -50f),
        new(RainbowSpire, new(-36f, 12f), Radius: 0.9f, Scale: 0.9f),
        new(Geode, new(-55f, 19f), Radius: 1.1f, Yaw: 200f),
        new(Scenery.MintBush, new(-38f, -4f)),
        new(Scenery.Flowers, new(-47f, 2f), Yaw: 40f),
        new(Scenery.Meringue, new(-50f, 24f)),
        new(Scenery.Gumdrops, new(-52f, -14f), Scale: 1.1f),
        new(Scenery.Flowers, new(-43f, -14f)),
        new(Scenery.MintBush, new(-60f, 4f)),
        new(Scenery.Meringue, new(-38f, 24.5f)),
    ];

    /// <summary>The crystal bank across the river, where the rainbow shards grow wild.</summary>
    private static readonly Landmark[] BankLandmarks =
    [
        new(RainbowSpire, new(66f, 14f), Radius: 0.9f, Scale: 1.3f, Yaw: 15f),
        new(RainbowSpire, new(49f, 32f), Radius: 0.9f, Yaw: -70f),
        new(MintSpire, new(62f, -4f), Radius: 0.9f, Scale: 1.1f, Yaw: 100f),
        new(Arch, new(46.5f, 11f), Yaw: 90f),
        new(HoneyPots, new(45f, 25.5f), Radius: 0.9f, Yaw: -20f),
        new(Scenery.Gumdrops, new(52f, -6f), Scale: 1.3f),
        new(Scenery.Flowers, new(55f, 8f)),
        new(Scenery.MintLollipop, new(67f, 26f), Radius: 0.3f),
        new(Scenery.Flowers, new(64f, 30f), Yaw: 70f),
        new(Scenery.MintBush, new(47f, -3f)),
        new(Scenery.Meringue, new(69f, 1f)),
        new(Scenery.Gumdrops, new(50.5f, 28.5f)),
    ];

    /// <summary>The summit: a crown of spires round the last obelisk, open towards the bridge.</summary>
    private static readonly Landmark[] SummitLandmarks =
    [
        new(LemonSpire, new(46f, 67f), Radius: 0.9f, Scale: 1.4f, Yaw: 10f),
        new(RainbowSpire, new(52f, 70.5f), Radius: 0.9f, Scale: 1.5f, Yaw: 80f),
        new(MintSpire, new(58.5f, 68f), Radius: 0.9f, Scale: 1.3f, Yaw: 160f),
        new(Cliff, new(65f, 58f), Radius: 1.8f, Yaw: 250f),
        new(Geode, new(40.5f, 53f), Radius: 1.1f, Scale: 1.1f, Yaw: 30f),
        new(Scenery.Meringue, new(60f, 47.5f)),
        new(Scenery.MintBush, new(44f, 49f)),
        new(Scenery.Flowers, new(62f, 60f), Yaw: 120f),
        new(Scenery.Gumdrops, new(41f, 63f)),
        new(Scenery.Meringue, new(55f, 71f), Scale: 0.9f),
    ];

    /// <summary>Sugar stacks standing in the syrup round the islands, and boats moored at the shop's shore.</summary>
    private static readonly Landmark[] SyrupStacks =
    [
        new(Cliff, new(-66f, -6f), Scale: 1.6f, Yaw: 40f),
        new(Cliff, new(-30f, 34f), Scale: 1.4f, Yaw: -20f),
        new(LemonSpire, new(35f, 40f), Scale: 1.6f),
        new(Cliff, new(78f, 20f), Scale: 1.7f, Yaw: 75f),
        new(RainbowSpire, new(35f, 2f), Scale: 1.3f, Yaw: 30f),
        new(Mesa, new(70f, -16f), Scale: 1.2f),
        new(MintSpire, new(30f, 60f), Scale: 1.5f, Yaw: 120f),
        new(Cliff, new(12f, 52f), Scale: 1.5f, Yaw: 10f),
        new(Landmarks.Boat, new(-12f, -21f), Yaw: -25f),
        new(Landmarks.Boat, new(34.5f, -4f), Yaw: 80f),
        new(Landmarks.CerealRings, new(9f, -21.5f), Yaw: 50f),
        new(Landmarks.CerealRings, new(35f, 30f), Yaw: 160f),
        new(Landmarks.CerealRings, new(-32f, -18f), Yaw: 10f),
    ];

    /// <summary>
    /// Built once, when the class is initialised, and the same object is returned on each read. C#
    /// runs static initialisers in the order they are written, so this must stay below the fields
    /// it uses: placed above them, the landings would still be (0, 0) and spreading a null landmark
    /// array would throw, which makes the whole class unusable. The order between the files of a
    /// partial class isn't defined, so don't read static fields declared in another one here. A
    /// Land's last corner joins its first without being repeated; the west bridge and the ferry's
    /// far landing both meet such a closing edge.
    /// </summary>
    public static IslandPlan Island { get; } = new()
    {
        Look = new IslandLook
        {
            Ground = Color.Hex(0xBDF0DA),
            Patches = Color.Hex(0xA6E8CC),
            Trail = Color.Hex(0xFFF6E4),
            Icing = Color.Hex(0xFFFFFF),
            Layers = [Color.Hex(0xC98BE8), Palette.Cream, Color.Hex(0xFF9FC0), Color.Hex(0xF7E1F0)],
            Shallows = Color.Hex(0xFFD98A),
            Deep = Color.Hex(0xF2A94A),
            Tiles = (Color.Hex(0xFFF8EC), Color.Hex(0xD9F5EA)),
            TallProps = [Scenery.MintFloss, Scenery.MintLollipop, Scenery.CandyCane, Scenery.PinkFloss],
            LowProps = [Scenery.Gumdrops, Scenery.MintBush, Scenery.Flowers, LemonTuft, RainbowTuft, Scenery.Meringue],
        },
        Lands =
        [
            new Land(
                (-8, -15.5f), (8, -15.5f), (20, -16), (28, -13), (29, -4), (27, 5), (26.8f, 13), (26.8f, 23), (25, 33),
                (16, 40), (2, 41.5f), (-12, 40), (-21, 34), (-24, 24), (-24, 12), (-28, 4), (-28, -6), (-26, -13),
                (-20, -16)),
            new Land(
                (-36, -6), (-40, -15), (-50, -16), (-59, -11), (-63, -1), (-62, 11), (-58, 22), (-49, 28), (-40, 27),
                (-34, 19), (-36, 10)),
            new Land(
                (43.2f, 6), (45, -4), (52, -11), (62, -10), (69, -2), (71, 10), (70, 22), (64, 33), (58, 37.5f),
                (50, 37), (44.5f, 32), (43.2f, 26)),
            new Land(
                (46, 48), (56, 44.5f), (64, 47), (69, 55), (67, 65), (58, 73), (47, 73), (39, 66), (38, 56)),
        ],
        Bridges =
        [
            new Bridge(new(-25.5f, 4f), WestLanding),
            new Bridge(new(56f, 35f), SummitLanding),
            new Bridge(new(0f, -13f), new(0f, -22f)),
        ],
        Floor = new Plot(new(2f, -1.25f), new(42f, 16.5f)),
        Landings = [new(26.8f, 18f), new(43.2f, 18f)],
        Trails =
        [
            [new(0f, 8f), new(0f, 16f), new(1f, 22f), new(0f, 27f), new(-3f, 31f)],
            [new(1f, 22f), new(8f, 20f), new(16f, 18.5f), new(24f, 18f)],
            [new(-21f, 4f), new(-25.5f, 4f)],
            [WestLanding, new(-40f, 5f), new(-45f, 9f), new(-50f, 12f)],
            [new(45.6f, 18f), new(51f, 18.5f), new(57f, 21f)],
            [new(57f, 21f), new(57f, 28f), new(56f, 35f)],
            [SummitLanding, new(54f, 53f), new(52f, 59f)],
        ],
        Landmarks =
        [
            new Landmark(Landmarks.Lighthouse, new(-25f, -3.5f), Radius: 1.4f),
            new Landmark(Landmarks.Fountain, new(26f, -1f), Radius: 1.9f),
            new Landmark(Landmarks.CafeTable, new(-10.5f, -12.5f), Radius: 1.2f),
            new Landmark(Landmarks.CafeTable, new(11f, -12.5f), Radius: 1.2f),
            .. YardLandmarks,
            .. CliffLandmarks,
            .. BankLandmarks,
            .. SummitLandmarks,
            .. SyrupStacks,
        ],
    };
}
