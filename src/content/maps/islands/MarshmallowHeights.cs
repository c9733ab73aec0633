/*
 * Describes one map as a single tree of plan objects that is built when Plan is first read and
 * then handed back unchanged in reference on later reads. The tree takes in the class's own
 * Island, Zones, Missions, Tutorial, Unlocks and Lift, and adds the shop's stoves, counters, till,
 * storages, houses, rescues and pickups. Its entries point at one another by name in plain
 * strings, so the compiler won't catch a broken link. A sweet joins a stove to its counter: the
 * Recipe's product must also be some counter's Product.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.Content.Sounds;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The third map: icing snow, wafer terraces and a lilac dusk.</summary>
public static partial class MarshmallowHeights
{
    /// <summary>The till that the player serves from, in the row of tills before the counters.</summary>
    private static readonly Vector2 PlayerTill = new(0f, -11.6f);

    /// <summary>
    /// Ties the HotCocoa stove to its counter, as both take this colour; the PortersHouse shares
    /// it. The other four stove and counter pairs are matched through a Palette colour in the same
    /// way, so recolouring a product means changing both of its entries.
    /// </summary>
    private static readonly Color Lavender = Color.Hex(0xA98BF0);
    /// <summary>
    /// Used twice for unrelated things, the Brew of the BlueCocktail stove and the till's Color, so
    /// a change made for one also shows on the other.
    /// </summary>
    private static readonly Color Frost = Color.Hex(0x8FD8F0);

    // The kitchen is a fan: the two first stoves side by side at the back, the next two a step nearer on either
    // wing, and the glazing pan alone behind the middle, where the yard begins. The counters stand in one row
    // before them, and the tills a row nearer the pier, so that customers take their sweets and then queue. The
    // marshmallow that the first stove takes grows just behind the kitchen, clear of the slime.
    public static MapPlan Plan => field ??= new MapPlan
    {
        Name = "2 map",
        Island = Island,
        Music = IslandMusic.MarshmallowHeights,
        PlayerStart = new(-1.6f, -1.6f),
        Factories = WithUpgrades(
        [
            new FactoryPlan
            {
                // Other entries find a stove by this string: the Office and the WaitersHouse both
                // name "Factory2" in their After, so a renamed stove needs those changed too. This
                // first stove sets no Price, the second has a Price alone, and the last three add
                // AfterZone 1, 2 and 3. Later stoves are slower but earn more for their time: this
                // one makes 7 / 2.5 = 2.8 coins per unit of ProduceTime, the fifth 36 / 4 = 9.
                // Keep that rise when tuning, or a dearer stove stops being worth its price.
                Name = "Factory1",
                Recipe = new([Marshmallow], MarshmallowCookie),
                At = new(-3.5f, 4.4f),
                Color = Palette.Strawberry,
                Brew = Palette.Cream,
                ProduceTime = 2.5f,
                SellPrice = 7,
            },
            new FactoryPlan
            {
                Name = "Factory2",
                Recipe = new([MilkChocolate], HotCocoa),
                At = new(3.5f, 4.4f),
                Color = Lavender,
                Brew = Palette.MilkChocolate,
                Price = Price.Coins(90),
                ProduceTime = 2.8f,
                SellPrice = 9,
            },
            new FactoryPlan
            {
                Name = "Factory3",
                Recipe = new([Cookie], Muffin),
                At = new(-12f, 3.2f),
                Color = Palette.Honey,
                Brew = Palette.Caramel,
                Price = Price.Coins(300),
                AfterZone = 1,
                ProduceTime = 3.2f,
                SellPrice = 16,
            },
            new FactoryPlan
            {
                Name = "Factory4",
                Recipe = new([Blueberry, BlueCandy], BlueCocktail),
                At = new(12f, 3.2f),
                Color = Palette.Blueberry,
                Brew = Frost,
                Price = Price.Coins(480),
                AfterZone = 2,
                ProduceTime = 3.8f,
                SellPrice = 28,
            },
            new FactoryPlan
            {
                Name = "Factory5",
                Recipe = new([Donut], GlazedDonut),
                At = new(0f, 10.6f),
                Color = Palette.Orange,
                Brew = Palette.Honey,
                Price = Price.Coins(750),
                AfterZone = 3,
                ProduceTime = 4f,
                SellPrice = 36,
            },
        ]),
        Counters =
        [
            new CounterPlan { Name = "Counter1", Product = MarshmallowCookie, At = new(-5.5f, -6f), Color = Palette.Strawberry },
            new CounterPlan
            {
                Name = "Counter2",
                Product = HotCocoa,
                At = new(5.5f, -6f),
                Color = Lavender,
                SignSide = -1f,
            },
            new CounterPlan { Name = "Counter3", Product = Muffin, At = new(-11f, -6f), Color = Palette.Honey },
            new CounterPlan
            {
                Name = "Counter4",
                Product = BlueCocktail,
                At = new(11f, -6f),
                Color = Palette.Blueberry,
                SignSide = -1f,
            },
            new CounterPlan { Name = "Counter5", Product = GlazedDonut, At = new(0f, -6f), Color = Palette.Orange },
        ],
        Register = new RegisterPlan
        {
            At = PlayerTill,
            Color = Frost,
            Coins = new(4.8f, -11.6f),
            Tills = [new(2.4f, -11.6f)],
            Office = new OfficePlan("Office", new(-7.5f, -12.4f), Price.Coins(420), After: "Factory2"),
            Upgrades =
            [
                new Upgrade(AttributeType.Speed, "2, 1.6, 1.3, 1", 4, "120, 240, 480"),
            ],
        },
        Customers = new CustomerPlan { Spawn = new(0f, -27f), Entrance = new(0f, -18f), Count = 6 },
        Zones = Zones,
        Missions = Missions,
        Tutorial = Tutorial,
        Unlocks = Unlocks,
        Lifts = [Lift],

        // The shop, the marshmallow yard, then each zone's obelisk in the order they fall, the terrace on the way.
        Tour =
        [
            new(0f, -4f), new(-8f, 19f), new(5f, 28.5f), new(47f, 22f), new(43f, 64f), Lift.Top, new(-36f, 44f),
            new(2f, 66f),
        ],
        Storages =
        [
            new StoragePlan
            {
                // The name is also the After of the PortersHouse and the Building of Islander4.
                // Between them the two Stored lists cover every ingredient in the stoves' recipes,
                // with no sweet in both. This one feeds Factory1 and Factory2, the hunters' one
                // feeds Factory3 and Factory5, and Factory4 needs both, Blueberry from here and
                // BlueCandy from there. A new ingredient in a recipe has to be added to one of the
                // lists to be stored at all.
                Name = "GathererStorage",
                Staff = StorageStaff.Gatherers,
                Stored = [Marshmallow, MilkChocolate, Blueberry],
                At = new(-17.5f, 10f),
                Color = Palette.Mint,
                Price = Price.Coins(160),
                Upgrades = StorageUpgrades,
            },
            new StoragePlan
            {
                Name = "HunterStorage",
                Staff = StorageStaff.Hunters,
                Stored = [Cookie, BlueCandy, Donut],
                At = new(17.5f, 10f),
                Color = Palette.Cherry,
                Price = Price.Coins(260),
                Upgrades = StorageUpgrades,
            },
        ],
        DynamiteStation = new DynamiteStationPlan(
            new(9.5f, 13f),
            [
                new(Zone: 1, Coins: 120), new(Zone: 2, Coins: 220), new(Zone: 3, Coins: 520), new(Zone: 4, Coins: 800),
                new(Zone: 5, Coins: 900),
            ]),
        CleanerStation = new CleanerStationPlan(new(-9.5f, 13f)),
        RegenerationZone = new RegenerationZonePlan(new(-1.6f, -1.6f)) { Radius = 1.45f },
        Rescues =
        [
            new RescuePlan("Islander1", Zone: 1, At: new(9f, 27f), Point: new(-15.5f, -12.5f))
            {
                // Must equal the name of a house, a storage or the Office in this plan; the five
                // rescues use each of those five buildings once, one rescue to a zone. Point is
                // written out by hand beside the building and doesn't follow it: this one is
                // (-15.5, -12.5) for a house at (-19.5, -11), 4 nearer the middle. Move both
                // together.
                Building = "WaitersHouse",
            },
            new RescuePlan("Islander2", Zone: 2, At: new(48f, 26f), Point: new(15.5f, -12.5f))
            {
                Building = "PortersHouse",
            },
            new RescuePlan("Islander3", Zone: 3, At: new(52f, 65.5f), Point: new(-10.5f, -15f))
            {
                Building = "Office",
            },
            new RescuePlan("Islander4", Zone: 4, At: new(-44f, 30f), Point: new(-20f, 6f))
            {
                Building = "GathererStorage",
            },
            new RescuePlan("Islander5", Zone: 5, At: new(12f, 72f), Point: new(21f, 6f))
            {
                Building = "HunterStorage",
            },
        ],
        Boosters =
        [
            new BoosterPickupPlan(BoosterType.SpeedUpKitchen, new(-19.5f, -3f)),
            new BoosterPickupPlan(BoosterType.ProducedResources, new(19.5f, -3f)),
            new BoosterPickupPlan(BoosterType.Speed, new(33f, 12f)),
            new BoosterPickupPlan(BoosterType.CleaningEnergy, new(-30f, 24f)),
        ],
        Items = [new ItemPickupPlan("SnowGlobe", new(-46.5f, 46f)) { Look = ItemLook.SnowGlobe }],
        Houses =
        [
            new HousePlan
            {
                // The two houses mirror each other across x = 0, at -19.5 and 19.5, so each Facing
                // points inwards and the right-hand one also flips UpgradeSide. After sets what
                // comes first, which adds to the real cost: this house needs Factory2, so 90 + 150
                // = 240 coins, and the PortersHouse needs the GathererStorage, so 160 + 260 = 420.
                Name = "WaitersHouse",
                Staff = HouseStaff.Waiters,
                At = new(-19.5f, -11f),
                Facing = Vector2.UnitX,
                Color = Palette.Strawberry,
                Price = Price.Coins(150),
                After = "Factory2",
                Upgrades = StaffUpgrades,
            },
            new HousePlan
            {
                Name = "PortersHouse",
                Staff = HouseStaff.Porters,
                At = new(19.5f, -11f),
                Facing = -Vector2.UnitX,
                Color = Lavender,
                Price = Price.Coins(260),
                After = "GathererStorage",
                UpgradeSide = -1f,
                Upgrades = StaffUpgrades,
            },
        ],
    };

    // Dearer than on the first island, as the goods here sell for more.
    private static Upgrade[] StaffUpgrades => UpgradeCurves.Staff("220, 440", speedCost: 90, capacityCost: 120);

    /// <summary>
    /// Both storages read this, so a change here alters gatherers and hunters alike, and each read
    /// calls UpgradeCurves.Storage again. The string holds two costs for three workers, one fewer,
    /// just as the till's Speed upgrade has four values and three costs; keep the counts in step
    /// when adding a worker.
    /// </summary>
    private static Upgrade[] StorageUpgrades =>
        UpgradeCurves.Storage(workers: 3, "180, 380", capacityCost: 100, attackCost: 130);

    /// <summary>
    /// The lambda ignores its argument, so whichever stove it is asked about gets the same pair,
    /// (60, 45). To price one stove apart from the rest, use the argument there. It runs while Plan
    /// is being built, so once for the life of the program in ordinary use.
    /// </summary>
    private static FactoryPlan[] WithUpgrades(FactoryPlan[] stoves) => UpgradeCurves.WithFactoryUpgrades(stoves, _ => (60, 45));
}
