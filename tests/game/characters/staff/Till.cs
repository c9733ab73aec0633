/*
 * Records the amount of every coin object in the order handed over and then starts its flight, so
 * a test can read the shares from Amounts without waiting for a landing.
 */
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>Takes every coin object at once.</summary>
public sealed class Till : IResourceTaker
{
    public List<long> Amounts { get; } = [];

    public List<ResourceType>? RequiredResources => [ResourceType.Coin];

    public Vector3 FlyingResourceDestination => Vector3.Zero;

    public bool IsResourceTakingBlocked => false;

    public void TakeResource(FlyingResourceBehavior flyingResource, IResourceGiver giver)
    {
        Amounts.Add(flyingResource.Amount);
        flyingResource.PlayAnimation(this);
    }

    public long RequiredMaxAmount(ResourceType type) => long.MaxValue;

    public void Rejected() { }
}
