/*
 * Builds a map's audio under one child of its root: the managers, a looping source each for music
 * and sea, the effects and the listener. The music's source is made first, as its manager is
 * created holding it.
 */
using Quorvane.Vellomar.Audio;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>Gives a map its sound table, music, sea and listener.</summary>
public static class MapAudio
{
    private const int PoolSize = 12;
    private const float MusicVolume = 0.4f;
    private const float SeaVolume = 0.2f;

    public static void AddTo(SceneObject root, AudioClip music)
    {
        var audio = root.AddChild("Audio");
        audio.Add<VolumeManager>();
        audio.Add(new SnapshotTransition { snapshotWhichWillBeIncluded = Mixes.Distant });
        audio.Add(new MusicManager
        {
            musicAudioSource = AddLoop(audio, music, Mixes.Music, MusicVolume),
            masterSnapShot = Mixes.Master,
        });
        // The returned source is dropped: no manager here holds the sea, which starts by itself
        // when enabled.
        AddLoop(audio, Ambience.Sea, Mixes.World, SeaVolume);

        var effects = audio.AddChild("Effects");
        effects.Add(new AudioSource { group = Mixes.Effects });
        // Placed is handed over uncalled, so the manager can make sources itself; each call gives
        // a new object, not a child of this one.
        effects.Add(new SoundManager { audioSource3D = Placed, poolSize = PoolSize, sounds = [.. SoundTable.Rows] });

        var ears = audio.AddChild("Listener");
        ears.Add<AudioListener>();
        ears.Add<PlayerAudioListener>();
    }

    private static AudioSource Placed() =>
        new SceneObject("PlacedSound").Add(new AudioSource { group = Mixes.World, spatialBlend = 1f });

    private static AudioSource AddLoop(SceneObject parent, AudioClip clip, MixerGroup group, float volume) =>
        parent.AddChild(clip.Name).Add(new AudioSource
        {
            clip = clip,
            group = group,
            volume = volume,
            loop = true,
            playOnEnable = true,
        });
}
