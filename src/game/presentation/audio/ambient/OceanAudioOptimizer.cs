using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar;

/// <summary>
/// The sea along the shore. Waves break in small sets on the emitters near the player, each a little different;
/// the looping surf of a stretch of coast plays only while the player is near enough to hear it.
/// </summary>
public sealed class OceanAudioOptimizer : Component
{
    public AudioClip[] waveSounds = [];

    /// <summary>In world units from the player.</summary>
    public float maxDistanceWaves = 50f;

    /// <summary>Seconds between two sets of waves.</summary>
    public float minPause = 4f;
    public float maxPause = 8f;

    /// <summary>Seconds between two waves of one set.</summary>
    public float minStepDelay = 0.05f;
    public float maxStepDelay = 0.25f;

    public AudioSource[] ambientSources = [];
    public float maxDistanceAmbient = 80f;
    public float ambientCheckInterval = 0.5f;

    private AudioSource[] _waveSources = [];
    private Transform? _playerTransform;
    private float _sqrMaxDistWaves;
    private float _sqrMaxDistAmbient;

    /// <summary>Starts or stops each loop whose nearness to the player has changed since the last look.</summary>
    public void UpdateAmbient()
    {
        if (_playerTransform == null)
        {
            return;
        }

        foreach (var source in ambientSources)
        {
            var near = Vector3.DistanceSquared(source.Transform.Position, _playerTransform.Position)
                < _sqrMaxDistAmbient;
            if (source.Enabled == near)
            {
                continue;
            }

            source.Enabled = near;
            if (near)
            {
                source.Play();
            }
            else
            {
                source.Stop();
            }
        }
    }

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        _waveSources = [.. Object.FindAllInChildren<AudioSource>()];
        _sqrMaxDistWaves = maxDistanceWaves * maxDistanceWaves;
        _sqrMaxDistAmbient = maxDistanceAmbient * maxDistanceAmbient;
        foreach (var source in _waveSources)
        {
            source.spatialBlend = 1f;
            source.loop = ambientSources.Contains(source);
            source.playOnEnable = false;
            if (source.loop)
            {
                // Off, so that the first look starts the loops that are near already.
                source.Stop();
                source.Enabled = false;
            }
        }

        yield return Wait.Until(() => PlayerBehavior.Initialized);
        _playerTransform = PlayerBehavior.Transform;
        StartRoutine(Waves());
        while (true)
        {
            UpdateAmbient();
            yield return Wait.Seconds(ambientCheckInterval);
        }
    }

    private IEnumerator<Wait> Waves()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(minPause, maxPause));
            for (var wave = Rng.Range(1, 4); wave > 0; wave--)
            {
                var heard = _playerTransform!.Position;
                foreach (var source in _waveSources.Where(source => !ambientSources.Contains(source)))
                {
                    if (source.IsPlaying || waveSounds.Length == 0
                        || Vector3.DistanceSquared(source.Transform.Position, heard) >= _sqrMaxDistWaves)
                    {
                        continue;
                    }

                    source.clip = waveSounds[Rng.Range(0, waveSounds.Length)];
                    source.pitch = Rng.Range(0.8f, 1.2f);
                    source.volume = Rng.Range(0.7f, 1f);
                    source.Play();
                    yield return Wait.Seconds(Rng.Range(minStepDelay, maxStepDelay));
                }

                yield return Wait.Seconds(Rng.Range(0.5f, 1.5f));
            }
        }
    }
}
