namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>A character that collects drops from the ground and hits resource sources.</summary>
public interface IResourcePicker
{
    /// <summary>Drops fly here by themselves once they may be picked.</summary>
    bool AutoPickResources { get; }

    /// <summary>Seconds before such a pick starts; 0 or less is none.</summary>
    float AutoPickDelay { get; }

    /// <summary>Where a picked drop flies to.</summary>
    Transform SnappingTransform { get; }

    /// <summary>Books the drop's amount and tells the drop that it was picked.</summary>
    void OnResourcePickPerformed(ResourceDropBehavior drop);

    /// <summary>Scales the damage this picker deals to resource sources.</summary>
    float GetDamageMultiplier();
}
