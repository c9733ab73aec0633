using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The stack on the player's back: one object a carried unit, up to the grid's size, kept in step with the
/// backpack, which is the wallet's balances of the types that go into inventories.
/// </summary>
public sealed class PlayerResourcePile : CarriedResourcePile
{
    public required PlayerInventory inventory;

    private readonly Subscriptions _subscriptions = new();

    protected override IReadOnlyList<ResourceType> CarriedTypes => inventory.PossibleResources;

    protected override long WantedCount(ResourceType type) => ResourcesManager.GetAmount(type);

    protected override void OnEnable()
    {
        _subscriptions.Add(EventBus.Subscribe<PlayerInventoryChanged>(Refresh));
        Refresh();
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();
}
