using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using static Quorvane.Vellomar.Content.Models.ShopModels;
using static Quorvane.Vellomar.Content.Models.YardModels;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;
using static System.FormattableString;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The first map: biscuit sand, a milk sea and chocolate rocks.</summary>
public static partial class CocoaCove
{
    private static readonly Color Teal = Color.Hex(0x3FCFA4);

    // The counters and the registers make the shop front; the kitchen stands behind them, with a walkway up the
    // middle to the yard. Milk chocolate, which the first stove takes, grows in a row across the yard's near edge,
    // so that whichever way the player leaves the shop it is met first; dark chocolate for the second stove lies
    // beyond it on that stove's side. No leg of the first loop takes more than about five seconds.
    public static MapPlan Plan => field ??= new MapPlan
    {
        Name = "0 map",
        Island = Island,
        Music = IslandMusic.CocoaCove,
        PlayerStart = new(-1.2f, -1.5f),
        Factories =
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
                Upgrades = FactoryUpgrades(sellPrice: 5, produceTime: 2.5f),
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
                Upgrades = FactoryUpgrades(sellPrice: 8, produceTime: 3f),
            },
        ],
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
        ],
        Register = new RegisterPlan
        {
            At = new(-1.2f, -5.5f),
            Color = Palette.Sky,
            Coins = new(3.3f, -5.5f),
            Tills = [new(1.2f, -5.5f)],
            Office = new OfficePlan("Office", new(-13.4f, -5.5f), Price.Coins(150), After: "Factory2"),
            Upgrades =
            [
                new Upgrade(AttributeType.Speed, "2, 1.6, 1.3, 1", 4, "80, 160, 320"),
            ],
        },
        Customers = new CustomerPlan { Spawn = new(0f, -19f), Entrance = new(0f, -11f), Count = 4 },
        Zones =
        [
            new ZonePlan
            {
                Level = 1,
                Area = new Plot(new(0f, 26f), new(28f, 24f)),
                Sources =
                [
                    new SourcePlan(MilkChocolate, new(-7.6f, 16.4f), Yaw: 10f),
                    new SourcePlan(MilkChocolate, new(-2.4f, 16.6f), Yaw: -25f),
                    new SourcePlan(MilkChocolate, new(3f, 16.6f), Yaw: 40f),
                    new SourcePlan(MilkChocolate, new(7.8f, 16.6f), Yaw: -15f),
                    new SourcePlan(DarkChocolate, new(6.6f, 21.8f), Yaw: -10f),
                    new SourcePlan(DarkChocolate, new(9.6f, 24.8f), Yaw: 30f),
                    new SourcePlan(DarkChocolate, new(6.4f, 28.4f), Yaw: -35f),
                ],
            },
        ],
        Props =
        [
            Ghost("Factory3", -10.2f, 3.4f, FactoryFootprint, () => Factory(Palette.Orange, Palette.Cocoa)),
            Ghost("Factory4", 10.2f, 3.4f, FactoryFootprint, () => Factory(Palette.Blueberry, Palette.Cream)),
            Ghost("Counter3", -10.4f, -5.5f, CounterFootprint, () => Counter(Palette.Orange, GlazedDonut, 1f)),
            Ghost("Counter4", 10.4f, -5.5f, CounterFootprint, () => Counter(Palette.Blueberry, CookieCake, -1f)),
            Place("CleanerStation", -3.4f, 12f, new(2.4f, 1.7f), CleanerStation),
            Place("DynamiteStation", 3.2f, 12f, new(3f, 2f), MoleHill),
            Place("GathererStorage", -9f, 12f, StorageFootprint, () => Storage(Palette.Apple, bins: 3)),
            Place("HunterStorage", 9f, 12f, StorageFootprint, () => Storage(Palette.Cherry, bins: 2)),
            Place("WaitersHouse", -16.6f, -10.6f, HouseFootprint, () => House(Palette.Strawberry)),
            Place("PortersHouse", 18f, -6f, HouseFootprint, () => House(Palette.Sky)),
        ],
    };

    // Prices climb by half again a level; a product's price rises a fifth of its base a level.
    private static Upgrade[] FactoryUpgrades(long sellPrice, float produceTime) =>
    [
        new Upgrade(
            AttributeType.SellPrice,
            Invariant($"{sellPrice} + trunc({sellPrice} * (level - 1) / 5)"),
            MaxLevel: 10,
            Cost: "40 * 1.5 ^ (level - 1)"),
        new Upgrade(
            AttributeType.ProduceTime,
            Invariant($"{produceTime} * 0.9 ^ (level - 1)"),
            MaxLevel: 6,
            Cost: "30 * 1.6 ^ (level - 1)"),
    ];

    private static Fixture Place(string name, float x, float z, Vector2 footprint, Func<Shape> model) =>
        new(name, Scenery.Model(name, model), new Vector2(x, z), footprint);

    private static Fixture Ghost(string name, float x, float z, Vector2 footprint, Func<Shape> model) =>
        Place(name, x, z, footprint, model) with { IsGhost = true };
}
