namespace Quorvane.Vellomar.Content.Maps;

/// <summary>A find in the world that the player stands on to pick up. The name is the item's term too.</summary>
public sealed record ItemPickupPlan(string Name, Vector2 At)
{
    public ItemLook Look { get; init; } = ItemLook.Chest;
}
