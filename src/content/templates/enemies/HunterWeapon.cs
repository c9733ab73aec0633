using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Weapons;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// A hunter's toffee fork: it points at the hunted sweet, and the hunter's attack state swings it once in reach.
/// The hunter's template puts it on its root.
/// </summary>
public static class HunterWeapon
{
    public static CharacterHandleWeapon AddTo(SceneObject root)
    {
        var enemies = Layers.Mask(Layers.Enemy);
        var holder = root.AddChild("Weapon");
        var area = holder.AddChild("HitArea", new Vector3(0f, 0.9f, 0.9f))
            .Add(new DamageArea { radius = 1f, targetLayers = enemies, knockbackForce = 2f });
        var swing = holder.Add(new FeedbackPlayer
        {
            feedbacks = [new ActionFeedback(at => SoundManager.InstanceOrNull?.PlaySound(Sound.SwordSwing, at))],
        });
        var weapon = holder.Add(new HunterMeleeWeapon
        {
            hitArea = area,
            initialDelay = 0.2f,
            activeDuration = 0.1f,
            timeBetweenUses = 0.9f,
            useFeedbacks = swing,
        });
        holder.Add(new HunterAutoAim { targetLayers = enemies });
        return root.Add(new CharacterHandleWeapon { weapon = weapon });
    }
}
