namespace Quorvane.Vellomar.UI.Maps;

/// <summary>The maps, in the order the window lists them.</summary>
public sealed class MapsDatabase
{
    public required MapData[] maps;

    public IReadOnlyList<MapData> Maps => maps;
}
