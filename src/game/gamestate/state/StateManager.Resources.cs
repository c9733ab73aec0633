using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.User;

// Balances, the workers' assignments and the products that customers still owe for.
public static partial class StateManager
{
    public static bool TryGetResourceBalance(ResourceType type, out long balance) =>
        BalancesOf(type).TryGetValue(type.ToString(), out balance);

    public static void SetResourceBalance(ResourceType type, long balance) =>
        SetResourcesBalance(new Resource(type, balance));

    public static void SetResourcesBalance(params ReadOnlySpan<Resource> resources)
    {
        foreach (var resource in resources)
        {
            BalancesOf(resource.type)[resource.type.ToString()] = resource.amount;
        }

        DispatchCriticalChanged();
    }

    /// <summary>
    /// A saved name that no longer names a type is passed over, though kept in the save: read as a type, it would
    /// hold a worker that the workers window could never let go, and read as a free place, it would push the next
    /// assignment past the last worker.
    /// </summary>
    public static ResourceType? GetWorkerResource(string workerName, int index) =>
        Level.workers.GetValueOrDefault(workerName)?
            .Select(name => name.ParseOrNull<ResourceType>())
            .Where(type => type != null)
            .ElementAtOrDefault(index);

    /// <summary>Announces nothing: assignments are written with the next save.</summary>
    public static void AddWorkerResource(string workerName, ResourceType type) =>
        GetOrAdd(Level.workers, workerName).Add(type.ToString());

    /// <inheritdoc cref="AddWorkerResource"/>
    public static void RemoveWorkerResource(string workerName, ResourceType type) =>
        Level.workers.GetValueOrDefault(workerName)?.Remove(type.ToString());

    public static void AddPendingBuyerResource(ResourceType type, long amount)
    {
        var key = type.ToString();
        Level.pendingBuyerResources[key] = Level.pendingBuyerResources.GetValueOrDefault(key) + amount;
        DispatchCriticalChanged();
    }

    public static void RemovePendingBuyerResource(ResourceType type, long amount)
    {
        var key = type.ToString();
        if (!Level.pendingBuyerResources.TryGetValue(key, out var pending))
        {
            return;
        }

        if (pending > amount)
        {
            Level.pendingBuyerResources[key] = pending - amount;
        }
        else
        {
            Level.pendingBuyerResources.Remove(key);
        }

        DispatchCriticalChanged();
    }

    public static long TakeAllPendingBuyerResource(ResourceType type)
    {
        if (Level.pendingBuyerResources.Remove(type.ToString(), out var pending))
        {
            DispatchCriticalChanged();
        }

        return pending;
    }

    /// <summary>Four currencies travel with the player; every other balance starts again on each map.</summary>
    private static Dictionary<string, long> BalancesOf(ResourceType type) =>
        type is ResourceType.UpgradeEnergy or ResourceType.Emerald or ResourceType.CardPopcorn
            or ResourceType.AdSkipTicket
            ? Global.resources
            : Level.resources;
}
