using Quorvane.Vellomar.Audio;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>The parts of a sweet-fighter's weapon: a holder on the root, its hit area ahead, and a swish.</summary>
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

    public static FeedbackPlayer Sounds(SceneObject holder, Sound sound) =>
        holder.Add(new FeedbackPlayer { feedbacks = [Play(sound)] });

    public static ActionFeedback Play(Sound sound) =>
        new(at => SoundManager.InstanceOrNull?.PlaySound(sound, at));
}
