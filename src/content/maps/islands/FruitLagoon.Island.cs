using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;

namespace Quorvane.Vellomar.Content.Maps;

// An atoll round a lagoon of jelly. The shop and the palm grove fill the beach in the south; the melon fields lie
// on the west arm of the ring and the crystal reef on the east arm; the coconut isle sits in the middle of the
// lagoon, and the volcano crowns the northern arc, reached across the isle.
public static partial class FruitLagoon
{
    /// <summary>Where each bridge into a later zone meets that zone's shore; its wall stands just before it.</summary>
    private static readonly Vector2 WestLanding = new(-32.5f, 24f);
    private static readonly Vector2 IsleLanding = new(0f, 44f);
    private static readonly Vector2 EastLanding = new(32f, 18f);
    private static readonly Vector2 ArcLanding = new(0f, 69.5f);

    // Candy palms lean over the beach on both sides of the shop and line the grove.
    private static readonly Landmark[] BeachLandmarks =
    [
        new(LagoonLandmarks.PineappleTower, new(12.5f, -15.5f), Radius: 1.4f),
        new(Landmarks.CafeTable, new(-11.5f, -12.8f), Radius: 1.2f),
        new(Landmarks.CafeTable, new(16f, -11.5f), Radius: 1.2f),
        new(LagoonScenery.LimePalm, new(-25f, 0f), Radius: 0.4f, Scale: 1.2f, Yaw: 180f),
        new(LagoonScenery.MintPalm, new(-24f, 8f), Radius: 0.4f, Scale: 1.1f, Yaw: 200f),
        new(LagoonScenery.LimePalm, new(24.5f, 6f), Radius: 0.4f, Scale: 1.15f),
        new(LagoonScenery.MintPalm, new(25f, -5f), Radius: 0.4f, Scale: 1.25f, Yaw: 20f),
        new(LagoonScenery.Starfish, new(-6f, -13.8f)),
        new(LagoonScenery.Shells, new(1.5f, -13.5f), Yaw: 40f),
        new(LagoonScenery.JellyCubes, new(20f, -13f), Yaw: 10f),
        new(LagoonScenery.SherbetScoops, new(-22.5f, -4f), Radius: 0.6f),
        new(LagoonScenery.Starfish, new(24f, -11f), Scale: 0.8f, Yaw: 70f),
    ];

    // The grove behind the shop: palms among the fruit, scoops of sherbet and a pool of jelly cubes.
    private static readonly Landmark[] GroveLandmarks =
    [
        new(LagoonScenery.MintPalm, new(-19f, 16f), Radius: 0.4f, Scale: 1.2f, Yaw: 160f),
        new(LagoonScenery.LimePalm, new(20f, 14f), Radius: 0.4f, Scale: 1.1f, Yaw: 30f),
        new(LagoonScenery.LimePalm, new(-16f, 28f), Radius: 0.4f, Scale: 1.3f, Yaw: 120f),
        new(LagoonScenery.MintPalm, new(16f, 29f), Radius: 0.4f, Scale: 1.2f, Yaw: -20f),
        new(LagoonScenery.SherbetScoops, new(-4f, 27f), Radius: 0.6f, Yaw: 30f),
        new(LagoonScenery.JellyCubes, new(-1.5f, 23f), Radius: 0.6f),
        new(LagoonScenery.Shells, new(-10f, 22f), Yaw: -30f),
        new(LagoonScenery.Starfish, new(11f, 33f), Yaw: 50f),
        new(Scenery.Flowers, new(-3f, 32f)),
        new(LagoonScenery.SherbetScoops, new(20.5f, 25.5f), Scale: 0.8f),
    ];

    // The west arm is all melon field: slices stand about like boulders.
    private static readonly Landmark[] MelonLandmarks =
    [
        new(LagoonScenery.MelonRocks, new(-53f, 28.5f), Radius: 2f, Scale: 1.1f, Yaw: 30f),
        new(LagoonScenery.MelonRocks, new(-36f, 56f), Radius: 2f, Yaw: 160f),
        new(LagoonScenery.MelonRocks, new(-56f, 46f), Radius: 2f, Scale: 1.2f, Yaw: -70f),
        new(LagoonScenery.LimePalm, new(-58f, 33f), Radius: 0.4f, Scale: 1.3f, Yaw: 200f),
        new(LagoonScenery.MintPalm, new(-45f, 61f), Radius: 0.4f, Scale: 1.2f, Yaw: 90f),
        new(LagoonScenery.LimePalm, new(-31f, 40f), Radius: 0.4f, Yaw: -10f),
        new(LagoonScenery.SherbetScoops, new(-40f, 30f), Radius: 0.6f),
        new(LagoonScenery.Shells, new(-48f, 12f)),
        new(Scenery.Gumdrops, new(-37f, 14f)),
        new(LagoonScenery.JellyCubes, new(-50f, 56f), Yaw: 45f),
    ];

