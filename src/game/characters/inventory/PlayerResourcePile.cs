using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The stack on the player's back: one object a carried unit, up to the grid's size, kept in step with the
/// backpack. The objects follow the pile every frame, so the stack goes where the player goes.
/// </summary>
public sealed class PlayerResourcePile : ResourcePileBehaviour
{
    private const float PopSeconds = 0.3f;

    public required PlayerInventory inventory;

    private readonly Subscriptions _subscriptions = new();

    public override void RemoveResources(long amount)
    {
        var type = CurrencyResourceData?.ResourceType;
        for (var k = 0; k < amount; k++)
        {
            var index = ActiveObjects.FindLastIndex(element => element.ResourceType == type);
            if (index < 0)
            {
                return;
            }

            var element = ActiveObjects[index];
            ActiveObjects.RemoveAt(index);
            element.Transform.KillTweens();
            element.Transform.TweenScale(0f, PopSeconds).OnComplete(() => element.Object.SetActive(false));
        }
    }

    protected override void OnEnable()
    {
        _subscriptions.Add(EventBus.Subscribe<PlayerInventoryChanged>(Refresh));
        Refresh();
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < ActiveObjects.Count; i++)
        {
            ActiveObjects[i].Transform.Position = Transform.ToWorld(GetElementLocalPosition(i));
            ActiveObjects[i].Transform.Rotation = Transform.Rotation * Rotations.Euler(resourceRotation);
        }
    }

    private void Refresh()
    {
        foreach (var type in inventory.PossibleResources)
        {
            var shown = ActiveObjects.Count(element => element.ResourceType == type);
            var missing = ResourcesManager.GetAmount(type) - shown;
            if (missing != 0)
            {
                CurrencyResourceData = ResourcesManager.GetResourceData(type);
                Action<long> change = missing > 0 ? AddResources : RemoveResources;
                change(Math.Abs(missing));
            }
        }
    }
}
