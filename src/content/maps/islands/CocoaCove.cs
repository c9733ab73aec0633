using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using static Quorvane.Vellomar.Content.Models.ShopModels;
using static Quorvane.Vellomar.Content.Models.YardModels;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The first map: biscuit sand, a milk sea and chocolate rocks.</summary>
public static partial class CocoaCove
{
    private static readonly Color Teal = Color.Hex(0x3FCFA4);

    // The counters and the register make the shop front; the kitchen stands behind them, and the yard behind that.
    public static MapPlan Plan => field ??= new MapPlan
    {
        Island = Island,
        Music = IslandMusic.CocoaCove,
        PlayerStart = new(0f, -1.5f),
        Stroll = [new(-2.5f, 0.8f), new(-3.4f, 9.5f), new(3.9f, 0.8f), new(0.3f, -7.5f), new(-3.8f, -7.5f)],
        Fixtures =
        [
            Place("Factory1", -3.9f, 3.4f, FactoryFootprint, () => Factory(Palette.Strawberry, Palette.MilkChocolate)),
            Place("Factory2", 3.9f, 3.4f, FactoryFootprint, () => Factory(Teal, Palette.Strawberry)),
            Place("Factory3", -11.3f, 3.4f, FactoryFootprint, () => Factory(Palette.Orange, Palette.Cocoa)),
            Place("Factory4", 11.3f, 3.4f, FactoryFootprint, () => Factory(Palette.Blueberry, Palette.Cream)),
            Place("Counter1", -4.2f, -5.5f, CounterFootprint, () => Counter(Palette.Strawberry, HotCocoa, 1f)),
            Place("Counter2", 4.2f, -5.5f, CounterFootprint, () => Counter(Teal, GlazedDonut, -1f)),
            Place("Counter3", -9.6f, -5.5f, CounterFootprint, () => Counter(Palette.Orange, DarkCandy, 1f)),
            Place("Counter4", 9.6f, -5.5f, CounterFootprint, () => Counter(Palette.Blueberry, CookieCake, -1f)),
            Place("CashRegister", 0f, -5.5f, RegisterFootprint, () => Register(Palette.Sky)),
            Place("Till", 13.4f, -5.5f, new(1.7f), Till),
            Place("Office", -13.4f, -5.5f, RegisterFootprint, Office),
            Place("CleanerStation", -3.4f, 12f, new(2.4f, 1.7f), CleanerStation),
            Place("DynamiteStation", 3.2f, 12f, new(3f, 2f), MoleHill),
            Place("GathererStorage", -9f, 12f, StorageFootprint, () => Storage(Palette.Apple, bins: 3)),
            Place("HunterStorage", 9f, 12f, StorageFootprint, () => Storage(Palette.Cherry, bins: 2)),
            Place("WaitersHouse", -17.3f, -1f, HouseFootprint, () => House(Palette.Strawberry)),
            Place("PortersHouse", 17.3f, -1f, HouseFootprint, () => House(Palette.Sky)),
        ],
    };

    private static Fixture Place(string name, float x, float z, Vector2 footprint, Func<Shape> model) =>
        new(name, Scenery.Model(name, model), new Vector2(x, z), footprint);
}
