using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Content.Sounds;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// What an angry sweet says: now and then a sound of what its brain is at, and a pop as it bursts. Both are heard
/// only near it.
/// </summary>
internal static class EnemyVoice
{
    private const float Earshot = 18f;

    /// <summary>Seconds the pop outlives the body, for its wait and its clip.</summary>
    private const float CryLifetime = 1.5f;

    public static void AddTo(SceneObject root)
    {
        root.Add(Source(volume: 0.4f));
        root.Add(new AIStateSoundPlayer
        {
            audioMixerGroup = Mixes.World,
            timeToPlaySound = (2.5f, 6f),
            states =
            [
                new SoundOnState { StateName = EnemyTemplate.Chase, Clips = [.. CreatureSounds.Grumbles] },
                new SoundOnState { StateName = EnemyTemplate.Flee, Clips = [.. CreatureSounds.Squeaks] },
                new SoundOnState { StateName = EnemyTemplate.Patrol, Clips = [.. CreatureSounds.Hums] },
            ],
        });
    }

    /// <summary>
    /// The pop comes from an object of its own, left where the sweet burst, as a body is put away soon after.
    /// </summary>
    public static ActionFeedback DeathCry() =>
        new(at => Scene.Spawn(Cry, at, Quaternion.Identity));

    private static DeathStartAudioPlayer Cry()
    {
        var cry = new SceneObject("DeathCry");
        var source = cry.Add(Source(volume: 0.85f));
        source.pitch = Rng.Range(0.93f, 1.07f);
        Tween.DelayedCall(CryLifetime, cry.Destroy).OwnedBy(cry);
        return cry.Add(new DeathStartAudioPlayer
        {
            clips = [.. CreatureSounds.Pops],
            audioSource = source,
            delayBetweenStartAndPlayClip = (0f, 0.12f),
        });
    }

    private static AudioSource Source(float volume) => new()
    {
        group = Mixes.World,
        volume = volume,
        spatialBlend = 1f,
        minDistance = 4f,
        maxDistance = Earshot,
    };
}
