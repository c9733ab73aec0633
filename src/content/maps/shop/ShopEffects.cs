/*
 * Builds two particle effects in code and hangs them under a building's scene objects. Site.Open
 * calls AddOpening only for a building with a price and keeps the result as its effectBuilding.
 * Steam instead follows a condition that WhileTrue polls.
 */
using Quorvane.Vellomar.Content.Sounds;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The flourishes of the shop: confetti when a building opens, steam over a pot that cooks.</summary>
public static class ShopEffects
{
    private static readonly ParticleEffect Confetti = new(new ParticleStyle
    {
        Shape = ParticleShape.Star,
        Burst = 36,
        Offset = Vector3.UnitY * 1.2f,
        Area = new Vector3(2.5f, 0.5f, 1.5f),
        Spread = (0f, 55f),
        Speed = (4f, 7.5f),
        Life = (0.9f, 1.4f),
        Size = (0.18f, 0.32f),
        Colors = [Palette.Strawberry, Palette.Honey, Palette.Mint, Palette.Sky, Palette.Lilac],
        Gravity = 7f,
        Drag = 1.2f,
        Spin = 300f,
    });

    /// <summary>
    /// Each puff starts and ends at zero alpha, so it fades in and out instead of popping.
    /// </summary>
    private static readonly ParticleEffect Steam = new(new ParticleStyle
    {
        Shape = ParticleShape.Puff,
        Rate = 5f,
        Area = new Vector3(0.9f, 0f, 0.9f),
        Spread = (0f, 12f),
        Speed = (0.6f, 1f),
        Life = (1.2f, 1.8f),
        Size = (0.35f, 0.6f),
        SizeOverLife = [0.3f, 0.8f, 1f, 1.1f, 0.9f],
        Colors = [Color.White.WithAlpha(0.8f)],
        ColorOverLife = [Color.White.WithAlpha(0f), Color.White, Color.White, Color.White.WithAlpha(0f)],
        Drag = 0.6f,
    });

    /// <summary>Authored hidden; the building switches it on once as it opens.</summary>
    public static SceneObject AddOpening(Site site)
    {
        // A child of the root, not of the opened visuals, so hiding those leaves it alone.
        var effect = site.Root.AddChild("OpenEffect");
        // Hidden before the sound is added, because playOnEnable ties the sound to the moment of
        // switching on.
        effect.SetActive(false);
        effect.Add(new ParticleEmitter { effect = Confetti });
        effect.Add(new AudioSource { clip = GoodSounds.BuildingOpened, group = Mixes.World, playOnEnable = true });
        return effect;
    }

    /// <summary>Steam that rises from the brew while the factory cooks.</summary>
    public static void AddSteam(SceneObject factory, Func<bool> isCooking, float brewTop)
    {
        var steam = factory.AddChild("Steam", Vector3.UnitY * brewTop);
        // Does not start by itself; WhileTrue sets Emitting when the condition's answer differs
        // from it.
        var emitter = steam.Add(new ParticleEmitter { effect = Steam, playOnEnable = false });
        // The condition runs on every update, so keep it cheap and free of side effects.
        steam.Add(new WhileTrue { isTrue = isCooking, emitter = emitter });
    }
}
