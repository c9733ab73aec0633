using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Missions;

/// <summary>Names the resource that a resource mission counts.</summary>
public sealed class MissionResource : Component
{
    public const string RawResource = "Raw resource";

    /// <summary>"Raw resource" for a good that is gathered, anything else for one that is made.</summary>
    public string type = RawResource;
    public ResourceType resource;

    public ResourceType Resource => resource;

    public ResourceData ResourceData => ResourcesManager.GetResourceData(resource);

    public bool IsRawResource => string.Equals(type, RawResource, StringComparison.Ordinal);
}
