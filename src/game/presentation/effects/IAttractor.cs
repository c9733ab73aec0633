using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI.Effects;

/// <summary>Names where an effect's particles fly.</summary>
public interface IAttractor
{
    Transform? GetAttractorTarget(ResourceType? type = null);
}