    // The coconut isle: a ring of palms round a clearing.
    private static readonly Landmark[] IsleLandmarks =
    [
        new(LagoonScenery.MintPalm, new(-8.5f, 48f), Radius: 0.4f, Scale: 1.3f, Yaw: 150f),
        new(LagoonScenery.LimePalm, new(8.5f, 49f), Radius: 0.4f, Scale: 1.2f, Yaw: 20f),
        new(LagoonScenery.LimePalm, new(-7f, 58.5f), Radius: 0.4f, Scale: 1.1f, Yaw: 220f),
        new(LagoonScenery.MintPalm, new(8f, 58.5f), Radius: 0.4f, Scale: 1.25f, Yaw: -40f),
        new(LagoonScenery.Shells, new(-3f, 60.5f), Yaw: 60f),
    ];

    // The east arm is a reef of sugar crystals, with jelly pools and scoops on the sand.
    private static readonly Landmark[] ReefLandmarks =
    [
        new(LagoonScenery.MintPalm, new(58f, 30f), Radius: 0.4f, Scale: 1.3f, Yaw: -20f),
        new(LagoonScenery.LimePalm, new(34f, 50f), Radius: 0.4f, Scale: 1.2f, Yaw: 150f),
        new(LagoonScenery.JellyCubes, new(56f, 16f), Radius: 0.6f, Scale: 1.3f),
        new(LagoonScenery.SherbetScoops, new(38f, 28f), Radius: 0.6f, Yaw: 80f),
        new(LagoonScenery.Starfish, new(52f, 60f), Scale: 1.2f),
        new(Scenery.PinkFloss, new(57f, 48f), Radius: 0.4f, Scale: 1.2f),
        new(LagoonScenery.Shells, new(40f, 8f), Yaw: 120f),
        new(Scenery.Gumdrops, new(31f, 36f)),
    ];

    // The northern arc, where the volcano smokes with jelly over the last obelisk's field.
    private static readonly Landmark[] ArcLandmarks =
    [
        new(LagoonLandmarks.JellyVolcano, new(-2f, 82f), Radius: 4.5f, Yaw: 20f),
        new(LagoonScenery.LimePalm, new(-23f, 77f), Radius: 0.4f, Scale: 1.3f, Yaw: 190f),
        new(LagoonScenery.MintPalm, new(23f, 76f), Radius: 0.4f, Scale: 1.2f, Yaw: -10f),
        new(LagoonScenery.MelonRocks, new(-16f, 87f), Radius: 2f, Scale: 0.9f, Yaw: 60f),
        new(LagoonScenery.JellyCubes, new(13f, 87f), Yaw: -20f),
        new(LagoonScenery.SherbetScoops, new(-10f, 70f), Radius: 0.6f),
        new(Scenery.Meringue, new(17f, 69.5f)),
    ];

    // Boats and rings on the jelly, and palms on sandbars out to sea.
    private static readonly Landmark[] SeaLandmarks =
    [
        new(Landmarks.Boat, new(-3f, -21f), Yaw: -20f),
        new(Landmarks.Boat, new(-20f, 48f), Yaw: 60f),
        new(Landmarks.Boat, new(66f, 32f), Yaw: 100f),
        new(Landmarks.CerealRings, new(18f, 42f), Yaw: 30f),
        new(Landmarks.CerealRings, new(-17f, 57f), Yaw: 110f),
        new(Landmarks.CerealRings, new(-32f, -6f), Yaw: 200f),
        new(Landmarks.CerealRings, new(32f, -12f), Yaw: 70f),
        new(Landmarks.CerealRings, new(-66f, 60f), Yaw: 40f),
        new(Landmarks.CerealRings, new(34f, 82f), Yaw: 150f),
    ];

