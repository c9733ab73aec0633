/*
 * Sets out the map's four zones: the slime that covers each, the obelisk to break, the sources and
 * enemies inside, and the wall that holds the zone shut. A zone carries no number of its own, so
 * its place in the array counts, starting from 1. Walls refer back to that place through
 * OpensAfter, and the mission groups use the same numbers. The missions also rely on what is
 * placed here: a sweet they ask the player to gather has to be found in a zone that is open by
 * then.
 */
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Templates.Enemies;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

// Zone 1 is the yard behind the shop: its near row of lemon shards is clear of slime, for the first sale; dark
// chocolate for the second stove lies up its west side, and a pair of chocolate doughnuts scurry about the east.
// The west cliffs are where the doughnuts turn nasty and charge, with a few cookies, and where milk chocolate grows
// for later, so that the muffin oven's goods are found on this side of the river too. The crystal bank over the
// river grows the rainbow shards, the first of them on a clear beach where the ferry lands, so that the first
// crossing needs no long carving; it keeps most of the cookies. The summit holds some of everything.
public static partial class SugarglassCliffs
{
    /// <summary>
    /// Each read builds a new array with new plans, so objects from two reads aren't the same ones.
    /// The order is fixed by the walls: the second, third and fourth zones open after 1, 2 and 3,
    /// and the first has no wall. Wall3 stands on the main island at (25, 18), 1.8 before the
    /// shore, since it has to close the way to the ferry rather than a bridge. Level, Yield and
    /// Energy rise with each zone. The DarkChocolate sources here all set WholeStages and no others
    /// do, so a new one should too.
    /// </summary>
    private static ZonePlan[] Zones =>
    [
        new ZonePlan
        {
            // A Plot is a centre and a full size, so this Area runs from -22 to 22 in x and 14.5
            // to 41.5 in y, ending at the island's northern tip and leaving the strip by the ferry
            // bare. Clear cuts out -10 to 10 by 14.75 to 19.25, which holds the four lemon shards
            // at y = 17 and 17.2. Moving those shards out of it would put slime between the player
            // and the first mission.
            Slime = new SlimePlan
            {
                Level = 1,
                Area = new Plot(new(0f, 28f), new(44f, 27f)),
                Clear = [new Plot(new(0f, 17f), new(20f, 4.5f))],
                Yield = 40,
                Energy = 250,
            },
            Obelisk = new ObeliskPlan(new(-4f, 33f)) { Yaw = 15f },
            Sources =
            [
                new SourcePlan(YellowShatter, new(-8f, 17f), Yaw: 15f),
                new SourcePlan(YellowShatter, new(-3.2f, 17.2f), Yaw: -30f),
                new SourcePlan(YellowShatter, new(3.2f, 17f), Yaw: 50f),
                new SourcePlan(YellowShatter, new(8f, 17.2f), Yaw: -10f),
                new SourcePlan(DarkChocolate, new(-10f, 25f), Yaw: 20f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(-15f, 27f), Yaw: -15f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(-11f, 30.5f), Yaw: 40f) { WholeStages = true },
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.ChocolateDonut, new(11f, 30f))
                {
                    // Spawner names join sweet, kind and a number that runs on through the zones
                    // instead of starting again: the next fleeing doughnuts, in the third zone,
                    // are number 2. Follow this for a new spawner so that no two share a name.
                    // Count is written only where it differs from the plan's default.
                    Name = "ChocolateDonutFleeingSpawner1",
                    Count = 2,
                },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 2,
                Area = new Plot(new(-48.5f, 6f), new(32f, 48f)),
                Clear = [new Plot(new(-40f, 4f), new(5f, 7f))],
                CrystalCount = 22,
                Yield = 60,
                Energy = 420,
            },
            Obelisk = new ObeliskPlan(new(-51f, 11f)) { Yaw = -25f },
            Wall = new WallPlan("Wall2", new(-35f, 4f), Length: 4.6f, OpensAfter: 1) { Yaw = -90f },
            Sources =
            [
                new SourcePlan(MilkChocolate, new(-42f, -6f), Yaw: 10f),
                new SourcePlan(MilkChocolate, new(-48f, -12f), Yaw: -35f),
                new SourcePlan(MilkChocolate, new(-40f, 14f), Yaw: 25f),
                new SourcePlan(YellowShatter, new(-54f, -3f), Yaw: -20f),
                new SourcePlan(YellowShatter, new(-55f, 5f), Yaw: 30f),
                new SourcePlan(DarkChocolate, new(-47f, 21f), Yaw: 15f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(-53f, 16f), Yaw: -40f) { WholeStages = true },
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Dashing, Sweet.ChocolateDonut, new(-44f, 3f))
                {
                    // The first charging enemy that the player meets: it stands at (-44, 3), about
                    // 6 from the end of the bridge at (-38, 4) and 1.5 outside the cleared patch,
                    // whose edge is at x = -42.5. It leaves Count at its default, while the zone's
                    // other two spawners set 2, so a bigger number here makes the arrival harder.
                    // The mission to gather five ChocolateDonut, which explains the dash, is aimed
                    // at this zone.
                    Name = "ChocolateDonutDashingSpawner1",
                },
                new EnemySpawnerPlan(EnemyKind.Dashing, Sweet.ChocolateDonut, new(-46f, 17f))
                {
                    Name = "ChocolateDonutDashingSpawner2",
                    Count = 2,
                },
                new EnemySpawnerPlan(EnemyKind.Dashing, Sweet.Cookie, new(-46f, -4f))
                {
                    Name = "CookieDashingSpawner0",
                    Count = 2,
                },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 3,
                Area = new Plot(new(57f, 13f), new(32f, 52f)),
                Clear = [new Plot(new(49f, 18f), new(10f, 12f))],
                CrystalCount = 24,
                Yield = 80,
                Energy = 560,
            },
            Obelisk = new ObeliskPlan(new(59f, 19f)) { Yaw = 30f },
            Wall = new WallPlan("Wall3", new(25f, 18f), Length: 4.6f, OpensAfter: 2) { Yaw = 90f },
            Sources =
            [
                new SourcePlan(MulticoloredShatter, new(48.5f, 14.5f), Yaw: 35f),
                new SourcePlan(MulticoloredShatter, new(49.5f, 21.5f), Yaw: -20f),
                new SourcePlan(MulticoloredShatter, new(51.5f, 17f), Yaw: 5f),
                new SourcePlan(MulticoloredShatter, new(50f, -2f), Yaw: 10f),
                new SourcePlan(MulticoloredShatter, new(57f, -6f), Yaw: -25f),
                new SourcePlan(MulticoloredShatter, new(63f, 4f), Yaw: 40f),
                new SourcePlan(MulticoloredShatter, new(60f, 12f), Yaw: -5f),
                new SourcePlan(MulticoloredShatter, new(52f, 24f), Yaw: 20f),
                new SourcePlan(MulticoloredShatter, new(65f, 20f), Yaw: -45f),
                new SourcePlan(MilkChocolate, new(48f, 3f), Yaw: 30f),
                new SourcePlan(MilkChocolate, new(67f, 6f), Yaw: -15f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Dashing, Sweet.Cookie, new(58f, 2f)) { Name = "CookieDashingSpawner1" },
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Cookie, new(60f, 27f))
                {
                    Name = "CookieStandingSpawner1",
                    Count = 2,
                },
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.ChocolateDonut, new(55f, 9f))
                {
                    Name = "ChocolateDonutFleeingSpawner2",
                    Count = 2,
                },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 4,
                Area = new Plot(new(53.5f, 59f), new(34f, 32f)),
                CrystalCount = 26,
                Yield = 100,
                Energy = 700,
            },
            Obelisk = new ObeliskPlan(new(52f, 62f)),
            Wall = new WallPlan("Wall4", new(56f, 43.6f), Length: 4.6f, OpensAfter: 3),
            Sources =
            [
                new SourcePlan(MulticoloredShatter, new(47f, 61f), Yaw: 15f),
                new SourcePlan(MulticoloredShatter, new(57.5f, 61.5f), Yaw: -30f),
                new SourcePlan(YellowShatter, new(44f, 55.5f), Yaw: 45f),
                new SourcePlan(YellowShatter, new(49f, 51.5f), Yaw: -10f),
                new SourcePlan(MilkChocolate, new(60f, 54f), Yaw: 20f),
                new SourcePlan(MilkChocolate, new(62.5f, 51.5f), Yaw: -25f),
                new SourcePlan(DarkChocolate, new(62.5f, 64.5f), Yaw: 10f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(44f, 64.5f), Yaw: -20f) { WholeStages = true },
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Dashing, Sweet.Cookie, new(55f, 55f)) { Name = "CookieDashingSpawner2" },
                new EnemySpawnerPlan(EnemyKind.Dashing, Sweet.ChocolateDonut, new(50f, 67f))
                {
                    Name = "ChocolateDonutDashingSpawner3",
                    Count = 2,
                },
            ],
        },
    ];
}
