using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Sounds;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>The parts of a sweet-fighter's weapon: a holder on the root, its hit area ahead, and a whoosh.</summary>
internal static class MeleeParts
{
    public static readonly int Sweets = Layers.Mask(Layers.Enemy);

    /// <summary>A holder on the character's root, with a hit area for sweets ahead of it at chest height.</summary>
    public static (SceneObject Holder, DamageArea Area) Holder(SceneObject root, float reach, float radius, float push)
    {
        var holder = root.AddChild("Weapon");
        var area = holder.AddChild("HitArea", new Vector3(0f, 0.9f, reach))
            .Add(new DamageArea { radius = radius, targetLayers = Sweets, knockbackForce = push });
        return (holder, area);
    }

    /// <summary>
    /// The whoosh of each swing, on the model's animator: the attack clip calls for it as the blade passes, so it
    /// keeps time with the swing that is seen.
    /// </summary>
    public static void Whoosh(SceneObject root)
    {
        var model = root.Get<Character>().model;
        model.Add(new WeaponSoundController
        {
            audioSource = model.Add(new AudioSource { group = Mixes.World, spatialBlend = 1f, volume = 0.5f }),
            swingSounds = WorkSounds.SwordSwings,
        });
    }

    public static FeedbackPlayer Sounds(SceneObject holder, Sound sound) =>
        holder.Add(new FeedbackPlayer { feedbacks = [Play(sound)] });

    public static ActionFeedback Play(Sound sound) =>
        new(at => SoundManager.InstanceOrNull?.PlaySound(sound, at));
}
