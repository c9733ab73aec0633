using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers;

public enum ResourcePileVisType
{
    /// <summary>One object a unit, up to the grid's size.</summary>
    OneToOne = 0,

    /// <summary>As much of the grid as the share of the capacity in use.</summary>
    Relative = 1,
}

/// <summary>
/// The stack a helper carries, kept in step with its inventory. The stack mixes types, so removing takes objects
/// of the type that went and closes the gaps, rather than taking the top ones.
/// </summary>
public sealed class InventoryResourcePileBehaviour : ResourcePileBehaviour
{
    private const float PopSeconds = 0.3f;
    private const float StaggerSeconds = 0.05f;

    public required HelperInventory inventory;
    public ResourcePileVisType visualizationType = ResourcePileVisType.OneToOne;

    private readonly Dictionary<FlyingResourceBehavior, SceneObject?> _transformParents = [];

    /// <summary>The base lays the objects out; the pile then holds them, so that they go with the helper.</summary>
    public override void AddResources(long amount)
    {
        var first = ActiveObjects.Count;
        base.AddResources(amount);
        for (var i = first; i < ActiveObjects.Count; i++)
        {
            var element = ActiveObjects[i];
            _transformParents.TryAdd(element, element.Object.Parent);
            element.Object.SetParent(Object, keepWorldPose: false);
            element.Transform.LocalPosition = GetElementLocalPosition(i);
            element.Transform.LocalRotation = Rotations.Euler(resourceRotation);
        }
    }

    public override void RemoveResources(long amount)
    {
        var type = CurrencyResourceData?.ResourceType;
        for (var k = 0; k < amount && ActiveObjects.Count > 0; k++)
        {
            var index = ActiveObjects.FindIndex(element => element.ResourceType == type);
            if (index < 0)
            {
                break;
            }

            var element = ActiveObjects[index];
            ActiveObjects.RemoveAt(index);
            element.Transform.KillTweens();
            element.Transform.TweenScale(0f, PopSeconds)
                .WithEase(Ease.InSine)
                .WithDelay(k * StaggerSeconds)
                .OnComplete(() => PutBack(element));
        }

        for (var i = 0; i < ActiveObjects.Count; i++)
        {
            ActiveObjects[i].Transform.LocalPosition = GetElementLocalPosition(i);
        }
    }

    protected override void OnEnable() => inventory.OnInventoryChanged += Refresh;

    protected override void OnDisable() => inventory.OnInventoryChanged -= Refresh;

    private void Refresh()
    {
        if (inventory.MaxCapacity == 0)
        {
            return;
        }

        foreach (var type in inventory.PossibleResources)
        {
            var shown = ActiveObjects.Count(element => element.ResourceType == type);
            var wanted = Wanted(inventory.GetResourceCount(type));
            if (wanted == shown)
            {
                continue;
            }

            CurrencyResourceData = ResourcesManager.GetResourceData(type);
            if (wanted > shown)
            {
                AddResources(wanted - shown);
            }
            else
            {
                RemoveResources(shown - wanted);
            }
        }
    }

    private long Wanted(long amount) => visualizationType == ResourcePileVisType.OneToOne
        ? amount
        : (long)MathF.Ceiling((float)amount / inventory.MaxCapacity * PileCapacity);

    private void PutBack(FlyingResourceBehavior element)
    {
        if (_transformParents.Remove(element, out var parent))
        {
            element.Object.SetParent(parent, keepWorldPose: false);
        }

        element.Object.SetActive(false);
    }
}
