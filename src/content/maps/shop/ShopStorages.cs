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

    /// <summary>
    /// An unlimited storage of several types, in the order given. They share the grid's columns, side by side
    /// along z, so that each has its own pile.
    /// </summary>
    public static UnlimitedResourceStorageBehavior Piled(
        SceneObject parent,
        string name,
        Vector3 at,
        IReadOnlyList<ResourceType> types,
        PileGrid grid)
    {
        if (types.Count == 1)
        {
            return Piled(parent, name, at, types[0], grid);
        }

        var share = grid with { Columns = Math.Max(1, grid.Columns / types.Count) };
        var step = types.Max(PileLayouts.CellStep) * share.Columns;
        var holder = parent.AddChild(name, at);
        var piles = new UnlimitedStorageResourcePileBehavior[types.Count];
        for (var i = 0; i < types.Count; i++)
        {
            var offset = Vector3.UnitZ * (step * (i - (types.Count - 1) / 2f));
            piles[i] = PileLayouts.Lay(holder, $"{types[i]}Pile", offset, types[i], share,
                new UnlimitedStorageResourcePileBehavior());
        }

        return holder.Add(new UnlimitedResourceStorageBehavior { resourcePiles = piles });
    }
}
