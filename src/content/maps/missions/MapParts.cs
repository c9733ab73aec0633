using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Environment.Items;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>What a built map holds by name, for the missions and tutorials that point at it.</summary>
public sealed class MapParts
{
    public Dictionary<string, BuildingBehavior> Buildings { get; } = [];

    public Dictionary<string, Salvation> Rescues { get; } = [];

    public Dictionary<string, ItemPickup> Items { get; } = [];

    public T Building<T>(string name)
        where T : BuildingBehavior =>
        Buildings.GetValueOrDefault(name) as T
            ?? throw new ArgumentException($"The map has no {typeof(T).Name} named {name}.");
}
