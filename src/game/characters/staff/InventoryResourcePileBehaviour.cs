using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>The stack a helper carries, kept in step with its inventory.</summary>
public sealed class InventoryResourcePileBehaviour : CarriedResourcePile
{
    public required HelperInventory inventory;
    public ResourcePileVisType visualizationType = ResourcePileVisType.OneToOne;

    protected override IReadOnlyList<ResourceType> CarriedTypes => inventory.PossibleResources;

    protected override long WantedCount(ResourceType type)
    {
        var amount = inventory.GetResourceCount(type);
        return visualizationType == ResourcePileVisType.OneToOne
            ? amount
            : (long)MathF.Ceiling((float)amount / inventory.MaxCapacity * PileCapacity);
    }

    protected override void OnEnable() => inventory.OnInventoryChanged += RefreshWithCapacity;

    protected override void OnDisable() => inventory.OnInventoryChanged -= RefreshWithCapacity;

    /// <summary>The share of a capacity of 0 has no meaning, so such an inventory shows nothing new.</summary>
    private void RefreshWithCapacity()
    {
        if (inventory.MaxCapacity != 0)
        {
            Refresh();
        }
    }
}
