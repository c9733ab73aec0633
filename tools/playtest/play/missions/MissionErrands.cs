using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Environment.Items;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// What a mission asks of the player, by its kind and what its title names (a good, an amount, an upgrade), carried
/// out at the place that the game showed: the guide pointer's target or the find shot's. Where it showed none, the
/// bot takes the nearest place that fits, as a player looking round would.
/// </summary>
internal sealed class MissionErrands
{
    private readonly Tank _tank = new();
    private readonly Fetching _fetching = new();
    private string? _fillingFor;
    private bool _hasSpentTank;

    /// <summary>Whether the bot must be shown where the mission is: a full tank is filled where it always is.</summary>
    public static bool NeedsTarget(Mission mission) => mission is not RestoreEnergyMission;

    /// <summary>Whether the mission is done in a building's upgrade window.</summary>
    public static bool Upgrades(Mission mission) => mission is UpgradeBuildingMission;

    /// <summary>A mark of how far the errand has come: the wallet, the backpack, the shop and the way there.</summary>
    public string Progress { get; private set; } = "";

    public string Act(Bot bot, Mission mission, Vector3? target)
    {
        var near = target ?? bot.Position;
        var shop = Shop.Read();
        Progress = string.Join(' ', ResourcesManager.GetAmount(ResourceType.Coin), shop?.Progress,
            MathF.Round(Vector2.Distance(bot.Position.ToPlan(), near.ToPlan())));
        return mission switch
        {
            CollectCoinsMission coins => Earn(bot, coins.amount),
            CollectMission gather => Gather(bot, gather, near),
            CollectStorageResourceMission take => TakeFromStorage(bot, near),
            ProduceMission or PutOnFactoryMission => KeepShop(bot, Nearest<FactoryBuildingBehavior>(near)),
            PutOnFoodCounterMission or SellMission => KeepShop(bot,
                Nearest<FoodCounterBuildingBehavior>(near)?.RelatedFactory),
            PlayerSellMission => KeepShop(bot, null),
            RestoreEnergyMission => FillTank(bot, mission),
            BreakObeliskMission => BreakObelisk(bot, near),
            BuildMission => Buy(bot, near),
            ItemPickupMission => PickUp(bot, near),
            SalvationMission => Rescue(bot, near),
            UpgradeBuildingMission upgrade => Upgrade(bot, upgrade, near),
            _ => Unknown(bot, mission),
        };
    }

    private static string Earn(Bot bot, long coins) =>
        Earning.Until(bot, coins, out var earning) ? KeepShop(bot, null) : earning;

    private string Gather(Bot bot, CollectMission gather, Vector3 near)
    {
        var good = gather.resource?.Resource ?? ResourceType.Coin;
        return good switch
        {
            ResourceType.Coin => Earn(bot, gather.amount),
            ResourceType.Dynamite => BuyDynamite(bot, near),
            ResourceType.SlimeCrystal => Vacuuming.Carve(bot, _tank, near, "carve the slime for its crystals",
                circles: true),
            _ when PlayerBehavior.ResourceHandler?.inventory is { IsFull: true } => KeepShop(bot, null)
                + ", as the backpack is full",
            _ => Harvesting.Act(bot, good),
        };
    }

    private string TakeFromStorage(Bot bot, Vector3 near)
    {
        if (PlayerBehavior.ResourceHandler?.inventory is { IsFull: true })
        {
            return KeepShop(bot, null) + ", to make room in the backpack";
        }

        return Nearest<BaseStorageBuildingBehavior>(near) is { } storage ? _fetching.TakeFrom(bot, storage)
            : Lost(bot, "the storage to take goods from");
    }

    /// <summary>
    /// Runs the shop of one factory, or of any. Customers waiting at another, empty counter are served first, as
    /// no new customer comes while they hold their places.
    /// </summary>
    private static string KeepShop(Bot bot, FactoryBuildingBehavior? factory)
    {
        if (WaitingCustomers.EmptyCounterFactory() is { } waitedFor && waitedFor != factory
            && Shop.Read(waitedFor) is { } waited)
        {
            return $"{ShopKeeping.Act(bot, waited)}, for the customers waiting at {waited.Counter.Name}";
        }

        return Shop.Read(factory) is { } shop ? ShopKeeping.Act(bot, shop)
            : Lost(bot, factory == null ? "an open factory and its counter" : $"{factory.Name} open");
    }

