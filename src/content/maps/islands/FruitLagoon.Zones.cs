/*
 * Describes the ground of the map's five zones as plain data: the slime that covers each, its
 * obelisk, the plants to gather and the spawners of hostile sweets. Plan takes the finished array
 * into its MapPlan next to Missions, Rescues and the stoves. Those tables refer back to zones by
 * number, in AfterZone, the dynamite prices and the mission groups, so the order here has to agree
 * with them. Positions share one coordinate plane with the shop, whose stoves and counters lie at
 * smaller y than the grove.
 */
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Templates.Enemies;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

// Zone 1 is the palm grove behind the shop: a clear row of orange trees on its near edge for the first sale, the
// berries and pineapples of the blue bar beyond, and melons that run from the player in the far corner. The melon
// fields of the west arm keep melons that stand and fight; the coconut isle breeds coconuts that charge; the reef
// of the east arm grows the crystals of the candy kiln, guarded by coconuts that spit. On the northern arc, last,
// every kind of sweet roams together round the volcano.
public static partial class FruitLagoon
{
    /// <summary>
    /// Every read builds a new array, but Plan caches its result with ??=, so the map keeps the one
    /// it was built with. From the second zone on, a wall opens after the zone before it, in step
    /// with the stove that cooks the new ingredient: zone 3 opens after 2, and Factory4, which
    /// needs its coconuts, has AfterZone = 2. The obelisk positions of zones 2 to 5 are repeated by
    /// hand in Plan's Tour, so move both together.
    /// </summary>
    private static ZonePlan[] Zones =>
    [
        new ZonePlan
        {
            // Plots read as a centre and a full size. Here Area spans x -26 to 26 and y 15 to 40,
            // and Clear spans x -19 to 19 and y 15.3 to 19.9, which takes in all six orange trees
            // at y 17.4 to 17.8. Shifting that row without its Clear plot would put the first
            // fruit under slime. Yield rises by 20 a zone, from 50 to 130, and Energy climbs from
            // 300 to 800.
            Slime = new SlimePlan
            {
                Level = 1,
                Area = new Plot(new(0f, 27.5f), new(52f, 25f)),
                Clear = [new Plot(new(0f, 17.6f), new(38f, 4.6f))],
                Yield = 50,
                Energy = 300,
            },
            Obelisk = new ObeliskPlan(new(-8f, 31.5f)) { Yaw = 20f },
            Sources =
            [
                new SourcePlan(Orange, new(-15f, 17.5f), Yaw: 15f),
                new SourcePlan(Orange, new(-9f, 17.8f), Yaw: -20f),
                new SourcePlan(Orange, new(-3.5f, 17.5f), Yaw: 35f),
                new SourcePlan(Orange, new(3.5f, 17.6f), Yaw: -10f),
                new SourcePlan(Orange, new(9f, 17.8f), Yaw: 25f),
                new SourcePlan(Orange, new(15f, 17.4f), Yaw: -35f),
                new SourcePlan(Blueberry, new(5f, 22f), Yaw: 10f),
                new SourcePlan(Blueberry, new(10.5f, 25f), Yaw: -30f),
                new SourcePlan(Pineapple, new(8.5f, 21.5f), Yaw: 20f),
                new SourcePlan(Pineapple, new(14f, 26f), Yaw: -15f),
                new SourcePlan(Pineapple, new(4.5f, 28.5f), Yaw: 35f),
                new SourcePlan(Blueberry, new(16.5f, 21.5f), Yaw: -5f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Watermelon, new(-12f, 27f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 2,
                Area = new Plot(new(-45.5f, 37f), new(36f, 58f)),
                Clear = [new Plot(new(-34.5f, 24f), new(5f, 7f))],
                CrystalCount = 24,
                Yield = 70,
                Energy = 450,
            },
            Obelisk = new ObeliskPlan(new(-46f, 44f)) { Yaw = -25f },
            Wall = new WallPlan("Wall2", new(-29.9f, 23.5f), Length: 4.6f, OpensAfter: 1) { Yaw = -90f },
            Sources =
            [
                new SourcePlan(Orange, new(-38f, 17f), Yaw: 20f),
                new SourcePlan(Orange, new(-44f, 14f), Yaw: -30f),
                new SourcePlan(Orange, new(-50f, 18f), Yaw: 5f),
                new SourcePlan(Pineapple, new(-56f, 31f), Yaw: 15f),
                new SourcePlan(Pineapple, new(-57f, 40f), Yaw: -20f),
                new SourcePlan(Pineapple, new(-52f, 52f), Yaw: 40f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Watermelon, new(-45f, 33f))
                {
                    // This spawner and the next share kind and sweet, so the numbered names tell
                    // them apart along with their positions. Neither sets a Count, which leaves
                    // the plan's default in force.
                    Name = "WatermelonStandingSpawner1",
                },
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Watermelon, new(-42f, 54f))
                {
                    Name = "WatermelonStandingSpawner2",
                },
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Watermelon, new(-36f, 44f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 3,
                Area = new Plot(new(0f, 52f), new(26f, 24f)),
                CrystalCount = 16,
                Yield = 90,
                Energy = 550,
            },
            Obelisk = new ObeliskPlan(new(5f, 56f)) { Yaw = 10f },
            Wall = new WallPlan("Wall3", new(0f, 41.4f), Length: 4.6f, OpensAfter: 2),
            Sources =
            [
                new SourcePlan(Blueberry, new(-5f, 47.5f), Yaw: 10f),
                new SourcePlan(Blueberry, new(5.5f, 47.5f), Yaw: -25f),
                new SourcePlan(Pineapple, new(-8f, 53f), Yaw: 30f),
                new SourcePlan(Pineapple, new(-4f, 58.5f), Yaw: -5f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Dashing, Sweet.Coconut, new(1f, 52.5f))
                {
                    // The four Spawns match Count, so change them together. They are offsets from
                    // the spawner, since as map positions they would fall by the shop: (-1, 0)
                    // from (1, 52.5) gives (0, 52.5). The three Patrols are offsets too, the last
                    // reaching (1, 56.5), near the obelisk. This is the first spawner of coconuts
                    // in zone order, and the zone's missions ask for 4 and then 6 of them.
                    Count = 4,
                    LootAmount = 3,
                    Spawns = [new(-1f, 0f), new(1f, 0.5f), new(0f, -1f), new(1.5f, -1f)],
                    Patrols = [new(new(-3f, 1f)), new(new(3f, 1f)), new(new(0f, 4f))],
                },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 4,
                Area = new Plot(new(45.5f, 34.5f), new(36f, 65f)),
                CrystalCount = 26,
                Yield = 110,
                Energy = 650,
            },
            Obelisk = new ObeliskPlan(new(45f, 41f)) { Yaw = 30f },
            Wall = new WallPlan("Wall4", new(29.4f, 18f), Length: 4.6f, OpensAfter: 3) { Yaw = 90f },
            Sources =
            [
                new SourcePlan(MulticoloredShatter, new(39f, 13f), Yaw: 10f),
                new SourcePlan(MulticoloredShatter, new(46f, 11f), Yaw: -35f),
                new SourcePlan(MulticoloredShatter, new(53f, 17f), Yaw: 20f),
                new SourcePlan(MulticoloredShatter, new(44f, 22f), Yaw: -5f),
                new SourcePlan(Blueberry, new(53f, 45f), Yaw: 15f),
                new SourcePlan(Blueberry, new(45f, 56f), Yaw: -20f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Shooting, Sweet.Coconut, new(50f, 30f))
                {
                    // The first spitting sweets in zone order, which is why the ChopCrystals
                    // mission of this zone carries the Spit guide. The shatter that mission wants
                    // grows on four sources at y 11 to 22, south of this spawner.
                    Name = "CoconutShootingSpawner1",
                },
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Watermelon, new(40f, 48f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 5,
                Area = new Plot(new(0f, 79f), new(60f, 30f)),
                CrystalCount = 30,
                Yield = 130,
                Energy = 800,
            },
            Obelisk = new ObeliskPlan(new(7f, 78f)) { Yaw = -15f },
            Wall = new WallPlan("Wall5", new(0f, 66.9f), Length: 4.6f, OpensAfter: 4),
            Sources =
            [
                new SourcePlan(Orange, new(-20f, 74f), Yaw: 15f),
                new SourcePlan(Orange, new(-14f, 78.5f), Yaw: -25f),
                new SourcePlan(Pineapple, new(-9f, 76f), Yaw: 45f),
                new SourcePlan(Blueberry, new(12f, 72.5f), Yaw: -10f),
                new SourcePlan(MulticoloredShatter, new(18f, 82f), Yaw: 20f),
                new SourcePlan(MulticoloredShatter, new(22f, 75f), Yaw: -30f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Watermelon, new(-19f, 81.5f)) { Count = 2 },
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Watermelon, new(-9f, 87f)) { Count = 2 },
                new EnemySpawnerPlan(EnemyKind.Dashing, Sweet.Coconut, new(14f, 79f)) { Count = 2 },
                new EnemySpawnerPlan(EnemyKind.Shooting, Sweet.Coconut, new(8f, 86.5f)) { Count = 2 },
            ],
        },
    ];
}
