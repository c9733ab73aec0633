/*
 * Defines the two-layer burst, stars over soft puffs, that RescueBuilder hands to its cheer's
 * ParticleFeedback and plays at the freed islander's position.
 */
namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The small celebration as an islander comes free of the slime.</summary>
internal static class RescueEffects
{
    /// <summary>
    /// Built on the first read of Value, when the first rescue is placed; later reads return that
    /// same instance, so a change made to it at run time would show in other rescues too.
    /// </summary>
    public static readonly Lazy<ParticleEffect> Freed = new(() => new ParticleEffect(
        new ParticleStyle
        {
            Shape = ParticleShape.Star,
            Burst = 16,
            Area = new Vector3(0.6f, 0.2f, 0.6f),
            Spread = (0f, 40f),
            Speed = (2.5f, 4.5f),
            Life = (0.6f, 1.1f),
            Size = (0.18f, 0.32f),
            Gravity = 4f,
            Drag = 1.5f,
            Glow = 0.6f,
            Colors = [Palette.Honey, Palette.Mint, Palette.Strawberry, Color.White],
        },
        new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Burst = 10,
            Area = new Vector3(0.9f, 0.1f, 0.9f),
            Spread = (60f, 90f),
            Speed = (0.8f, 1.6f),
            Life = (0.5f, 0.8f),
            Size = (0.3f, 0.5f),
            Colors = [Palette.Slime.Lighter(0.35f), Palette.Lilac],
        }));
}
