using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI.Effects;

/// <summary>Names where an effect's particles fly.</summary>
public interface IAttractor
{
    Transform? GetAttractorTarget(ResourceType? type = null);
}

/// <summary>One target, whatever the resource.</summary>
public sealed class SimpleAttractor : IAttractor
{
    public Transform? target;

    public Transform? GetAttractorTarget(ResourceType? type = null) => target;
}
