using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Makes room in a full backpack, as a player would: the goods that the errand does not need go onto the counter
/// that sells them, into an open stove that cooks from them, or else into a barn that stores them.
/// </summary>
internal static class Unloading
{
    /// <summary>Walks to where some carried good can go; false when nothing carried can go anywhere.</summary>
    public static bool Act(Bot bot, IReadOnlyCollection<ResourceType> keep, out string activity)
    {
        var carried = Enum.GetValues<ResourceType>()
            .Where(type => !keep.Contains(type) && ResourcesManager.GetAmount(type) > 0 && IsGood(type))
            .ToList();
        foreach (var good in carried)
        {
            if (Counter(good) is { } counter)
            {
                activity = ShopKeeping.StandAt(bot, counter.Storage.ResourceTakingPoint,
                    $"make room in the backpack: stock {counter.Name} with {good}");
                return true;
            }

            if (Stove(good) is { } factory)
            {
                activity = ShopKeeping.StandAt(bot, factory.InStorage.ResourceTakingPoint,
                    $"make room in the backpack: carry {good} to the input pad of {factory.Name}");
                return true;
            }

            if (Barn(good) is { } barn)
            {
                activity = ShopKeeping.StandAt(bot, barn.Storage.ResourceTakingPoint,
                    $"make room in the backpack: leave {good} in {barn.Name}");
                return true;
            }
        }

        activity = "";
        return false;
    }

    /// <summary>Raw goods and products: what a backpack holds, unlike coins, stars and the like.</summary>
    private static bool IsGood(ResourceType type) => type is > ResourceType.Coin and < ResourceType.SlimeCrystal;

    private static FoodCounterBuildingBehavior? Counter(ResourceType product) =>
        BuildingBehavior.FindBuildings<FoodCounterBuildingBehavior>()
            .FirstOrDefault(counter => counter.IsOpened && counter.HasResource(product));

    private static FactoryBuildingBehavior? Stove(ResourceType good) =>
        BuildingBehavior.FindBuildings<FactoryBuildingBehavior>().FirstOrDefault(factory => factory.IsOpened
            && factory.Recipe.Input.Exists(entry => entry.type == good && entry.amount > 0));

    private static BaseStorageBuildingBehavior? Barn(ResourceType good) =>
        BuildingBehavior.FindBuildings<BaseStorageBuildingBehavior>().FirstOrDefault(barn => barn.IsOpened
            && barn.StoredResources.Contains(good) && !barn.Storage.IsFull());
}
