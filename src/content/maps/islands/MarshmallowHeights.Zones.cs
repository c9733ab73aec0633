using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Templates.Enemies;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

// Zone 1 is the yard behind the shop: its near clump of marshmallow is clear of slime, for the first sale, and
// milk chocolate for the cocoa stove grows on its east side. The icing drifts keep the cookies of the muffin tin
// and the first blueberries; the glen grows more of them and hides the blue candies that shoot back, for the
// cocktail bar. The wafer
// terraces breed doughnuts on their lower meadow, and on the terrace that the lift climbs grow blueberries and
// chocolate for the staff to fetch. The summit, last, holds a little of everything.
public static partial class MarshmallowHeights
{
    private static readonly LiftPlan Lift = new()
    {
        Name = "TerraceLift",
        Zone = 4,
        At = new(-45f, 37.7f),
        Toward = Vector2.UnitY,
        Terrace = new Land((-54, 40), (-40, 40), (-35, 46), (-38, 53), (-48, 55), (-56, 48)),
        Props =
        [
            new Landmark(IcingScenery.Lantern, new(-47.4f, 41.6f), Radius: 0.2f),
            new Landmark(IcingScenery.Lantern, new(-42.6f, 41.6f), Radius: 0.2f, Yaw: 180f),
            new Landmark(IcingScenery.LilacPine, new(-53f, 46.5f), Radius: 0.8f),
            new Landmark(IcingScenery.Drift, new(-41f, 52f), Yaw: 30f),
            new Landmark(IcingScenery.MarshmallowStack, new(-38.5f, 43.5f), Radius: 0.6f, Scale: 0.9f),
        ],
    };

