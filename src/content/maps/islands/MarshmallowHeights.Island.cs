/*
 * Lays out the fixed geometry and dressing of the map as data: landing points, one landmark array
 * per area, and the Island plan that gathers them with the shore polygons, bridges, trails and
 * colours. Static initializers run from top to bottom, so the landings and arrays must stay above
 * Island, which reads them while it is being built. Below it, a landing would still be (0, 0) and
 * an array still null when spread. Across the pieces of a partial class that order is not defined,
 * so these fields also belong beside Island.
 */
using Quorvane.Vellomar.Content.Models;

namespace Quorvane.Vellomar.Content.Maps;

// The shop and the marshmallow yard share the home island. Four islands lie round it across bridges: the icing
// drifts to the east and, beyond them, the blueberry glen; the wafer terraces to the west, whose high terrace
// only the lift reaches; and the summit to the north, where the comet's heart fell.
public static partial class MarshmallowHeights
{
    /// <summary>Where each bridge into a later zone meets that zone's shore; its wall stands there.</summary>
    private static readonly Vector2 EastLanding = new(32.5f, 14f);
    /// <summary>
    /// Reached from the icing drifts and not from the home island: the bridge starts at (44, 35.5),
    /// where the drifts' trail ends, and runs 13 units along Y to this point. The shore at x = 44
    /// lies at y = 46, so the landing sits 2.5 units inland and the bridge overlaps the ground
    /// instead of stopping at its edge. Wall3 has its own literal position, (44, 45.2), just short
    /// of that shore, so move it by hand whenever this point moves.
    /// </summary>
    private static readonly Vector2 GlenLanding = new(44f, 48.5f);
    /// <summary>
    /// The bridge comes from (-21.5, 16) on the home island, so both ends share y = 16 and it runs
    /// 11.5 units along X. Wall4 therefore carries a yaw of -90, while the walls across the two
    /// bridges that run along Y carry none. It stands at (-29.8, 16), 3.2 units before this point
    /// and just outside the shore, which crosses y = 16 near x = -30.1. Changing only one
    /// coordinate here would slant the bridge away from its wall.
    /// </summary>
    private static readonly Vector2 WestLanding = new(-33f, 16f);
    /// <summary>
    /// Ends the longest bridge, 18.5 units from (0, 30.5), where the yard's trail stops. The
    /// summit's near shore is flat at y = 45.5 between x = -6 and x = 8, which puts this point 3.5
    /// units inland, with Wall5 at (0, 44.8) just off the shore. Keep x within that flat stretch,
    /// or the shore falls back and the bridge's end loses its overlap with the land.
    /// </summary>
    private static readonly Vector2 SummitLanding = new(0f, 49f);

    // Pines and drifts of icing on the home island, framing the shop and the yard.
    private static readonly Landmark[] HomeLandmarks =
    [
        new(IcingScenery.Chalet, new(-20.5f, -16f), Radius: 1.5f, Yaw: 20f),
        new(IcingScenery.Globe, new(21.5f, -16.5f), Radius: 1.2f),
        new(IcingScenery.Lantern, new(-3.4f, -17.5f), Radius: 0.2f),
        new(IcingScenery.Lantern, new(3.4f, -17.5f), Radius: 0.2f, Yaw: 180f),
        new(IcingScenery.Pine, new(-23f, 0f), Radius: 0.8f, Scale: 1.2f),
        new(IcingScenery.LilacPine, new(23.5f, 1.5f), Radius: 0.8f, Scale: 1.1f),
        new(IcingScenery.Drift, new(-22.5f, 6.5f), Scale: 1.1f),
        new(IcingScenery.Drift, new(23f, -5f), Yaw: 120f),
        new(IcingScenery.MarshmallowStack, new(-15.5f, 22.5f), Radius: 0.6f),
        new(IcingScenery.Pine, new(-19f, 27f), Radius: 0.8f),
        new(IcingScenery.LilacPine, new(16.5f, 26.5f), Radius: 0.8f, Scale: 1.15f),
        new(IcingScenery.WaferTower, new(12f, 31.5f), Radius: 1f),
        new(IcingScenery.Drift, new(-6f, 32f), Yaw: 40f),
        new(IcingScenery.Lantern, new(-3f, 33f), Radius: 0.2f),
        new(IcingScenery.Lantern, new(3f, 33f), Radius: 0.2f, Yaw: 180f),
        new(IcingScenery.Lantern, new(21f, 11f), Radius: 0.2f, Yaw: 90f),
        new(IcingScenery.Lantern, new(-21f, 13f), Radius: 0.2f, Yaw: -90f),
    ];

