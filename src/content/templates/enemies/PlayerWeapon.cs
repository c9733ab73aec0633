using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Weapons;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// The player's candy sword, which swings by itself at the nearest sweet while the player stands still, and the
/// sounds of the player being hurt, falling and coming back.
/// </summary>
public static class PlayerWeapon
{
    private const float Reach = 2.4f;

    public static void AddTo(SceneObject root)
    {
        var enemies = Layers.Mask(Layers.Enemy);
        var holder = root.AddChild("Weapon");
        var area = holder.AddChild("HitArea", new Vector3(0f, 0.9f, 1f))
            .Add(new DamageArea { radius = 1.1f, targetLayers = enemies, knockbackForce = 4f });
        var swing = holder.Add(new FeedbackPlayer { feedbacks = [Play(Sound.SwordSwing)] });
        var weapon = holder.Add(new PlayerMeleeWeapon
        {
            hitArea = area,
            initialDelay = 0.16f,
            activeDuration = 0.08f,
            timeBetweenUses = 0.8f,
            useFeedbacks = swing,
        });
        holder.Add(new PlayerAutoAim { targetLayers = enemies, scanRadius = Reach });
        root.Add(new CharacterHandleWeapon { weapon = weapon });

        var health = root.Get<Health>();
        health.damageFeedbacks = root.AddChild("HurtFeedbacks").Add(new FeedbackPlayer { feedbacks = [Play(Sound.PlayerHurt)] });
        health.deathFeedbacks = root.AddChild("DeathFeedbacks").Add(new FeedbackPlayer { feedbacks = [Play(Sound.PlayerDie)] });
        health.reviveFeedbacks = root.AddChild("ReviveFeedbacks").Add(new FeedbackPlayer
        {
            feedbacks = [Play(Sound.PlayerRevive), new ParticleFeedback(Revival.Value, Vector3.UnitY * 0.2f)],
        });
    }

    private static readonly Lazy<ParticleEffect> Revival = new(() => new ParticleEffect(new ParticleStyle
    {
        Shape = ParticleShape.Puff,
        Burst = 14,
        Area = new Vector3(0.8f, 0.1f, 0.8f),
        Spread = (0f, 20f),
        Speed = (1.5f, 3f),
        Life = (0.5f, 0.9f),
        Size = (0.2f, 0.35f),
        Colors = [Palette.Cream, Palette.Mint],
    }));

    private static ActionFeedback Play(Sound sound) =>
        new(at => SoundManager.InstanceOrNull?.PlaySound(sound, at));
}
