namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The sparkle around a booster token or a find, so that the eye is drawn to it.</summary>
public static class PickupEffects
{
    public static ParticleEffect Glitter { get; } = new(new ParticleStyle
    {
        Shape = ParticleShape.Star,
        Rate = 6f,
        Area = new Vector3(0.9f, 0.6f, 0.9f),
        Spread = (0f, 25f),
        Speed = (0.3f, 0.7f),
        Life = (0.8f, 1.3f),
        Size = (0.1f, 0.2f),
        Colors = [Palette.Honey, Color.White, Palette.Sky],
        Glow = 1f,
    });
}
