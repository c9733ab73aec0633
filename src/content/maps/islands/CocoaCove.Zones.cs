/*
 * Builds the slime fields, obelisks, walls, sweets to chop and enemy spawners that the island's
 * Plan takes in as its Zones. Plan reads the array while it is first being built and then keeps
 * the result, so the layout is fixed from that moment. The walls chain the zones together: the
 * first zone has none and lies open to the shop, and each later one opens after the zone before
 * it. Positions share one coordinate space with Plan's rescues, boosters, items and tour, so a
 * zone that moves here has to take those along.
 */
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Templates.Enemies;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

// Zone 1 is the yard behind the shop. Its near row of milk chocolate is clear of slime, for the first sale; dark
// chocolate for the second stove lies beyond it, and a few doughnuts run about the far corner. The chocolate
// rocks to the west breed doughnuts for the third stove; the candy meadow to the east grows blue candy and keeps
// the sandwich cookies of the fourth. The crater to the north, last, holds a little of everything.
public static partial class CocoaCove
{
    /// <summary>
    /// An entry carries no zone number, so its place in the array has to agree with the numbers
    /// used elsewhere: the second entry holds Wall2 and goes with ZoneMissionsPlan(2, ...), the
    /// rescue at Zone: 2 and the dynamite priced for Zone: 2. Inserting or reordering entries means
    /// renumbering all of these, and OpensAfter too. The obelisk positions are also written out
    /// again in Plan's Tour, such as (-41, 41) for the second zone, and nothing links the two
    /// copies, so change both together.
    /// </summary>
    private static ZonePlan[] Zones =>
    [
        new ZonePlan
        {
            // A Plot is a centre and a full size, so this area runs from -16 to 16 across and from
            // 14.5 to 41.5 in depth, which leaves the barns, tank and stall at depth 12 outside
            // it. The Clear plot spans -9.5 to 9.5 and 14.35 to 18.85: it takes in the four milk
            // chocolates at about 16.5 and reaches just past the near edge, so no strip of slime
            // is left between them and the shop. The nearest dark chocolate, at 23.8, stays in the
            // slime. Move the milk row and this plot together.
            Slime = new SlimePlan
            {
                Level = 1,
                Area = new Plot(new(0f, 28f), new(32f, 27f)),
                Clear = [new Plot(new(0f, 16.6f), new(19f, 4.5f))],
                Yield = 40,
                Energy = 250,
            },
            Obelisk = new ObeliskPlan(new(6.5f, 33.5f)) { Yaw = -20f },
            Sources =
            [
                new SourcePlan(MilkChocolate, new(-7.6f, 16.4f), Yaw: 10f),
                new SourcePlan(MilkChocolate, new(-2.4f, 16.6f), Yaw: -25f),
                new SourcePlan(MilkChocolate, new(3f, 16.6f), Yaw: 40f),
                new SourcePlan(MilkChocolate, new(7.8f, 16.6f), Yaw: -15f),
                new SourcePlan(DarkChocolate, new(5.6f, 23.8f), Yaw: -10f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(9.8f, 27.6f), Yaw: 30f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(5.4f, 28.6f), Yaw: -35f) { WholeStages = true },
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Donut, new(-8.5f, 35f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 2,
                Area = new Plot(new(-40.1f, 31f), new(35f, 37f)),
                Clear = [new Plot(new(-28f, 30f), new(5f, 7f))],
                CrystalCount = 22,
                Yield = 60,
                Energy = 400,
            },
            Obelisk = new ObeliskPlan(new(-41f, 41f)) { Yaw = -30f },
            Wall = new WallPlan("Wall2", new(-22.8f, 28f), Length: 4.6f, OpensAfter: 1) { Yaw = -90f },
            Sources =
            [
                new SourcePlan(MilkChocolate, new(-30.5f, 20.5f), Yaw: 20f),
                new SourcePlan(MilkChocolate, new(-35f, 17.5f), Yaw: -30f),
                new SourcePlan(MilkChocolate, new(-29f, 37f), Yaw: 5f),
                new SourcePlan(DarkChocolate, new(-50.5f, 24f), Yaw: 15f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(-53.5f, 30.5f), Yaw: -20f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(-46f, 19.5f), Yaw: 40f) { WholeStages = true },
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Donut, new(-38f, 24f)) { Name = "DonutFleeingSpawner1" },
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Donut, new(-47f, 36f)) { Name = "DonutFleeingSpawner2" },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 3,
                Area = new Plot(new(40.75f, 28f), new(35f, 47f)),
                CrystalCount = 24,
                Yield = 80,
                Energy = 550,
            },
            Obelisk = new ObeliskPlan(new(41.5f, 35.5f)) { Yaw = 35f },
            Wall = new WallPlan("Wall3", new(23.8f, 24f), Length: 4.6f, OpensAfter: 2) { Yaw = 90f },
            Sources =
            [
                new SourcePlan(BlueCandy, new(32f, 13f), Yaw: 10f),
                new SourcePlan(BlueCandy, new(38f, 10.5f), Yaw: -40f),
                new SourcePlan(BlueCandy, new(44f, 11.5f), Yaw: 25f),
                new SourcePlan(BlueCandy, new(49.5f, 15f), Yaw: -5f),
                new SourcePlan(BlueCandy, new(33f, 41f), Yaw: 35f),
                new SourcePlan(BlueCandy, new(29.5f, 35.5f), Yaw: -20f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.SandwichCookie, new(41f, 21f))
                {
                    // Spawners are named here only where a zone has two of the same kind and
                    // sweet, as with the doughnuts of the second zone; the number tells the pair
                    // apart. This one is the nearer to Wall3, about 17 units away against 30 for
                    // the other. These are the first sandwich cookies on the island, and Factory4
                    // needs them along with this zone's blue candy.
                    Name = "SandwichCookieStandingSpawner1",
                },
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.SandwichCookie, new(49f, 40f))
                {
                    Name = "SandwichCookieStandingSpawner2",
                },
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Donut, new(38f, 46f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 4,
                Area = new Plot(new(-1f, 66.5f), new(53f, 42f)),
                CrystalCount = 28,
                Yield = 100,
                Energy = 700,
            },
            Obelisk = new ObeliskPlan(new(0f, 69f)),
            Wall = new WallPlan("Wall4", new(0f, 45.6f), Length: 4.6f, OpensAfter: 3),
            Sources =
            [
                new SourcePlan(MilkChocolate, new(-14f, 55.5f), Yaw: 15f),
                new SourcePlan(MilkChocolate, new(-19f, 61.5f), Yaw: -25f),
                new SourcePlan(MilkChocolate, new(-12.5f, 62f), Yaw: 45f),
                new SourcePlan(DarkChocolate, new(13.5f, 57.5f), Yaw: -10f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(18.5f, 64f), Yaw: 20f) { WholeStages = true },
                new SourcePlan(DarkChocolate, new(12f, 64.5f), Yaw: -30f) { WholeStages = true },
                new SourcePlan(BlueCandy, new(-17f, 72f), Yaw: 10f),
                new SourcePlan(BlueCandy, new(-5f, 79f), Yaw: -15f),
                new SourcePlan(BlueCandy, new(8f, 79.5f), Yaw: 30f),
                new SourcePlan(BlueCandy, new(16f, 72.5f), Yaw: -35f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.SandwichCookie, new(-12f, 70f)),
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Donut, new(11.5f, 75.5f)),
            ],
        },
    ];
}
