namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>Something that receives flying resources.</summary>
public interface IResourceTaker
{
    /// <summary>Books the amount at once and plays the flight here; the giver has already given it.</summary>
    void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver);

    /// <summary>The types accepted now, in the order points try them; null or empty for none.</summary>
    List<ResourceType>? RequiredResources { get; }

    /// <summary>Where flights end. It is read on every step of a flight, so the taker may move.</summary>
    Vector3 FlyingResourceDestination { get; }

    /// <summary>
    /// How much of the type can still be accepted; 0 or less is none, and unlimited is long.MaxValue.
    /// </summary>
    long RequiredMaxAmount(ResourceType type);

    bool IsResourceTakingBlocked { get; }

    /// <summary>Nothing calls it, and every taker does nothing with it.</summary>
    void Rejected();
}
