using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The stack a character carries, kept in step with what it holds. The pile holds its objects, so that they go
/// with the character. The stack mixes types, so removing takes objects of the type that went and closes the
/// gaps, rather than taking the top ones.
/// </summary>
public abstract class CarriedResourcePile : ResourcePileBehaviour
{
    private const float PopSeconds = 0.3f;
    private const float StaggerSeconds = 0.05f;

    private readonly Dictionary<FlyingResourceBehavior, SceneObject?> _transformParents = [];

    /// <summary>The types that may be carried, in the order in which the stack shows them.</summary>
    protected abstract IReadOnlyList<ResourceType> CarriedTypes { get; }

    /// <summary>The base lays the objects out; the pile then holds them.</summary>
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

    /// <summary>How many objects of the type the stack should show now.</summary>
    protected abstract long WantedCount(ResourceType type);

    /// <summary>Adds or removes, type by type, the difference between what is shown and what is wanted.</summary>
    protected void Refresh()
    {
        // Indexed loops, and no lambda over the type: piles are refreshed on many frames.
        var types = CarriedTypes;
        for (var t = 0; t < types.Count; t++)
        {
            var type = types[t];
            var shown = CountShown(type);
            var wanted = WantedCount(type);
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

    private int CountShown(ResourceType type)
    {
        var shown = 0;
        foreach (var element in ActiveObjects)
        {
            if (element.ResourceType == type)
            {
                shown++;
            }
        }

        return shown;
    }

    private void PutBack(FlyingResourceBehavior element)
    {
        if (_transformParents.Remove(element, out var parent))
        {
            element.Object.SetParent(parent, keepWorldPose: false);
        }

        element.Object.SetActive(false);
    }
}
