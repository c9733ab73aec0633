namespace Quorvane.Vellomar;

/// <summary>
/// The vacuum's loop. It swells in while the tool grows into the hand, rising in pitch as the motor winds up, and
/// winds down with it. The last call wins: a new one takes over from where the sound is.
/// </summary>
public sealed class VacuumAudioController : Component
{
    /// <summary>Looked up on the same object when not set.</summary>
    public AudioSource? audioSource;

    /// <summary>The pitch of a motor at rest; the loop runs at 1.</summary>
    public float startPitch = 0.7f;

    /// <summary>Taken from the source's own volume when it is created.</summary>
    public float maxVolume;

    private Routine? _fade;

    public void Play(float duration)
    {
        if (Source is not { } source)
        {
            return;
        }

        // A motor that is still winding down winds up again from where it is, without a jump.
        _fade?.Stop();
        if (!source.IsPlaying)
        {
            source.pitch = startPitch;
            source.Play();
        }

        _fade = StartRoutine(Fade(source, maxVolume, 1f, duration, stopAtEnd: false));
    }

    public void Stop(float duration)
    {
        if (Source is not { } source)
        {
            return;
        }

        _fade?.Stop();
        _fade = StartRoutine(Fade(source, 0f, startPitch, duration, stopAtEnd: true));
    }

    protected override void OnCreate()
    {
        if (Source is not { } source)
        {
            return;
        }

        maxVolume = source.volume;
        source.loop = true;
        source.playOnEnable = false;
        source.volume = 0f;
    }

    private AudioSource? Source => audioSource ??= Find<AudioSource>();

    private static IEnumerator<Wait> Fade(AudioSource source, float volume, float pitch, float duration, bool stopAtEnd)
    {
        var (fromVolume, fromPitch) = (source.volume, source.pitch);
        for (var t = 0f; t < duration;)
        {
            t += Clock.DeltaTime;
            var k = Maths.Clamp01(t / duration);
            source.volume = float.Lerp(fromVolume, volume, k);
            source.pitch = float.Lerp(fromPitch, pitch, k);
            yield return Wait.NextFrame;
        }

        source.volume = volume;
        source.pitch = pitch;
        if (stopAtEnd)
        {
            source.Stop();
        }
    }
}
