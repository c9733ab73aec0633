/*
 * Arms the player and fills in the feedbacks of its health. The root must already carry a
 * Character with its model set and a Health, because both are looked up here rather than created.
 * The weapon, its hit area and its aim share one holder, and the root's handler is given the
 * weapon last.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Weapons;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// The player's candy sword, which swings by itself at the nearest sweet while the player stands still, and the
/// sounds of the player being hurt, falling and coming back.
/// </summary>
public static class PlayerWeapon
{
    /// <summary>
    /// Scan radius of the aim. The hit area reaches 1 + 1.1 = 2.1 ahead, so a sweet centred 2.4
    /// away is still struck, as its body of radius 0.55 begins at 1.85.
    /// </summary>
    private const float Reach = 2.4f;

    /// <summary>
    /// Built when the first player is armed, then shared by later ones.
    /// </summary>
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

    public static void AddTo(SceneObject root)
    {
        var (holder, area) = MeleeParts.Holder(root, reach: 1f, radius: 1.1f, push: 4f);
        var weapon = holder.Add(new PlayerMeleeWeapon
        {
            hitArea = area,
            initialDelay = 0.16f,
            activeDuration = 0.08f,
            timeBetweenUses = 0.8f,
        });
        MeleeParts.Whoosh(root);
        holder.Add(new PlayerAutoAim { targetLayers = MeleeParts.Sweets, scanRadius = Reach });
        root.Add(new CharacterHandleWeapon { weapon = weapon });

        var health = root.Get<Health>();
        health.damageFeedbacks = MeleeParts.Sounds(root.AddChild("HurtFeedbacks"), Sound.PlayerHurt);
        health.deathFeedbacks = MeleeParts.Sounds(root.AddChild("DeathFeedbacks"), Sound.PlayerDie);
        health.reviveFeedbacks = root.AddChild("ReviveFeedbacks").Add(new FeedbackPlayer
        {
            feedbacks =
            [
                MeleeParts.Play(Sound.PlayerRevive), new ParticleFeedback(Revival.Value, Vector3.UnitY * 0.2f),
            ],
        });
    }
}