    // The icing drifts: snow heaps and stacks of marshmallow between the cocoa beans.
    private static readonly Landmark[] DriftLandmarks =
    [
        new(IcingScenery.MarshmallowStack, new(54.5f, 14f), Radius: 0.6f, Scale: 1.2f),
        new(IcingScenery.MarshmallowStack, new(37f, 33.5f), Radius: 0.6f),
        new(IcingScenery.Drift, new(44f, 4f), Scale: 1.3f),
        new(IcingScenery.Drift, new(55f, 24f), Yaw: 60f),
        new(IcingScenery.Pine, new(35f, 5f), Radius: 0.8f),
        new(IcingScenery.LilacPine, new(52f, 32f), Radius: 0.8f, Scale: 1.2f),
        new(IcingScenery.Drift, new(34.5f, 22f), Yaw: 200f),
        new(Scenery.Meringue, new(46f, 34f)),
    ];

    // The glen: a ring of frosted pines round the blueberry bushes.
    private static readonly Landmark[] GlenLandmarks =
    [
        new(IcingScenery.Pine, new(31f, 55f), Radius: 0.8f, Scale: 1.3f),
        new(IcingScenery.Pine, new(57.5f, 62f), Radius: 0.8f, Scale: 1.2f),
        new(IcingScenery.LilacPine, new(47f, 74f), Radius: 0.8f, Scale: 1.4f),
        new(IcingScenery.LilacPine, new(32.5f, 70f), Radius: 0.8f),
        new(IcingScenery.Chalet, new(54f, 70f), Radius: 1.5f, Yaw: -30f),
        new(IcingScenery.Drift, new(39f, 50f)),
        new(IcingScenery.Drift, new(50f, 50.5f), Yaw: 90f),
        new(Scenery.MintBush, new(37.5f, 73.5f)),
    ];

    // The terraces: wafer towers stand on the lower meadow, round the terrace that the lift climbs.
    private static readonly Landmark[] TerraceLandmarks =
    [
        new(IcingScenery.WaferTower, new(-56.5f, 30f), Radius: 1f, Scale: 1.2f),
        new(IcingScenery.WaferTower, new(-35f, 50f), Radius: 1f),
        new(IcingScenery.MarshmallowStack, new(-33f, 26f), Radius: 0.6f),
        new(IcingScenery.Pine, new(-50f, 10.5f), Radius: 0.8f),
        new(IcingScenery.Drift, new(-39f, 10.5f)),
        new(IcingScenery.Lantern, new(-47.6f, 36f), Radius: 0.2f),
        new(IcingScenery.Lantern, new(-42.4f, 36f), Radius: 0.2f, Yaw: 180f),
        new(IcingScenery.Drift, new(-57f, 42f), Yaw: 140f),
    ];

    // The summit: tall pines and the wafer towers round the crater of the comet's heart.
    private static readonly Landmark[] SummitLandmarks =
    [
        new(IcingScenery.WaferTower, new(-15f, 56f), Radius: 1f, Scale: 1.3f),
        new(IcingScenery.WaferTower, new(16f, 56f), Radius: 1f, Scale: 1.1f),
        new(IcingScenery.LilacPine, new(-17.5f, 72f), Radius: 0.8f, Scale: 1.4f),
        new(IcingScenery.Pine, new(17f, 73f), Radius: 0.8f, Scale: 1.3f),
        new(IcingScenery.Globe, new(-4f, 81f), Radius: 1.2f, Scale: 1.2f),
        new(IcingScenery.MarshmallowStack, new(7f, 80.5f), Radius: 0.6f, Scale: 1.3f),
        new(IcingScenery.Drift, new(-9f, 50f)),
        new(IcingScenery.Drift, new(9.5f, 50.5f), Yaw: 100f),
    ];

    // Floes of icing and wafer boats on the milk round the islands.
    private static readonly Landmark[] SeaLandmarks =
    [
        new(IcingScenery.IceFloe, new(-34f, -8f)),
        new(IcingScenery.IceFloe, new(36f, -10f), Scale: 1.3f),
        new(IcingScenery.IceFloe, new(66f, 30f), Scale: 1.2f),
        new(IcingScenery.IceFloe, new(24f, 42f)),
        new(IcingScenery.IceFloe, new(-66f, 30f), Scale: 1.4f),
        new(IcingScenery.IceFloe, new(-26f, 66f), Scale: 1.1f),
        new(IcingScenery.IceFloe, new(30f, 86f)),
        new(Landmarks.Boat, new(8f, -24f), Yaw: 20f),
        new(Landmarks.Boat, new(-20f, 40f), Yaw: -40f),
        new(Landmarks.Boat, new(64f, 52f), Yaw: 110f),
    ];

