using Quorvane.Vellomar.Buildings.Factory.Events;
using Quorvane.Vellomar.Buildings.Storage;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Waiters.Brain;

/// <summary>
/// Sends the waiter, once a visit to its state, to a factory when its hands are empty and to a counter when they
/// are full or its factory has run dry. A waiter heading for an empty factory turns to one that has just cooked.
/// </summary>
public sealed class AIActionSetWaiterTarget : AIAction
{
    private readonly Subscriptions _subscriptions = new();
    private WaiterBehavior? _waiter;
    private UnlimitedResourceStorageBehavior? _currentStorage;

    private WaiterBehavior Waiter => _waiter ??= Character.Get<WaiterBehavior>();

    protected override void Initialize()
    {
        _waiter = Character.Get<WaiterBehavior>();
        _subscriptions.UnsubscribeAll();
        _subscriptions.Add(EventBus.Subscribe<OnResourceProduced>(OnResourceProduced));
    }

    protected override void OnEnterState() => Waiter.DestinationPoint = Vector3.Zero;

    protected override void Perform()
    {
        if (!Waiter.DestinationPoint.IsNone())
        {
            return;
        }

        if (!Waiter.HasResources())
        {
            SendToFactory();
            return;
        }

        // Only on the factory's own pad is a part load worth waiting to fill.
        if (!Waiter.Inventory.IsFull && _currentStorage is { } storage && !storage.IsEmpty()
            && Waiter.IsOnPadOf(storage))
        {
            return;
        }

        if (Waiter.GetFoodCounter() is { } counter)
        {
            Waiter.DestinationPoint = TakingPointOf(counter.Storage).GetRandomHelperPosition();
        }
    }

    protected override void OnDestroy() => _subscriptions.UnsubscribeAll();

    private void OnResourceProduced(OnResourceProduced produced)
    {
        if (IsInProgress && !Waiter.HasResources() && _currentStorage is { } storage && storage.IsEmpty())
        {
            SendToFactory();

            // At once, or an arrival at the old factory in this frame would count for the new one.
            Waiter.CharacterPathfinder?.SetDestination(Waiter.DestinationPoint);
        }
    }

    /// <summary>With no open factory the destination stays unset, and the next update asks again.</summary>
    private void SendToFactory()
    {
        if (Waiter.GetRandomFactory() is not { } factory)
        {
            return;
        }

        _currentStorage = factory.OutStorage;
        Waiter.DestinationPoint = GivingPointOf(_currentStorage).GetRandomHelperPosition();
    }

    private static ResourceGivingPointBehavior GivingPointOf(ResourceStorageBehavior storage) =>
        storage.ResourceGivingPoint
        ?? throw new InvalidOperationException($"{storage} has no giving point for waiters.");

    private static ResourcePointBehavior TakingPointOf(ResourceStorageBehavior storage) =>
        storage.ResourceTakingPoint
        ?? throw new InvalidOperationException($"{storage} has no taking point for waiters.");
}
