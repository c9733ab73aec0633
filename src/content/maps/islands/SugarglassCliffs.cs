using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Sounds;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The second map: mint turf, candy crystals and a river of syrup.</summary>
public static partial class SugarglassCliffs
{
    /// <summary>The register's till that the player serves from.</summary>
    private static readonly Vector2 PlayerTill = new(-1.2f, -5.5f);

    private static readonly Color Lemon = Color.Hex(0xFFD84A);
    private static readonly Color Grape = Color.Hex(0x9C7BF0);

    // Five stoves stand in one row across the back of the shop, the lemon kettle nearest the till, and a counter
    // faces each across the floor. The lemon shards of the first loop grow in a clear row at the foot of the yard,
    // straight behind the kitchen. The outer stoves cook what the cliffs and the far bank give, and open as the
    // zones before them are cleaned. The barns, the tank and the mole's stall line the yard's near edge; the ferry
    // over the syrup leaves from the yard's east shore. The lollipop pan also waits for a practised cook: the first
    // stove's card raised a level, which the packs of the first island have long since paid for.
    public static MapPlan Plan => field ??= new MapPlan
    {
        Name = "1 map",
        Island = Island,
        Music = IslandMusic.SugarglassCliffs,
        PlayerStart = new(-1.2f, -1.5f),
        Factories = WithUpgrades(
        [
            Factory("Factory1", new([YellowShatter], YellowCandy), new(-4.4f, 3.4f), Lemon, Palette.Honey, null, 0, 2.5f, 7),
            Factory("Factory2", new([DarkChocolate], DarkCandy), new(4.4f, 3.4f), Palette.Mint.Darker(0.15f), Palette.Cocoa, Price.Coins(70), 0, 3f, 10),
            Factory("Factory3", new([ChocolateDonut], Eclair), new(-11.2f, 3.4f), Palette.Caramel, Palette.MilkChocolate, Price.Coins(220), 1, 3.5f, 16),
            Factory("Factory4", new([MulticoloredShatter], MulticoloredCandy), new(11.2f, 3.4f), Grape, Palette.Lilac, Price.Coins(300), 2, 3.5f, 24)
                with { AfterCard = new(CardType.Factory1, Level: 2, "SugarglassCliffs/FirstStoveCard") },
            Factory("Factory5", new([Cookie, MilkChocolate], Muffin), new(18f, 3.4f), Palette.Strawberry, Palette.Cream, Price.Coins(700), 3, 4f, 36),
        ]),
        Counters =
        [
            new CounterPlan { Name = "Counter1", Product = YellowCandy, At = new(-6f, -5.5f), Color = Lemon },
            new CounterPlan
            {
                Name = "Counter2",
                Product = DarkCandy,
                At = new(6f, -5.5f),
                Color = Palette.Mint.Darker(0.15f),
                SignSide = -1f,
            },
            new CounterPlan { Name = "Counter3", Product = Eclair, At = new(-11.4f, -5.5f), Color = Palette.Caramel },
            new CounterPlan
            {
                Name = "Counter4",
                Product = MulticoloredCandy,
                At = new(11.4f, -5.5f),
                Color = Grape,
                SignSide = -1f,
            },
            new CounterPlan
            {
                Name = "Counter5",
                Product = Muffin,
                At = new(16.8f, -5.5f),
                Color = Palette.Strawberry,
                SignSide = -1f,
            },
        ],
        Register = new RegisterPlan
        {
            At = PlayerTill,
            Color = Palette.Sky,
            Coins = new(3.3f, -5.5f),
            Tills = [new(1.2f, -5.5f)],
            Office = new OfficePlan("Office", new(-13.8f, -5.5f), Price.Coins(240), After: "Factory2"),
            Upgrades =
            [
                new Upgrade(AttributeType.Speed, "2, 1.6, 1.3, 1", 4, "100, 200, 400"),
            ],
        },
        Customers = new CustomerPlan { Spawn = new(0f, -21f), Entrance = new(0f, -12.5f), Count = 6 },
        Zones = Zones,
        Missions = Missions,
        Tutorial = Tutorial,
        Unlocks = Unlocks,

        // The shop, the lemon row, then each zone's obelisk in the order they fall, the ferry on the way.
        Tour = [new(0f, -3f), new(0f, 18f), new(-4f, 33f), new(-51f, 11f), new(35f, 18f), new(59f, 19f), new(52f, 62f)],
        Storages =
        [
            new StoragePlan
            {
                Name = "GathererStorage",
                Staff = StorageStaff.Gatherers,
                Stored = [YellowShatter, DarkChocolate, MulticoloredShatter, MilkChocolate],
                At = new(-13f, 11.5f),
                Color = Palette.Mint.Darker(0.1f),
                Price = Price.Coins(180),
                Upgrades = StorageUpgrades(firstHands: 2, mostHands: 4),
            },
            new StoragePlan
            {
                Name = "HunterStorage",
                Staff = StorageStaff.Hunters,
                Stored = [ChocolateDonut, Cookie],
                At = new(13f, 11.5f),
                Color = Palette.Cherry,
                Price = Price.Coins(260),
                Upgrades = StorageUpgrades(firstHands: 1, mostHands: 2),
            },
        ],
        DynamiteStation = new DynamiteStationPlan(
            new(6.5f, 11.5f),
            [new(Zone: 1, Coins: 100), new(Zone: 2, Coins: 420), new(Zone: 3, Coins: 900), new(Zone: 4, Coins: 850)]),
        CleanerStation = new CleanerStationPlan(new(-6.5f, 11.5f)),
        RegenerationZone = new RegenerationZonePlan(new(-1.2f, -1.5f)) { Radius = 1.45f },
        Rescues =
        [
            new RescuePlan("Islander1", Zone: 1, At: new(-17f, 33f), Point: new(-18.5f, -13.5f))
            {
                Building = "WaitersHouse",
            },
            new RescuePlan("Islander2", Zone: 2, At: new(-58f, -4f), Point: new(21f, -12.8f))
            {
                Building = "PortersHouse",
            },
            new RescuePlan("Islander3", Zone: 3, At: new(64.5f, -2f), Point: new(-16f, -2.8f))
            {
                Building = "Office",
            },
            new RescuePlan("Islander4", Zone: 4, At: new(41.5f, 59.5f), Point: new(17f, 8.5f))
            {
                Building = "HunterStorage",
            },
        ],
        Boosters =
        [
            new BoosterPickupPlan(BoosterType.RawResources, new(-19.5f, 13f)),
            new BoosterPickupPlan(BoosterType.Speed, new(20.5f, 11f)),
            new BoosterPickupPlan(BoosterType.Attack, new(-41f, 9.5f)),
        ],
        Platforms = [Ferry],
        Balls = [new BallPlan(new(-14f, -13f))],
        Houses =
        [
            new HousePlan
            {
                Name = "WaitersHouse",
                Staff = HouseStaff.Waiters,
                At = new(-22f, -10.5f),
                Facing = Vector2.UnitX,
                Color = Lemon,
                Price = Price.Coins(120),
                After = "Factory2",
                Upgrades = StaffUpgrades,
            },
            new HousePlan
            {
                Name = "PortersHouse",
                Staff = HouseStaff.Porters,
                At = new(24.5f, -9f),
                Facing = -Vector2.UnitX,
                Color = Palette.Sky,
                Price = Price.Coins(240),
                AfterUpgrade = new UpgradeNeed("GathererStorage", AttributeType.Capacity, 2),
                Upgrades = StaffUpgrades,
            },
        ],
    };

