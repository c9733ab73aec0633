using Quorvane.Vellomar.Characters.UI;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>
/// Takes the drops that the character touches: goods into its inventory, as far as they fit, and, for the player
/// alone, currencies into the wallet. It also carries the factor on the damage the character deals to sources.
/// </summary>
public sealed class CharacterResourcePicker : CharacterAbility, IResourcePicker
{
    public required CharacterResourcesTrigger resourcesTrigger;
    public bool autoPickResources;
    public float autoPickDelay;
    public float damageMultiplier;
    public ResourcePickupCanvas? pickupCanvas;
    public FeedbackPlayer? pickupFeedbacks;

    private IInventory? _inventory;

    public bool AutoPickResources => autoPickResources;

    public float AutoPickDelay => autoPickDelay;

    public Transform SnappingTransform => Transform;

    public float GetDamageMultiplier() => damageMultiplier;

    public void SetDamageMultiplier(float multiplier) => damageMultiplier = multiplier;

    /// <summary>A drop that only partly fits gives what fits and stays on the ground with the rest.</summary>
    public void OnResourcePickPerformed(ResourceDropBehavior drop)
    {
        var type = drop.ResourceType;
        var data = ResourcesManager.GetResourceData(type);
        var taken = Take(drop, data);
        if (taken <= 0)
        {
            return;
        }

        PickUpSound.Play(type, Transform.Position + Vector3.UnitY * 0.5f);

        pickupFeedbacks?.Play();
        pickupCanvas?.Show(type, taken);
    }

    protected override void Initialize()
    {
        resourcesTrigger.Init(this);
        _inventory = Object.Components.OfType<IInventory>().FirstOrDefault();
    }

    /// <summary>Books what this character can take of the drop, and tells the drop; answers the amount taken.</summary>
    private long Take(ResourceDropBehavior drop, ResourceData data)
    {
        var amount = drop.DropAmount;
        if (!data.UseInventory)
        {
            if (!Character.IsPlayer())
            {
                return 0;
            }

            ResourcesManager.Add(drop.ResourceType, amount);
            drop.OnObjectPicked(this, playAnimation: true);
            return amount;
        }

        var rest = amount;
        if (_inventory is not { IsFull: false } inventory || !inventory.TryToAdd(drop.ResourceType, ref rest))
        {
            return 0;
        }

        if (rest > 0)
        {
            drop.TakePart(amount - rest);
        }
        else
        {
            drop.OnObjectPicked(this, playAnimation: true);
        }

        return amount - rest;
    }
}
