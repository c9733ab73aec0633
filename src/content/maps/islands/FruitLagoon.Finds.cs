using Quorvane.Vellomar.Boosters;

namespace Quorvane.Vellomar.Content.Maps;

// An islander is stuck in each zone's slime, each taken in by a building bought in that zone's groups; the office
// is not sold before its cashier is freed, as there would be nobody to hire in it. Booster stands wait by the shop,
// at the melon fields' landing and on the far shores; the lagoon has a stand of every kind, the crate of fruit and
// the crate of products among them.
public static partial class FruitLagoon
{
    private static RescuePlan[] Rescues =>
    [
        new RescuePlan("Islander1", Zone: 1, At: new(-14f, 24f), Point: new(-19.5f, -12.5f))
        {
            Building = "WaitersHouse",
        },
        new RescuePlan("Islander2", Zone: 2, At: new(-54f, 24f), Point: new(18.5f, 14f)) { Building = "PortersHouse" },
        new RescuePlan("Islander3", Zone: 3, At: new(-7f, 50.5f), Point: new(-22f, -2.5f))
        {
            Building = "Office",
            AwaitedAs = "FruitLagoon/Islander3",
        },
        new RescuePlan("Islander4", Zone: 4, At: new(55f, 37f), Point: new(22.5f, 11f)) { Building = "HunterStorage" },
        new RescuePlan("Islander5", Zone: 5, At: new(-18f, 85f), Point: new(4.5f, 14.5f)) { Building = "Factory5" },
    ];

    private static BoosterPickupPlan[] Boosters =>
    [
        new BoosterPickupPlan(BoosterType.Speed, new(13.5f, 9.5f)),
        new BoosterPickupPlan(BoosterType.CleaningEnergy, new(-13.5f, 9.5f)),
        new BoosterPickupPlan(BoosterType.SpeedUpKitchen, new(-6.5f, -12.2f)),
        new BoosterPickupPlan(BoosterType.Attack, new(-34.5f, 26.5f)),
        new BoosterPickupPlan(BoosterType.RawResources, new(36f, 12f)),
        new BoosterPickupPlan(BoosterType.ProducedResources, new(5f, 72f)),
    ];
}
