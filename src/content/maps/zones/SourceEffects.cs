using System.Collections.Concurrent;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The crumbs that a hit throws, in the good's own colours, and how its pieces are thrown.</summary>
public static class SourceEffects
{
    private static readonly ConcurrentDictionary<ResourceType, ParticleEffect> Made = new();

    /// <summary>Out and up, in a short hop that lands within a couple of units.</summary>
    public static DropAnimationData Throw => new()
    {
        forceMinRadius = 0.35f,
        forceMaxRadius = 0.8f,
        forcePower = 5.5f,
        torqueMin = new Vector3(-4f),
        torqueMax = new Vector3(4f),
        linearDamping = 0.4f,
        angularDamping = 0.8f,
    };

    public static ParticleEffect Crumbs(ResourceType good) => Made.GetOrAdd(good, static key =>
    {
        var colours = GoodModels.Of(key).Vertices.ToArray().GroupBy(vertex => vertex.Color)
            .OrderByDescending(group => group.Count()).Take(2).Select(group => group.Key).ToArray();
        return new ParticleEffect(new ParticleStyle
        {
            Mesh = Crumb.Value,
            Burst = 9,
            Spread = (20f, 70f),
            Speed = (2.5f, 4.5f),
            Life = (0.45f, 0.7f),
            Size = (0.1f, 0.18f),
            Colors = colours,
            Gravity = 12f,
            Spin = 400f,
            Bounce = 0.3f,
        });
    });

    private static readonly Lazy<Mesh> Crumb =
        Scenery.Model("Crumb", () => Shapes.Box(1f, 0.7f, 0.8f, 0.2f).Paint(Color.White));
}
