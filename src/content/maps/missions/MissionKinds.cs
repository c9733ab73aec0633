/*
 * Turns a goal from the map plan into a live mission component on the mission's own scene object.
 * MissionsBuilder calls Add once for each planned mission, then sets the id, reward, camera,
 * target and guide on the Mission it gets back, so none of those are filled in here. Goals that
 * name a building, item or rescue are looked up in MapParts, which must therefore hold them before
 * the missions are built. Counting goals also get a MissionResource component on the same object.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.FoodCounters;
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Puts on a mission's object the kind of mission that its goal asks for, with its title and icon.</summary>
public static class MissionKinds
{
    /// <summary>
    /// Chooses by the goal's record type, and the arms' order matters: the dynamite arm must stand
    /// before the general Gather arm, which would match it too. So Gather(Dynamite, 3) is titled
    /// Missions/BuyDynamite, while a Gather of any other good gets Missions/Gather and passes on
    /// InBackpack. A name the map lacks, or a building of the wrong type, throws while the map is
    /// built instead of leaving a mission without its target. A new kind of goal needs its own arm,
    /// or it ends in the last one and throws.
    /// </summary>
    public static Mission Add(SceneObject holder, MissionGoal goal, MapParts parts) => goal switch
    {
        HoldCoins coins => holder.Add(new CollectCoinsMission { amount = coins.Amount, title = Title("HoldCoins") }),
        Gather { Resource: ResourceType.Dynamite } gather => holder.Add(new CollectMission
        {
            resource = Resource(holder, gather.Resource, raw: true),
            amount = gather.Amount,
            title = Title("BuyDynamite"),
        }),
        Gather gather => holder.Add(new CollectMission
        {
            resource = Resource(holder, gather.Resource, raw: true),
            amount = gather.Amount,
            useBackpack = gather.InBackpack,
            title = Title("Gather"),
        }),
        TakeFromStorage take => holder.Add(new CollectStorageResourceMission
        {
            storageBuilding = parts.Building<BaseStorageBuildingBehavior>(take.Storage),
            amount = take.Amount,
            title = Title("TakeFromStorage"),
        }),
        Cook cook => holder.Add(new ProduceMission
        {
            resource = Resource(holder, cook.Product, raw: false),
            amount = cook.Amount,
            title = Title("Cook"),
        }),
        FeedStove feed => holder.Add(new PutOnFactoryMission
        {
            factoryBuilding = parts.Building<FactoryBuildingBehavior>(feed.Factory),
            amount = feed.Amount,
            title = Title("FeedStove"),
        }),
        StockCounter stock => holder.Add(new PutOnFoodCounterMission
        {
            foodCounterBuilding = parts.Building<FoodCounterBuildingBehavior>(stock.Counter),
            amount = stock.Amount,
            title = Title("StockCounter"),
        }),
        RefillTank => holder.Add(new RestoreEnergyMission
        {
            resourceIcon = Icons.Of(ResourceType.CleaningEnergy),
            title = Title("RefillTank"),
        }),
        SellProduct sell => holder.Add(new SellMission
        {
            resource = Resource(holder, sell.Product, raw: false),
            amount = sell.Amount,
            title = Title("SellProduct"),
        }),
        ServeCustomers serve => holder.Add(new PlayerSellMission
        {
            amount = serve.Amount,
            resourceIcon = Icons.Of(ResourceType.Coin),
            title = Title("ServeCustomers"),
        }),
        BreakObelisk breaks => holder.Add(new BreakObeliskMission
        {
            obeliskLevel = breaks.Level,
            icon = Icons.Obelisk,
            title = Title("BreakObelisk"),
        }),
        OpenBuilding open => holder.Add(new BuildMission
        {
            building = parts.Building<BuildingBehavior>(open.Building),
            title = Title("OpenBuilding"),
        }),
        FindItem find => holder.Add(new ItemPickupMission
        {
            item = parts.Items.GetValueOrDefault(find.Item) ?? throw Missing("item", find.Item),
            title = Title($"Find{find.Item}"),
        }),
        FreeIslander free => holder.Add(new SalvationMission
        {
            salvation = parts.Rescues.GetValueOrDefault(free.Rescue) ?? throw Missing("rescue", free.Rescue),
            title = Title("FreeIslander"),
        }),
        RaiseAttribute raise => holder.Add(new UpgradeBuildingMission
        {
            building = parts.Building<BuildingBehavior>(raise.Building),
            type = raise.Type,
            requiredLevel = raise.Level,
            title = Title("RaiseAttribute"),
        }),
        _ => throw new ArgumentException($"{holder.Name} asks for {goal}, which no mission counts."),
    };

    /// <summary>
    /// Builds the key by prefixing the kind, so "Cook" gives Missions/Cook. FindItem puts the
    /// item's name into the kind, so each item that a mission asks for has a key of its own, and
    /// renaming the item changes that key.
    /// </summary>
    private static string Title(string kind) => $"Missions/{kind}";

    /// <summary>The resource a counting mission is about, on the mission's own object.</summary>
    private static MissionResource Resource(SceneObject holder, ResourceType type, bool raw) =>
        holder.Add(new MissionResource { resource = type, type = raw ? MissionResource.RawResource : "Product" });

    /// <summary>
    /// Returns the exception instead of throwing it, so that a lookup can end in "?? throw" within
    /// an initializer. Buildings don't come through here, as MapParts.Building throws its own.
    /// </summary>
    private static ArgumentException Missing(string what, string name) =>
        new($"A mission names the {what} {name}, which the map does not have.");
}
