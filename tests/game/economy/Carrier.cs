using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A stand-in for whoever carries resources through a pad: it books what it takes at once, counts only what has
/// landed as given on, and holds at most <see cref="room"/> units.
/// </summary>
public sealed class Carrier : Component, IResourceGiver, IResourceTaker
{
    public ResourcesList held = [];
    public long room = long.MaxValue;
    public bool blocked;

    /// <summary>The amount of every flight it has received, in order.</summary>
    public List<long> Received { get; } = [];

    /// <summary>The amount of every flight it has given, in order.</summary>
    public List<long> Given { get; } = [];

    public List<ResourceType>? RequiredResources { get; set; } = [.. EconomyWorld.Types];

    public Vector3 FlyingResourceDestination => Transform.Position;

    public Vector3 FlyingResourceSpawnPosition => Transform.Position;

    public float LastTimeResourceGiven { get; private set; } = float.NegativeInfinity;

    public bool IsResourceGivingBlocked => blocked;

    public bool IsResourceTakingBlocked => blocked;

    public bool IsPlayer => true;

    public long Total => held.Sum(entry => entry.amount);

    public void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver)
    {
        held += new Resource(flyingResource.ResourceType, flyingResource.Amount);
        Received.Add(flyingResource.Amount);
        flyingResource.PlayAnimation(this);
    }

    public long RequiredMaxAmount(ResourceType type) => room - Total;

    public void Rejected() { }

    public bool HasResource(Resource resource) => GetResourceAmount(resource.type) >= resource.amount;

    public long GetResourceAmount(ResourceType type) => held.FirstOrDefault(entry => entry.type == type).amount;

    public void GiveResource(Resource resource)
    {
        held -= resource;
        Given.Add(resource.amount);
        LastTimeResourceGiven = Clock.Time;
    }

    public bool HasResources() => Total > 0;
}
