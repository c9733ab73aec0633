using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Rows along x, columns along z, and layers up.</summary>
public readonly record struct PileGrid(int Rows, int Columns, int Layers);

/// <summary>How goods are stacked on trays, counters and the coin tray: neat grids that fill bottom first.</summary>
public static class PileLayouts
{
    /// <summary>A factory's tray.</summary>
    public static readonly PileGrid Tray = new(3, 3, 3);

    /// <summary>A counter's mat: five along, two deep.</summary>
    public static readonly PileGrid Counter = new(5, 2, 3);

    /// <summary>Stacks of coins on the coin tray.</summary>
    public static readonly PileGrid Coins = new(3, 3, 8);

    private const float Gap = 0.04f;

    /// <summary>How far apart the cells of this good are, across and deep.</summary>
    public static float CellStep(ResourceType type) => CellWidth(type) + Gap;

    /// <summary>Places a pile of one type, each cell as wide as the good and as tall as it stacks.</summary>
    public static T Lay<T>(SceneObject parent, string name, Vector3 at, ResourceType type, PileGrid grid, T pile)
        where T : ResourcePileBehaviour
    {
        var width = CellWidth(type);
        (pile.rows, pile.columns, pile.layers) = (grid.Rows, grid.Columns, grid.Layers);
        pile.elementSize = new Vector3(width, GoodModels.StackHeight(type), width);
        pile.elementsOffset = new Vector3(Gap, 0f, Gap);
        return parent.AddChild(name, at).Add(pile);
    }

    private static float CellWidth(ResourceType type)
    {
        var size = GoodModels.Of(type).Bounds.Size;
        return MathF.Max(size.X, size.Z);
    }
}
