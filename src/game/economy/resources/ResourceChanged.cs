namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>A balance has changed; read the new one from <see cref="resource"/>.</summary>
public sealed class ResourceChanged(ResourceData resource, long difference) : IEvent
{
    public readonly ResourceData resource = resource;

    /// <summary>+amount for an add, −amount for a subtract, 0 when a balance was set.</summary>
    public readonly long difference = difference;
}
