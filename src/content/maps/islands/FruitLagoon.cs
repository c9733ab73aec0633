using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The last map: a sherbet beach, a lagoon of jelly and candy palms, and every kind of angry sweet.</summary>
public static partial class FruitLagoon
{
    /// <summary>The register's till that the player serves from.</summary>
    private static readonly Vector2 PlayerTill = new(-0.6f, -6f);

    private static readonly Color Lime = Color.Hex(0x8ED84E);
    private static readonly Color Melon = Color.Hex(0xFF5A6E);
    private static readonly Color Husk = Color.Hex(0xA8734A);

    // The stoves stand in a chevron open to the beach: the juice press and the blue bar make its point, the melon
    // and coconut stoves its arms, and the candy kiln stands behind, up the aisle between the first two. Oranges
    // grow across the grove's near edge, so that whichever way the player leaves the shop they come first; the
    // berries and pineapples for the blue bar lie just beyond. The three later stoves cook what the sweets drop
    // and what the reef grows, and each can be bought once the zone before the one that feeds it is cleaned.
    public static MapPlan Plan => field ??= new MapPlan
    {
        Name = "3 map",
        Island = Island,
        Music = IslandMusic.FruitLagoon,
        PlayerStart = new(-0.6f, -2f),
        Factories = WithUpgrades(
        [
            new FactoryPlan
            {
                Name = "Factory1",
                Recipe = new([Orange], OrangeJuice),
                At = new(-4.6f, 3.8f),
                Color = Palette.Orange,
                Brew = Palette.Honey,
                ProduceTime = 2.5f,
                SellPrice = 6,
            },
            new FactoryPlan
            {
                Name = "Factory2",
                Recipe = new([Blueberry, Pineapple], BlueCocktail),
                At = new(4.6f, 3.8f),
                Color = Palette.Blueberry,
                Brew = Palette.Sky,
                Price = Price.Coins(80),
                ProduceTime = 3f,
                SellPrice = 12,
            },
            new FactoryPlan
            {
                Name = "Factory3",
                Recipe = new([Watermelon], WatermelonCocktail),
                At = new(-12.8f, 0.6f),
                Color = Melon,
                Brew = Palette.Strawberry,
                Price = Price.Coins(220),
                AfterZone = 1,
                ProduceTime = 3.5f,
                SellPrice = 18,
            },
            new FactoryPlan
            {
                Name = "Factory4",
                Recipe = new([Coconut], CoconutCandy),
                At = new(12.8f, 0.6f),
                Color = Husk,
                Brew = Palette.Cream,
                Price = Price.Coins(320),
                AfterZone = 2,
                ProduceTime = 4f,
                SellPrice = 26,
            },
            new FactoryPlan
            {
                Name = "Factory5",
                Recipe = new([MulticoloredShatter], MulticoloredCandy),
                At = new(-0.01f, 10.6f),
                Color = Palette.Lilac.Darker(0.15f),
                Brew = Palette.Strawberry,
                Price = Price.Coins(450),
                AfterZone = 3,
                ProduceTime = 4.5f,
                SellPrice = 36,
            },
        ]),
        Counters =
        [
            new CounterPlan { Name = "Counter1", Product = OrangeJuice, At = new(-10.2f, -6f), Color = Palette.Orange },
            new CounterPlan
            {
                Name = "Counter2",
                Product = BlueCocktail,
                At = new(7.6f, -6f),
                Color = Palette.Blueberry,
                SignSide = -1f,
            },
            new CounterPlan { Name = "Counter3", Product = WatermelonCocktail, At = new(-14.6f, -6f), Color = Melon },
            new CounterPlan
            {
                Name = "Counter4",
                Product = CoconutCandy,
                At = new(13.4f, -6f),
                Color = Husk,
                SignSide = -1f,
            },
            new CounterPlan
            {
                Name = "Counter5",
                Product = MulticoloredCandy,
                At = new(-5f, -6f),
                Color = Palette.Lilac.Darker(0.15f),
            },
        ],
        Register = new RegisterPlan
        {
            At = PlayerTill,
            Color = Palette.Mint,
            Coins = new(4.2f, -6f),
            Tills = [new(1.8f, -6f)],
            Office = new OfficePlan("Office", new(-20f, -6f), Price.Coins(260), After: "Factory3"),
            Upgrades = UpgradeCurves.Register(speedCost: 120),
        },
        Customers = new CustomerPlan { Spawn = new(6f, -21f), Entrance = new(4f, -12f), Count = 6 },
        Zones = Zones,
        Missions = Missions,
        Tutorial = Tutorial,
        Unlocks = Unlocks,

        // The shop, the grove, then each zone's obelisk in the order they fall.
        Tour = [new(0f, -3f), new(0f, 22f), new(-46f, 44f), new(5f, 56f), new(45f, 41f), new(7f, 78f)],
        Storages =
        [
            new StoragePlan
            {
                Name = "GathererStorage",
                Staff = StorageStaff.Gatherers,
                Stored = [Orange, Blueberry, Pineapple, MulticoloredShatter],
                At = new(-19f, 7.5f),
                Color = Lime,
                Price = Price.Coins(180),
                Upgrades = StorageUpgrades(workers: 4),
            },
            new StoragePlan
            {
                Name = "HunterStorage",
                Staff = StorageStaff.Hunters,
                Stored = [Watermelon, Coconut],
                At = new(19f, 7.5f),
                Color = Palette.Cherry,
                Price = Price.Coins(300),
                Upgrades = StorageUpgrades(workers: 2),
            },
        ],
        DynamiteStation = new DynamiteStationPlan(
            new(9f, 13.5f),
            [
                new(Zone: 1, Coins: 100), new(Zone: 2, Coins: 220), new(Zone: 3, Coins: 420),
                new(Zone: 4, Coins: 520), new(Zone: 5, Coins: 800),
            ]),
        CleanerStation = new CleanerStationPlan(new(-9f, 13.5f)),
        RegenerationZone = new RegenerationZonePlan(new(-0.6f, -2f)) { Radius = 1.45f },
        Rescues = Rescues,
        Boosters = Boosters,
        Items = [new ItemPickupPlan("LagoonChest", new(49f, 58f))],

        // The ferryman's hut, an orange turned over on the beach beside the waiters' house.
        Props = [new Fixture("JuiceHut", LagoonLandmarks.OrangeHut, new(-16f, -11.8f), new(3.6f, 3.4f))],
        Houses =
        [
            new HousePlan
            {
                Name = "WaitersHouse",
                Staff = HouseStaff.Waiters,
                At = new(-22.4f, -9.6f),
                Facing = Vector2.UnitX,
                Color = Palette.Orange,
                Price = Price.Coins(140),
                After = "Factory2",
                Upgrades = StaffUpgrades,
            },
            new HousePlan
            {
                Name = "PortersHouse",
                Staff = HouseStaff.Porters,
                At = new(22f, 12.5f),
                Facing = -Vector2.UnitX,
                Color = Palette.Sky,
                Price = Price.Coins(240),
                After = "GathererStorage",
                Upgrades = StaffUpgrades,
            },
        ],
    };

    private static Upgrade[] StaffUpgrades => UpgradeCurves.Staff("200, 400", speedCost: 90, capacityCost: 110);

    // Each hand more costs twice the last.
    private static Upgrade[] StorageUpgrades(int workers) =>
        UpgradeCurves.Storage(workers, "160 * 2 ^ (level - 1)", capacityCost: 100, attackCost: 120);

    // A stove's upgrades cost more the dearer its product.
    private static FactoryPlan[] WithUpgrades(FactoryPlan[] stoves) =>
        UpgradeCurves.WithFactoryUpgrades(stoves, stove => (stove.SellPrice * 8, stove.SellPrice * 6));
}
