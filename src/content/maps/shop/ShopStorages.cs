using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>An unlimited storage whose one type piles up where it stands. Its owner links its pads.</summary>
public static class ShopStorages
{
    public static UnlimitedResourceStorageBehavior Piled(
        SceneObject parent,
        string name,
        Vector3 at,
        ResourceType type,
        PileGrid grid,
        UnlimitedStorageResourcePileBehavior? pile = null)
    {
        var laid = PileLayouts.Lay(parent, name, at, type, grid, pile ?? new UnlimitedStorageResourcePileBehavior());
        return laid.Object.Add(new UnlimitedResourceStorageBehavior { resourcePiles = [laid] });
    }
}
