using Quorvane.Vellomar.ResourcesSystem;
namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>A world canvas above a building or a carrier that shows the amounts its owner hands it.</summary>
public abstract class ResourceCanvas : Component
{
    /// <summary>Builds one cell.</summary>
    public Template<Component>? resourceUIPrefab;

    /// <summary>The cells are placed under it.</summary>
    public Transform? resourceUIHolder;

    protected Transform Holder => resourceUIHolder ?? throw new InvalidOperationException($"{this} has no holder.");

    /// <summary>Single-type storages: what is held against its maximum.</summary>
    public virtual void SetData(List<Resource> currentResources, List<Resource> maxCapacity) { }

    public virtual void SetData(List<Resource> resources) { }

    public virtual void SetFullTextActive(bool isActive) { }

    /// <summary>The cell that the holder's first child carries.</summary>
    protected T FirstCell<T>()
        where T : class
    {
        var children = Holder.Object.Children;
        return children.Count > 0 ? children[0].Get<T>() : throw new InvalidOperationException($"{this} has no cell.");
    }
}
