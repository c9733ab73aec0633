using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.ResourcesSystem.UI;

namespace Quorvane.Vellomar.UI.Effects;

/// <summary>Sends a resource to its cell of the HUD's balance strip, or to the strip when no cell shows it.</summary>
public sealed class ResourceAttractor : IAttractor
{
    /// <summary>Unset, the scene's one balance strip, which the HUD may be given after the effects.</summary>
    public ResourcePanel? panel;

    public Transform? GetAttractorTarget(ResourceType? type = null)
    {
        var strip = panel ??= Scene.Find<ResourcePanel>();
        if (strip == null || type == null)
        {
            return null;
        }

        return strip.GetElement(type.Value) is { } cell ? (cell.icon?.Transform ?? cell.Transform) : strip.Transform;
    }
}
