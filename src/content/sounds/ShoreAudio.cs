using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Audio.EnvironmentAudio;
using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Content.Sounds;

/// <summary>
/// Puts the sea round an island's shore and its small sounds over the land: wave emitters every few steps along the
/// water's edge, a looping surf on each longer stretch, and a few places inland from which gulls, chimes and
/// bubbling slime are heard now and then. A map calls it once with its island.
/// </summary>
public static class ShoreAudio
{
    private const float WaveSpacing = 16f;
    private const float SurfSpacing = 45f;
    private const float SeaOffset = 1.5f;
    private const float InlandDepth = 7f;
    private const float IslandSpacing = 40f;

    public static void AddTo(SceneObject root, IslandPlan island)
    {
        var shore = root.AddChild("Shore");
        var ocean = shore.AddChild("Ocean");
        var surf = new List<AudioSource>();
        var waves = 0;
        foreach (var land in island.Lands)
        {
            foreach (var (point, outward) in land.Shore(WaveSpacing))
            {
                Emitter(ocean, $"Wave{++waves}", point + outward * SeaOffset, 0.55f, maxDistance: 22f);
            }

            foreach (var (point, outward) in land.Shore(SurfSpacing))
            {
                var at = point + outward * SeaOffset;
                surf.Add(Emitter(ocean, $"Surf{surf.Count + 1}", at, 0.3f, 30f, ShoreSounds.Surf));
            }
        }

        ocean.Add(new OceanAudioOptimizer
        {
            waveSounds = ShoreSounds.Waves,
            maxDistanceWaves = 30f,
            ambientSources = [.. surf],
            maxDistanceAmbient = 40f,
        });

        var sounds = shore.AddChild("IslandSounds");
        var players = island.Lands
            .SelectMany(land => land.Shore(IslandSpacing).Select(spot => spot.Point - spot.Outward * InlandDepth))
            .Select((at, i) => Emitter(sounds, $"Emitter{i + 1}", at, 0.4f, 26f).Object.Add<EnvironmentAudioPlayer>())
            .ToList();
        sounds.Add(new EnvironmentAudioPlayerController
        {
            audioClips = [.. ShoreSounds.Island],
            environmentAudioPlayers = players,
            minTimeToPlayAudio = 4f,
            maxTimeToPlayAudio = 11f,
            chanceToPlay = 70f,
            minVolume = 0.5f,
            maxVolume = 0.8f,
        });

        // Their many emitters wake a moment after the island appears, the sea first, not all in its first frame.
        ocean.SetActive(false);
        sounds.SetActive(false);
        shore.Add(new StartSceneObjectActivator
        {
            startSceneObjectActivatorContainers = [new((0.5f, 1f), ocean), new((1.5f, 2.5f), sounds)],
        });
    }

    private static AudioSource Emitter(
        SceneObject parent, string name, Vector2 at, float volume, float maxDistance, AudioClip? clip = null) =>
        parent.AddChild(name, at.ToWorld() + Vector3.UnitY * 0.3f).Add(new AudioSource
        {
            clip = clip,
            group = Mixes.World,
            volume = volume,
            spatialBlend = 1f,
            minDistance = 5f,
            maxDistance = maxDistance,
        });
}