    private string FillTank(Bot bot, Mission mission)
    {
        if (_fillingFor != mission.ID)
        {
            (_fillingFor, _hasSpentTank) = (mission.ID, false);
        }

        return Vacuuming.FillUp(bot, ref _hasSpentTank);
    }

    private string BreakObelisk(Bot bot, Vector3 near)
    {
        var obelisk = Scene.FindAll<SlimeObelisk>(activeOnly: true).Where(obelisk => obelisk.IsActive)
            .MinBy(obelisk => Vector3.DistanceSquared(obelisk.Transform.Position, near));
        if (obelisk == null || Shop.Read() is not { } shop
            || Yard.Read(bot.Player, obelisk.Level, out var missing) is not { } yard)
        {
            return Lost(bot, "the obelisk, the mole, the shop and the regeneration zone");
        }

        return ObeliskErrand.Act(bot, shop, yard, _tank);
    }

    private string BuyDynamite(Bot bot, Vector3 near)
    {
        var level = Scene.FindAll<SlimeObelisk>(activeOnly: true).Where(obelisk => obelisk.IsActive)
            .Select(obelisk => obelisk.Level).DefaultIfEmpty(1).Min();
        if (Shop.Read() is not { } shop || Yard.Read(bot.Player, level, out _) is not { } yard)
        {
            return Lost(bot, "the mole and the shop");
        }

        if (yard.IsDynamiteOnSale && yard.Coins >= yard.PriceLeft)
        {
            return ShopKeeping.StandAt(bot, yard.Station.dynamitePurchaser.ResourceTakingPoint,
                $"pay the mole for a stick of dynamite, {yard.PriceLeft} coins to go");
        }

        return $"{Earning.Act(bot, shop)}, to earn coins for the dynamite";
    }

    private static string Buy(Bot bot, Vector3 near)
    {
        var building = Scene.FindAll<BuildingBehavior>(activeOnly: true)
            .Where(building => !building.IsOpened && building.purchaser is { Object.IsActive: true })
            .MinBy(building => Vector3.DistanceSquared(building.Transform.Position, near));
        return building != null ? Buying.Act(bot, building) : Lost(bot, "a building for sale");
    }

    private string PickUp(Bot bot, Vector3 near) =>
        Scene.FindAll<ItemPickup>(activeOnly: true).Where(item => !item.IsPickedUp)
            .MinBy(item => Vector3.DistanceSquared(item.Transform.Position, near)) is { } item
            ? Vacuuming.Carve(bot, _tank, item.triggerZone.Transform.Position, $"pick up {item.Name}")
            : Lost(bot, "the find to pick up");

    private string Rescue(Bot bot, Vector3 near) =>
        Scene.FindAll<Salvation>(activeOnly: true).Where(rescue => rescue.CurrentStatus == SalvationStatus.NeedSalvation)
            .MinBy(rescue => Vector3.DistanceSquared(rescue.HelperTransform.Position, near)) is { } salvation
            ? Vacuuming.Rescue(bot, _tank, salvation)
            : Lost(bot, "someone stuck in the slime");

    private static string Upgrade(Bot bot, UpgradeBuildingMission upgrade, Vector3 near)
    {
        var building = Scene.FindAll<BuildingBehavior>(activeOnly: true)
            .Where(building => building.IsOpened && building.upgradeTriggerZone != null
                && building.TryGetAttribute(upgrade.type, out _))
            .MinBy(building => Vector3.DistanceSquared(building.Transform.Position, near));
        return building != null ? Upgrading.Act(bot, building, upgrade.type)
            : Lost(bot, $"a building whose {upgrade.type} can be upgraded");
    }

    private static T? Nearest<T>(Vector3 near)
        where T : Component =>
        Scene.FindAll<T>(activeOnly: true).MinBy(found => Vector3.DistanceSquared(found.Transform.Position, near));

    private static string Unknown(Bot bot, Mission mission)
    {
        bot.StandStill();
        return $"work out what {mission.GetType().Name} {mission.ID} asks for";
    }

    private static string Lost(Bot bot, string what)
    {
        bot.StandStill();
        return $"find {what}";
    }
}
