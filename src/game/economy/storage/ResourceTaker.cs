using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Buildings.UI;

namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>
/// What storages and purchase points have in common as takers: a world canvas that shows their amounts and the
/// pad where carriers stand to give to them.
/// </summary>
public abstract class ResourceTaker : Component, IResourceTaker
{
    public ResourceCanvas? resourceCanvas;

    /// <summary>Flights to this taker end above this pad.</summary>
    public ResourceTakingPointBehavior? resourceTakingPoint;

    public ResourceCanvas? ResourceCanvas => resourceCanvas;

    public ResourceTakingPointBehavior? ResourceTakingPoint => resourceTakingPoint;

    public List<ResourceType>? RequiredResources { get; protected set; } = [];

    /// <summary>Above the taking pad; a taker without one receives at its own position.</summary>
    public Vector3 FlyingResourceDestination => resourceTakingPoint?.ResourceDestination ?? Transform.Position;

    public abstract bool IsResourceTakingBlocked { get; }

    public abstract void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver);

    public abstract long RequiredMaxAmount(ResourceType type);

    /// <summary>Works out again which types the taker accepts now.</summary>
    public abstract void PopulateRequiredResources();

    public virtual void Rejected() { }

    protected override void OnCreate() => resourceTakingPoint?.SetResourceTaker(this);
}
