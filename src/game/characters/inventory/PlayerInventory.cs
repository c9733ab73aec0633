/*
 * Keeps a cached total of the wallet balances that count as carried goods and announces when it
 * may have changed. OnStart picks the types and subscribes to the wallet's changes; before that
 * the type lists are empty and TryToAdd refuses everything. Adding and clearing write to the
 * wallet, and each recount sums the balances anew and dispatches PlayerInventoryChanged.
 */
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The player's backpack. It holds nothing itself: it is the sum of the wallet's balances of the types that go into
/// inventories, held against the player's capacity, so it is saved and restored with the wallet.
/// </summary>
public sealed class PlayerInventory : Component, IInventory
{
    private static readonly Logger Logger = Logger.Create<PlayerInventory>();

    public long maxCapacity;

    /// <summary>The stick of dynamite on the player's back, shown while the wallet holds any.</summary>
    public SceneObject? dynamiteModel;

    private readonly Subscriptions _subscriptions = new();
    private ResourceData[] _resources = [];
    private long _currentAmount;

    public List<ResourceType> PossibleResources { get; set; } = [];

    public long MaxCapacity
    {
        get => maxCapacity;
        set
        {
            maxCapacity = value;
            EventBus.Dispatch(new PlayerInventoryChanged());
        }
    }

    public long CurrentAmount => _currentAmount;

    /// <summary>
    /// The setter does not trim the contents, so a lowered capacity can leave more held than
    /// allowed; hence &gt;= here and room &lt;= 0 in TryToAdd.
    /// </summary>
    public bool IsFull => CurrentAmount >= MaxCapacity;

    /// <summary>Adds what fits; the wallet's change event then recounts.</summary>
    public bool TryToAdd(ResourceType resourceType, ref long amount)
    {
        if (!PossibleResources.Contains(resourceType))
        {
            return false;
        }

        if (Array.Find(_resources, data => data.ResourceType == resourceType) is not { UseInventory: true })
        {
            Logger.Error($"[Inventory]: Resource type - {resourceType} is missing!");
            return false;
        }

        // With capacity 10, 8 held and 5 offered, room is 2: the wallet gets 2, amount becomes 3
        // and the result is true. Callers must therefore read amount to learn whether everything
        // fitted.
        if (CurrentAmount + amount > MaxCapacity)
        {
            var room = MaxCapacity - CurrentAmount;
            if (room <= 0)
            {
                return false;
            }

            ResourcesManager.Add(resourceType, room);
            amount -= room;
            return true;
        }

        ResourcesManager.Add(resourceType, amount);
        amount = 0;
        return true;
    }

    public ResourcesList GetResources() =>
        [.. _resources.Where(data => data.Amount > 0).Select(data => new Resource(data.ResourceType, data.Amount))];

    public void Clear()
    {
        foreach (var data in _resources)
        {
            ResourcesManager.SetAmount(data.ResourceType, 0);
        }

        RecalculateCurrentAmount();
    }

    public void RecalculateCurrentAmount()
    {
        // The total is stored before the event goes out, so listeners that read CurrentAmount or
        // IsFull see the new value.
        _currentAmount = _resources.Sum(data => data.Amount);
        EventBus.Dispatch(new PlayerInventoryChanged());
    }

    protected override void OnStart()
    {
        // Filled before subscribing and counting, because both the change handler's recount and
        // the first total sum this array.
        _resources = [.. ResourcesManager.Resources.Where(data => data.UseInventory)];
        PossibleResources = [.. _resources.Select(data => data.ResourceType)];
        _subscriptions.Add(EventBus.Subscribe<ResourceChanged>(OnResourceChanged));
        RecalculateCurrentAmount();
        ShowDynamite();
    }

    protected override void OnDestroy() => _subscriptions.UnsubscribeAll();

    private void OnResourceChanged(ResourceChanged change)
    {
        if (change.resource.UseInventory)
        {
            RecalculateCurrentAmount();
        }
        else if (change.resource.ResourceType == ResourceType.Dynamite)
        {
            ShowDynamite();
        }
    }

    private void ShowDynamite() => dynamiteModel?.SetActive(ResourcesManager.GetAmount(ResourceType.Dynamite) > 0);
}
