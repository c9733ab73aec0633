using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Buildings.Purchase;

/// <summary>
/// The first gate of a building: it stands in the way, lists the conditions to the player who walks up, and
/// unlocks the building once they all hold. The dynamite station initialises it again for each zone.
/// </summary>
public sealed class LockPurchasePoint : Component, ITriggerListener
{
    public required LockPurchaseUIPanel panel;

    private readonly List<Condition> _listenedTo = [];
    private BuildingBehavior? _buildingBehavior;
    private bool _hasUnlocked;

    /// <summary>True while the building stays locked. Otherwise the lock is destroyed, or only hidden.</summary>
    public bool Init(BuildingBehavior buildingBehavior, bool canDestroy)
    {
        StopListening();
        _buildingBehavior = buildingBehavior;
        _hasUnlocked = false;
        foreach (var condition in buildingBehavior.Conditions)
        {
            if (condition.Init())
            {
                condition.OnChanged += OnConditionChanged;
                _listenedTo.Add(condition);
            }
        }

        if (buildingBehavior.Conditions.Count > 0 && !AllHold())
        {
            Object.SetActive(true);
            return true;
        }

        StopListening();
        Dismiss(canDestroy);
        return false;
    }

    public void Destroy() => Object.Destroy();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && _buildingBehavior != null)
        {
            panel.Show(_buildingBehavior.BuildingName, _buildingBehavior.Conditions);
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
        {
            panel.Hide();
        }
    }

    private bool AllHold() => _buildingBehavior!.Conditions.All(condition => condition.IsTrue());

    // Two conditions may come true in one go, and each one tells; the building is unlocked once.
    private void OnConditionChanged()
    {
        if (_hasUnlocked || !AllHold())
        {
            return;
        }

        _hasUnlocked = true;
        StopListening();
        _buildingBehavior!.Unlock();
    }

    private void StopListening()
    {
        foreach (var condition in _listenedTo)
        {
            condition.OnChanged -= OnConditionChanged;
        }

        _listenedTo.Clear();
    }

    private void Dismiss(bool canDestroy)
    {
        if (canDestroy)
        {
            Destroy();
        }
        else
        {
            Object.SetActive(false);
        }
    }
}
