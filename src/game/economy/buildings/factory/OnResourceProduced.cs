using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Buildings.Factory.Events;

/// <summary>A factory has finished a batch.</summary>
public sealed class OnResourceProduced(Resource resource) : IEvent
{
    /// <summary>The product and the amount of one batch.</summary>
    public readonly Resource resource = resource;
}
