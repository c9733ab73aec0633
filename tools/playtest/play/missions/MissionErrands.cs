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
    private readonly Staffing _staffing = new();
    private string? _fillingFor;
    private bool _hasSpentTank;

    /// <summary>Whether the bot must be shown where the mission is: a full tank is filled where it always is.</summary>
    public static bool NeedsTarget(Mission mission) => mission is not RestoreEnergyMission;

    /// <summary>Whether the mission is done in a building's upgrade window.</summary>
    public static bool Upgrades(Mission mission) => mission is UpgradeBuildingMission;

    /// <summary>Whether the bot is putting idle workers to work, in the workers window.</summary>
    public bool IsStaffing => _staffing.IsWorking;

    public string Act(Bot bot, Mission mission, Vector3? target)
    {
        var near = target ?? bot.Position;

        // Idle workers are the first thing a player sets right: they run the shop while the player is away.
        if (_staffing.IsWorking || _staffing.IsWanted)
        {
            return _staffing.Act(bot);
        }

        return mission switch
        {
            CollectCoinsMission coins => Earn(bot, coins.amount),
            CollectMission gather => Gather(bot, gather, near),
            CollectStorageResourceMission take => TakeFromStorage(bot, take, near),
            PutOnFactoryMission feed => KeepShop(bot, feed.factoryBuilding),
            PutOnFoodCounterMission stock => KeepShop(bot, stock.foodCounterBuilding?.RelatedFactory),
            ProduceMission or SellMission => KeepShop(bot, CookOf((ResourceAmountMission)mission)
                ?? Nearest<FactoryBuildingBehavior>(near)),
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
            _ when PlayerBehavior.ResourceHandler?.inventory is { IsFull: true } => MakeRoom(bot, good),
            _ when Vacuuming.RefillIfLow(bot, _tank) is { } refilling => refilling,
            _ => Harvesting.Act(bot, good),
        };
    }

    /// <summary>Empties the backpack of what the errand does not need, or else sells what it holds.</summary>
    private static string MakeRoom(Bot bot, ResourceType? keep)
    {
        if (Unloading.Act(bot, keep is { } good ? [good] : [], out var unloading))
        {
            return unloading;
        }

        return KeepShop(bot, null) + ", as the backpack is full";
    }

    /// <summary>
    /// Takes goods from the barn, with room in the backpack for all that is still asked: what is taken counts only
    /// until the game is closed.
    /// </summary>
    private string TakeFromStorage(Bot bot, CollectStorageResourceMission take, Vector3 near)
    {
        if (PlayerBehavior.ResourceHandler?.inventory is not { } backpack)
        {
            return Lost(bot, "the backpack");
        }

        var wanted = Math.Min(take.amount - take.CollectedAmount, backpack.MaxCapacity);
        if (backpack.MaxCapacity - backpack.CurrentAmount < wanted && Unloading.Act(bot, [], out var unloading))
        {
            return unloading;
        }

        if (backpack.IsFull)
        {
            return MakeRoom(bot, null);
        }

        return Nearest<BaseStorageBuildingBehavior>(near) is { } storage ? _fetching.TakeFrom(bot, storage)
            : Lost(bot, "the storage to take goods from");
    }

    /// <summary>
    /// Runs the shop of one factory, or of any. When any will do, customers waiting at an empty counter are served
    /// first, as they hold their places in the shop; an errand for one counter keeps to it.
    /// </summary>
    private static string KeepShop(Bot bot, FactoryBuildingBehavior? factory)
    {
        if (factory == null && WaitingCustomers.EmptyCounterFactory() is { } waitedFor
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

    /// <summary>A building for sale, or one whose lock waits for a card, which the player can raise.</summary>
    private static string Buy(Bot bot, Vector3 near)
    {
        var building = Scene.FindAll<BuildingBehavior>(activeOnly: true)
            .Where(building => !building.IsOpened
                && (building.purchaser is { Object.IsActive: true } || Buying.CardWaitedFor(building) != null))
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

    /// <summary>The stove that makes the product which the mission's title names.</summary>
    private static FactoryBuildingBehavior? CookOf(ResourceAmountMission mission) =>
        BuildingBehavior.FindBuildings<FactoryBuildingBehavior>()
            .FirstOrDefault(factory => factory.Recipe.Output.type == mission.resource?.Resource);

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
