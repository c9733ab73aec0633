using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters;

/// <summary>A capacity-limited holding of resources, shared by the player and the staff.</summary>
public interface IInventory
{
    /// <summary>The types this inventory can hold.</summary>
    List<ResourceType> PossibleResources { get; set; }

    /// <summary>The total over all types.</summary>
    long MaxCapacity { get; }

    long CurrentAmount { get; }

    bool IsFull { get; }

    /// <summary>Adds what fits; <paramref name="amount"/> is left with the rest. False when nothing fitted.</summary>
    bool TryToAdd(ResourceType resourceType, ref long amount);

    /// <summary>One entry a type with a positive amount.</summary>
    ResourcesList GetResources();

    void Clear();

    void RecalculateCurrentAmount();
}