    public static IslandPlan Island { get; } = new()
    {
        Look = new IslandLook
        {
            Ground = Color.Hex(0xFFE6C8),
            Patches = Color.Hex(0xFFD7B4),
            Trail = Color.Hex(0xFFF5E8),
            Icing = Color.Hex(0xFFA66B),
            Layers = [Color.Hex(0xE8607E), Palette.Cream, Color.Hex(0xFFB56E), Color.Hex(0xB6EA86)],
            Shallows = Color.Hex(0xA6F2E4),
            Deep = Color.Hex(0x4CCFD9),
            Tiles = (Color.Hex(0xFFF8EC), Color.Hex(0xC9F2E6)),
            TallProps = [LagoonScenery.LimePalm, LagoonScenery.MintPalm, Scenery.PinkFloss, Scenery.MintLollipop],
            LowProps =
            [
                LagoonScenery.SherbetScoops, LagoonScenery.Shells, LagoonScenery.Starfish, LagoonScenery.JellyCubes,
                Scenery.Flowers,
            ],
        },
        Lands =
        [
            new Land(
                (-10, -15), (0, -16), (10, -15), (20, -14), (26, -8), (27, 4), (25.5f, 16), (23, 26), (16, 32),
                (6, 37), (-4, 37.5f), (-14, 34), (-21, 28), (-25, 18), (-27, 6), (-26, -6), (-21, -13)),
            new Land(
                (-30, 12), (-29, 22), (-31, 34), (-28, 46), (-31, 58), (-40, 65), (-52, 64), (-60, 56), (-62, 42),
                (-61, 28), (-56, 15), (-44, 9)),
            new Land(
                (0, 41.5f), (8, 43.5f), (12, 49), (12, 56), (8, 61), (0, 63), (-8, 61), (-12, 56), (-12, 49),
                (-8, 43.5f)),
            new Land(
                (30, 6), (42, 4), (54, 10), (61, 22), (59, 36), (62, 48), (56, 60), (46, 65), (36, 60), (30, 48),
                (32, 34), (29, 20)),
            new Land(
                (-22, 68), (-10, 65.5f), (0, 67), (10, 65.5f), (22, 68), (27, 75), (24, 84), (12, 90), (0, 92),
                (-12, 90), (-24, 84), (-27, 75)),
        ],
        Bridges =
        [
            new Bridge(new(-21.5f, 22f), WestLanding),
            new Bridge(new(0f, 34.5f), IsleLanding),
            new Bridge(new(21.5f, 18f), EastLanding),
            new Bridge(new(0f, 60.5f), ArcLanding),
            new Bridge(new(6f, -13.5f), new(6f, -23f)),
        ],
        Floor = new Plot(new(0f, -1.8f), new(42f, 17.5f)),
        Trails =
        [
            [new(-10f, 7.5f), new(-11f, 14f), new(-14f, 20f), new(-18f, 21.5f), new(-21.5f, 22f)],
            [new(0f, 13f), new(0f, 20f), new(-1.5f, 26f), new(0.5f, 31f), new(0f, 34.5f)],
            [new(10f, 7.5f), new(12f, 13f), new(16f, 16.5f), new(21.5f, 18f)],
            [WestLanding, new(-38f, 26f), new(-43f, 32f), new(-44f, 40f)],
            [IsleLanding, new(1f, 48f), new(-1f, 53f), new(0f, 60.5f)],
            [EastLanding, new(38f, 22f), new(43f, 30f), new(44f, 37f)],
            [ArcLanding, new(2f, 74f), new(6f, 77f)],
        ],
        // The volcano bubbles for whoever comes near, the planks of the bridges knock underfoot, and the ferryman at
        // the pier greets the shop with his shell a while after it opens.
        Sounds =
        [
            new LoopNearby(LagoonSounds.Bubbling, new(-2f, 82f), Radius: 12f),
            new StepSound(
                LagoonSounds.Planks, [new(-27f, 23f), new(0f, 39.2f), new(26.8f, 18f), new(0f, 65f), new(6f, -18.5f)],
                Radius: 1.6f),
            new CallAfterStart(LagoonSounds.ShellHorn, new(-3f, -21f), Delay: 20f),
        ],
        Landmarks =
        [
            .. BeachLandmarks,
            .. GroveLandmarks,
            .. MelonLandmarks,
            .. IsleLandmarks,
            .. ReefLandmarks,
            .. ArcLandmarks,
            .. SeaLandmarks,
        ],
    };
}