    /// <summary>The raft over the syrup river, from the yard's east shore to the far bank, where zone 3 lies.</summary>
    public static PlatformPlan Ferry => field ??= new()
    {
        Name = "Ferry",
        From = FerryNear,
        To = FerryFar,
        MoveTime = 4.5f,
        Delay = 1.2f,
    };

    private static FactoryPlan Factory(
        string name, RecipePlan recipe, Vector2 at, Color color, Color brew, Price? price, int afterZone,
        float produceTime, long sellPrice) => new()
        {
            Name = name,
            Recipe = recipe,
            At = at,
            Color = color,
            Brew = brew,
            Price = price,
            AfterZone = afterZone,
            ProduceTime = produceTime,
            SellPrice = sellPrice,
        };

    // A stove's upgrades cost eight and six times its product's price to begin with.
    private static FactoryPlan[] WithUpgrades(FactoryPlan[] stoves) =>
        UpgradeCurves.WithFactoryUpgrades(stoves, stove => (stove.SellPrice * 8, stove.SellPrice * 6));

    // One more hand at each of two levels; a brisker walk and a bigger load, each a little dearer than the last.
    private static Upgrade[] StaffUpgrades => UpgradeCurves.Staff("120, 260", speedCost: 80, capacityCost: 100);

    // Up to a worker for each type the barn holds, more room and a harder hit; each hand costs 150 more than the
    // last. The gatherers' barn starts with two hands, for it holds four goods.
    private static Upgrade[] StorageUpgrades(int firstHands, int mostHands) => UpgradeCurves.Storage(
        mostHands,
        string.Join(", ", Enumerable.Range(1, mostHands - firstHands).Select(level => 150 * level)),
        capacityCost: 90,
        attackCost: 110,
        firstHands);
}
