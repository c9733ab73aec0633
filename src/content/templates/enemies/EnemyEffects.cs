/*
 * Builds the particles, sounds and projectiles that enemies use when hit, killed or shooting.
 * Feedback players and projectile objects are made new for each caller, while the particle effects
 * and meshes behind them are kept in static caches and shared. A change to a cached effect or mesh
 * would therefore show on every sweet that uses it.
 */
using System.Collections.Concurrent;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>What a fight looks and sounds like: crumbs knocked off, a burst at death, a glob of icing.</summary>
internal static class EnemyEffects
{
    /// <summary>
    /// Filled on the first request for a good and kept from then on; GetOrAdd may run its factory
    /// twice under a race, but all callers get the one stored effect.
    /// </summary>
    private static readonly ConcurrentDictionary<ResourceType, ParticleEffect> Bursts = new();
    private static readonly ConcurrentDictionary<Sweet, Mesh> Globs = new();

    private static readonly Lazy<ParticleEffect> Splat = new(() => new ParticleEffect(new ParticleStyle
    {
        Shape = ParticleShape.Puff,
        Burst = 8,
        Spread = (30f, 80f),
        Speed = (1.5f, 3f),
        Life = (0.3f, 0.5f),
        Size = (0.08f, 0.14f),
        Colors = [Palette.Cream, Palette.Strawberry],
        Gravity = 10f,
    }));

    public static FeedbackPlayer Hit(ResourceType good) => new()
    {
        feedbacks =
        [
            new ParticleFeedback(SourceEffects.Crumbs(good)),
            MeleeParts.Play(Sound.EnemyHit),
        ],
    };

    /// <summary>
    /// Derives the burst from the first style of the good's crumbs, so it keeps their look and
    /// changes only count, speed and size. Styles must hold at least one entry, or the index
    /// throws.
    /// </summary>
    public static FeedbackPlayer Burst(ResourceType good) => new()
    {
        feedbacks =
        [
            new ParticleFeedback(Bursts.GetOrAdd(good, static key => new ParticleEffect(
                SourceEffects.Crumbs(key).Styles[0] with { Burst = 26, Speed = (3.5f, 6.5f), Size = (0.14f, 0.26f) }))),
            EnemyVoice.DeathCry(),
            new CameraShakeFeedback(0.08f, 0.15f),
        ],
    };

    /// <summary>A glob of the sweet's own icing that bursts where it lands.</summary>
    public static Projectile Projectile(Sweet sweet, int victims)
    {
        // At the speed and lifetime set below, a glob covers 8 × 1.6 = 12.8 units, well past the
        // 6.5 from which a shooter attacks.
        var root = new SceneObject($"{sweet}Glob");
        root.AddChild("Model").Add(new MeshView { mesh = Globs.GetOrAdd(sweet, GlobOf) });
        var hit = root.AddChild("HitArea").Add(new DamageArea { radius = 0.4f, targetLayers = victims });
        root.Add(new BlobShadow { radius = 0.25f });
        var ends = root.Add(new FeedbackPlayer { feedbacks = [new ParticleFeedback(Splat.Value)] });
        return root.Add(new Projectile { hitArea = hit, speed = 8f, lifetime = 1.6f, endFeedbacks = ends });
    }

    private static Mesh GlobOf(Sweet sweet)
    {
        // Sweets without an arm of their own get strawberry, so a new sweet works without a change
        // here.
        var icing = sweet switch
        {
            Sweet.ChocolateDonut or Sweet.Coconut => Palette.MilkChocolate,
            Sweet.SandwichCookie => Palette.Cream,
            Sweet.Cookie => Palette.Honey,
            Sweet.Watermelon => Palette.Cherry,
            Sweet.BlueCandy => Palette.Sky,
            _ => Palette.Strawberry,
        };
        var blob = Shapes.Ellipsoid(0.28f, 0.24f, 0.34f, 12).Paint(icing).Gloss(0.9f).Glow(0.35f);
        var sprinkle = Shapes.Box(0.14f, 0.04f, 0.04f).Paint(Palette.Cherry).Glow(0.5f).At(0.06f, 0.22f, 0f);
        return (blob + sprinkle + sprinkle.Yaw(70f).Paint(Palette.Sky)).ToMesh($"{sweet}Glob");
    }
}
