using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using static Quorvane.Vellomar.Content.Models.ShopModels;
using static Quorvane.Vellomar.Content.Models.YardModels;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The first map: biscuit sand, a milk sea and chocolate rocks.</summary>
public static partial class CocoaCove
{
    /// <summary>The register's till that the player serves from.</summary>
    private static readonly Vector2 PlayerTill = new(-1.2f, -5.5f);

    private static readonly Color Teal = Color.Hex(0x3FCFA4);

    // The counters and the registers make the shop front; the kitchen stands behind them, with a walkway up the
    // middle to the yard. Milk chocolate, which the first stove takes, grows in a row across the yard's near edge,
    // so that whichever way the player leaves the shop it is met first; dark chocolate for the second stove lies
    // beyond it on that stove's side. No leg of the first loop takes more than about five seconds. The outer two
    // stoves cook what the sweets drop, and each can be bought once the zone before the one that feeds it is
    // cleaned; their counters stand open and waiting. The barns, the vacuum's tank and the mole's stall line the
    // yard's near edge, clear of the slime.
    public static MapPlan Plan => field ??= new MapPlan
    {
        Name = "0 map",
        Island = Island,
        Music = IslandMusic.CocoaCove,
        PlayerStart = new(-1.2f, -1.5f),
        Factories = WithUpgrades(
        [
            new FactoryPlan
            {
                Name = "Factory1",
                Recipe = new([MilkChocolate], HotCocoa),
                At = new(-4.4f, 3.4f),
                Color = Palette.Strawberry,
                Brew = Palette.MilkChocolate,
                ProduceTime = 2.5f,
                SellPrice = 5,
            },
            new FactoryPlan
            {
                Name = "Factory2",
                Recipe = new([DarkChocolate], DarkCandy),
                At = new(4.4f, 3.4f),
                Color = Teal,
                Brew = Palette.Cocoa,
                Price = Price.Coins(60),
                ProduceTime = 3f,
                SellPrice = 8,
            },
            new FactoryPlan
            {
                Name = "Factory3",
                Recipe = new([Donut], GlazedDonut),
                At = new(-11.2f, 3.4f),
                Color = Palette.Orange,
                Brew = Palette.Cocoa,
                Price = Price.Coins(160),
                AfterZone = 1,
                ProduceTime = 3.5f,
                SellPrice = 14,
            },
            new FactoryPlan
            {
                Name = "Factory4",
                Recipe = new([SandwichCookie, BlueCandy], CookieCake),
                At = new(11.2f, 3.4f),
                Color = Palette.Blueberry,
                Brew = Palette.Cream,
                Price = Price.Coins(300),
                AfterZone = 2,
                ProduceTime = 4f,
                SellPrice = 24,
            },
        ]),
        Counters =
        [
            new CounterPlan { Name = "Counter1", Product = HotCocoa, At = new(-6f, -5.5f), Color = Palette.Strawberry },
            new CounterPlan
            {
                Name = "Counter2",
                Product = DarkCandy,
                At = new(6f, -5.5f),
                Color = Teal,
                SignSide = -1f,
            },
            new CounterPlan
            {
                Name = "Counter3",
                Product = GlazedDonut,
                At = new(-11.4f, -5.5f),
                Color = Palette.Orange,
            },
            new CounterPlan
            {
                Name = "Counter4",
                Product = CookieCake,
                At = new(11.4f, -5.5f),
                Color = Palette.Blueberry,
                SignSide = -1f,
            },
        ],
        Register = new RegisterPlan
        {
            At = PlayerTill,
            Color = Palette.Sky,
            Coins = new(3.3f, -5.5f),
            Tills = [new(1.2f, -5.5f)],
            Office = new OfficePlan("Office", new(-13.8f, -5.5f), Price.Coins(150), After: "Factory2"),
            Upgrades =
            [
                new Upgrade(AttributeType.Speed, "2, 1.6, 1.3, 1", 4, "80, 160, 320"),
            ],
        },
        Customers = new CustomerPlan { Spawn = new(0f, -19f), Entrance = new(0f, -11f), Count = 7 },
        Zones = Zones,
        Missions = Missions,
        Tutorial = Tutorial,
        Unlocks = Unlocks,

        // The shop, the chocolate in the yard, then each zone's obelisk in the order they fall.
        Tour = [new(0f, -3f), new(0f, 20f), new(6.5f, 33.5f), new(-41f, 41f), new(41.5f, 35.5f), new(0f, 69f)],
        Storages =
        [
            new StoragePlan
            {
                Name = "GathererStorage",
                Staff = StorageStaff.Gatherers,
                Stored = [MilkChocolate, DarkChocolate, BlueCandy],
                At = new(-9f, 12f),
                Color = Palette.Apple,
                Price = Price.Coins(120),
                Upgrades = StorageUpgrades,
            },
            new StoragePlan
            {
                Name = "HunterStorage",
                Staff = StorageStaff.Hunters,
                Stored = [Donut, SandwichCookie],
                At = new(9f, 12f),
                Color = Palette.Cherry,
                Price = Price.Coins(200),
                Upgrades = StorageUpgrades,
            },
        ],
        DynamiteStation = new DynamiteStationPlan(
            new(3.2f, 12f),
            [new(Zone: 1, Coins: 80), new(Zone: 2, Coins: 160), new(Zone: 3, Coins: 400), new(Zone: 4, Coins: 800)]),
        CleanerStation = new CleanerStationPlan(new(-3.4f, 12f)),
        RegenerationZone = new RegenerationZonePlan(new(-1.2f, -1.5f)) { Radius = 1.45f },
        Rescues =
        [
            new RescuePlan("Islander1", Zone: 1, At: new(-10f, 30f), Point: new(-13.5f, -12.5f))
            {
                Building = "WaitersHouse",
            },
            new RescuePlan("Islander2", Zone: 2, At: new(-45f, 45f), Point: new(14.5f, -11.8f))
            {
                Building = "PortersHouse",
            },
            new RescuePlan("Islander3", Zone: 3, At: new(48.5f, 21f), Point: new(-15.6f, -3.2f))
            {
                Building = "Office",
            },
            new RescuePlan("Islander4", Zone: 4, At: new(-20f, 68f), Point: new(13f, 11f))
            {
                Building = "HunterStorage",
            },
        ],
        Boosters =
        [
            new BoosterPickupPlan(BoosterType.Speed, new(-16.5f, 9f)),
            new BoosterPickupPlan(BoosterType.CleaningEnergy, new(16.5f, 9f)),
            new BoosterPickupPlan(BoosterType.Attack, new(-29f, 31.5f)),
        ],
        Items = [new ItemPickupPlan("RecipeBook", new(-51f, 34.5f)) { Look = ItemLook.Book }],
        Houses =
        [
            new HousePlan
            {
                Name = "WaitersHouse",
                Staff = HouseStaff.Waiters,
                At = new(-17.6f, -10.4f),
                Facing = Vector2.UnitX,
                Color = Palette.Strawberry,
                Price = Price.Coins(100),
                After = "Factory2",
                Upgrades = StaffUpgrades,
            },
            new HousePlan
            {
                Name = "PortersHouse",
                Staff = HouseStaff.Porters,
                At = new(18f, -6f),
                Color = Palette.Sky,
                Price = Price.Coins(180),
                After = "GathererStorage",
                UpgradeSide = -1f,
                Upgrades = StaffUpgrades,
            },
        ],
    };

    private static Upgrade[] StaffUpgrades => UpgradeCurves.Staff("150, 300", speedCost: 60, capacityCost: 80);

    private static Upgrade[] StorageUpgrades =>
        UpgradeCurves.Storage(workers: 3, "120, 260", capacityCost: 70, attackCost: 90);

    private static FactoryPlan[] WithUpgrades(FactoryPlan[] stoves) => UpgradeCurves.WithFactoryUpgrades(stoves, _ => (40, 30));
}