    /// <summary>
    /// Built once and then shared by every reader, unlike Zones and Missions, which make new plans
    /// on each read. Lands follow the zone numbers: home, drifts, glen, terraces, summit. The
    /// raised terrace is not among them; its outline and props belong to Lift and lie within the
    /// fourth polygon. Each walled bridge begins at the last point of one trail and ends at the
    /// first point of another. The landing is a shared constant but the near end is typed twice, as
    /// with (20.5, 14), so change both together. The fifth bridge has no wall or trail and runs
    /// from the home shore to y = -27, beyond all the Lands.
    /// </summary>
    public static IslandPlan Island { get; } = new()
    {
        Look = new IslandLook
        {
            Ground = Color.Hex(0xF6F1FF),
            Patches = Color.Hex(0xE9E0FA),
            Trail = Color.Hex(0xFFE6F0),
            Icing = Color.Hex(0xFFCFE6),
            Layers = [Color.Hex(0x8F5E9E), Joinery.Wafer, Color.Hex(0xF4D9FF), Joinery.Wafer.Lighter(0.2f)],
            Shallows = Color.Hex(0xD9DDF8),
            Deep = Color.Hex(0x9AA4E8),
            Tiles = (Color.Hex(0xFFF8FF), Color.Hex(0xDCEBFF)),
            TallProps = [IcingScenery.Pine, IcingScenery.LilacPine, IcingScenery.MarshmallowStack, Scenery.CandyCane],
            LowProps = [IcingScenery.Drift, Scenery.Meringue, Scenery.Gumdrops, Scenery.Flowers],
        },
        Lands =
        [
            new Land(
                (-7, -19), (7, -19), (18, -17.5f), (25, -12), (26, -2), (24, 9), (22, 20), (15, 30), (4, 35),
                (-8, 34), (-17, 30), (-23, 20), (-26, 6), (-26, -6), (-23, -14), (-15, -18.5f)),
            new Land(
                (32, 2), (44, -1), (54, 3), (59, 13), (58, 25), (54, 34), (45, 39), (35, 37), (30, 28), (29.5f, 12)),
            new Land(
                (30, 49), (40, 45.5f), (52, 47), (59, 55), (58, 68), (50, 76), (38, 77), (29, 70), (27, 58)),
            new Land(
                (-32, 10), (-44, 7), (-54, 11), (-60, 22), (-60, 38), (-56, 50), (-46, 57), (-35, 55), (-29, 46),
                (-28, 30), (-29.5f, 18)),
            new Land(
                (-6, 45.5f), (8, 45.5f), (18, 52), (22, 64), (17, 77), (6, 84), (-8, 84), (-18, 76), (-22, 63),
                (-16, 51)),
        ],
        Bridges =
        [
            new Bridge(new(20.5f, 14f), EastLanding),
            new Bridge(new(44f, 35.5f), GlenLanding),
            new Bridge(new(-21.5f, 16f), WestLanding),
            new Bridge(new(0f, 30.5f), SummitLanding),
            new Bridge(new(0f, -16.8f), new(0f, -27f)),
        ],
        Floor = new Plot(new(0f, -4f), new(34f, 21f)),
        Trails =
        [
            [new(0f, 14f), new(-2f, 20f), new(1f, 26f), new(0f, 30.5f)],
            [new(12f, 15f), new(17f, 14.5f), new(20.5f, 14f)],
            [new(-12f, 15.5f), new(-17f, 16f), new(-21.5f, 16f)],
            [EastLanding, new(38f, 16f), new(44f, 20f), new(44.5f, 30f), new(44f, 35.5f)],
            [GlenLanding, new(43f, 54f), new(42f, 60f)],
            [WestLanding, new(-38f, 18f), new(-43f, 24f), new(-45f, 31f), new(-45f, 34.5f)],
            [SummitLanding, new(1f, 54f), new(-1f, 60f), new(1f, 65f)],
        ],
        Landmarks =
        [
            .. HomeLandmarks,
            .. DriftLandmarks,
            .. GlenLandmarks,
            .. TerraceLandmarks,
            .. SummitLandmarks,
            .. SeaLandmarks,
        ],
    };
}