    private static ZonePlan[] Zones =>
    [
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 1,
                Area = new Plot(new(0f, 26f), new(48f, 20f)),
                Clear = [new Plot(new(-8.5f, 19f), new(13f, 6f))],
                Yield = 50,
                Energy = 260,
            },
            Obelisk = new ObeliskPlan(new(5f, 28.5f)) { Yaw = 15f },
            Sources =
            [
                new SourcePlan(Marshmallow, new(-4f, 17.8f), Yaw: 10f),
                new SourcePlan(Marshmallow, new(-8.5f, 17.2f), Yaw: -30f),
                new SourcePlan(Marshmallow, new(-12.5f, 18.6f), Yaw: 25f),
                new SourcePlan(Marshmallow, new(-7.5f, 21.2f), Yaw: -10f),
                new SourcePlan(MilkChocolate, new(6f, 21.5f), Yaw: -15f),
                new SourcePlan(MilkChocolate, new(10.5f, 24.5f), Yaw: 30f),
                new SourcePlan(MilkChocolate, new(14f, 20.5f), Yaw: -40f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Donut, new(-13f, 28.5f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 2,
                Area = new Plot(new(44.5f, 19f), new(31f, 42f)),
                Clear = [new Plot(new(34.5f, 14f), new(5f, 7f))],
                CrystalCount = 22,
                Yield = 70,
                Energy = 420,
            },
            Obelisk = new ObeliskPlan(new(47f, 22f)) { Yaw = -25f },
            Wall = new WallPlan("Wall2", new(28.8f, 14f), Length: 4.6f, OpensAfter: 1) { Yaw = 90f },
            Sources =
            [
                new SourcePlan(MilkChocolate, new(37f, 9f), Yaw: 20f),
                new SourcePlan(MilkChocolate, new(42f, 6f), Yaw: -30f),
                new SourcePlan(MilkChocolate, new(48.5f, 7f), Yaw: 5f),
                new SourcePlan(Marshmallow, new(53f, 19f), Yaw: 15f),
                new SourcePlan(Marshmallow, new(38f, 27f), Yaw: -20f),

                // The first blueberries, nearer the shop than any other, for the cocktail bar's staff.
                new SourcePlan(Blueberry, new(35f, 29.5f), Yaw: 30f),
                new SourcePlan(Blueberry, new(54f, 27f), Yaw: -10f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Cookie, new(50f, 30f)) { Name = "CookieStandingSpawner1" },
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Cookie, new(40f, 18f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 3,
                Area = new Plot(new(43f, 61.5f), new(34f, 33f)),
                Clear = [new Plot(new(43f, 54.5f), new(30f, 13f))],
                CrystalCount = 24,
                Yield = 90,
                Energy = 560,
            },
            Obelisk = new ObeliskPlan(new(43f, 64f)) { Yaw = 30f },
            Wall = new WallPlan("Wall3", new(44f, 45.2f), Length: 4.6f, OpensAfter: 2),

            // The bushes fill the near half of the glen, clear of slime to pick on arrival; the slime, the candies
            // that shoot and the obelisk keep to the far pines.
            Sources =
            [
                new SourcePlan(Blueberry, new(36f, 52f), Yaw: 10f),
                new SourcePlan(Blueberry, new(50f, 53f), Yaw: -40f),
                new SourcePlan(Blueberry, new(31f, 58.5f), Yaw: 25f),
                new SourcePlan(Blueberry, new(39f, 57f), Yaw: -5f),
                new SourcePlan(Blueberry, new(55f, 57.5f), Yaw: 35f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Shooting, Sweet.BlueCandy, new(36f, 70f))
                {
                    Name = "BlueCandyShootingSpawner1",
                    LootAmount = 3,
                },
                new EnemySpawnerPlan(EnemyKind.Shooting, Sweet.BlueCandy, new(50f, 71f))
                {
                    Name = "BlueCandyShootingSpawner2",
                    LootAmount = 3,
                },
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Cookie, new(47f, 62f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 4,
                Area = new Plot(new(-44f, 32f), new(34f, 52f)),
                Clear = [new Plot(new(-46f, 47.5f), new(24f, 18f)), new Plot(new(-34.5f, 16f), new(5f, 7f))],
                CrystalCount = 24,
                Yield = 110,
                Energy = 700,
            },
            Obelisk = new ObeliskPlan(new(-49f, 25f)) { Yaw = -10f },
            Wall = new WallPlan("Wall4", new(-29.8f, 16f), Length: 4.6f, OpensAfter: 3) { Yaw = -90f },
            Sources =
            [
                new SourcePlan(Marshmallow, new(-38f, 12.5f), Yaw: 15f),
                new SourcePlan(Marshmallow, new(-46f, 12f), Yaw: -25f),

                // Up on the terrace, where only the lift goes.
                new SourcePlan(Blueberry, new(-50f, 45.5f), Yaw: 10f),
                new SourcePlan(Blueberry, new(-44f, 49f), Yaw: -20f),
                new SourcePlan(Blueberry, new(-39.5f, 47f), Yaw: 35f),
                new SourcePlan(MilkChocolate, new(-49f, 50.5f), Yaw: -15f),
            ],
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Donut, new(-54f, 30f)) { Name = "DonutStandingSpawner1" },
                new EnemySpawnerPlan(EnemyKind.Fleeing, Sweet.Donut, new(-37f, 28f)) { Name = "DonutFleeingSpawner1" },
                new EnemySpawnerPlan(EnemyKind.Shooting, Sweet.BlueCandy, new(-53f, 18f)) { Count = 2 },
            ],
        },
        new ZonePlan
        {
            Slime = new SlimePlan
            {
                Level = 5,
                Area = new Plot(new(0f, 65f), new(46f, 40f)),
                Clear = [new Plot(new(0f, 51.5f), new(7f, 5f))],
                CrystalCount = 30,
                Yield = 130,
                Energy = 850,
            },
            Obelisk = new ObeliskPlan(new(1f, 68f)),
            Wall = new WallPlan("Wall5", new(0f, 44.8f), Length: 4.6f, OpensAfter: 4),
            Sources =
            [
                new SourcePlan(Marshmallow, new(-12f, 57f), Yaw: 15f),
                new SourcePlan(Marshmallow, new(-15f, 64f), Yaw: -25f),
                new SourcePlan(MilkChocolate, new(12f, 58f), Yaw: -10f),
                new SourcePlan(MilkChocolate, new(15.5f, 65f), Yaw: 20f),
                new SourcePlan(Blueberry, new(-9f, 75f), Yaw: 10f),
                new SourcePlan(Blueberry, new(10f, 76f), Yaw: -15f),
            ],
            // The summit's cookies lob heavy snowballs: slower than a candy's spit, so there is time to step aside.
            Enemies =
            [
                new EnemySpawnerPlan(EnemyKind.Shooting, Sweet.Cookie, new(-8f, 68f))
                {
                    Shot = new FixedShot(Damage: 12f, Speed: 5.5f),
                },
                new EnemySpawnerPlan(EnemyKind.Shooting, Sweet.BlueCandy, new(11f, 68f)),
                new EnemySpawnerPlan(EnemyKind.Standing, Sweet.Donut, new(0f, 78f)),
            ],
        },
    ];
}
