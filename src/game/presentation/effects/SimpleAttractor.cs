/*
 * Answers with its assigned transform; while that is unset, particles fade instead of flying.
 */
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI.Effects;

/// <summary>One target, whatever the resource.</summary>
public sealed class SimpleAttractor : IAttractor
{
    public Transform? target;

    public Transform? GetAttractorTarget(ResourceType? type = null) => target;
}
