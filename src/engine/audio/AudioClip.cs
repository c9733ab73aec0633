namespace Quorvane.Vellomar.Engine.Audio;

/// <summary>
/// A sound of known length. Its samples are made when they are first asked for, which a run without a loudspeaker
/// never does. A clip never changes, so all applications and threads may share it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private int _preparing;

    /// <param name="fill">
    /// Writes the sound into a silent buffer, channels interleaved. It may run on any thread.
    /// </param>
    public AudioClip(string name, float length, Action<float[]> fill, bool stereo = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Channels = stereo ? 2 : 1;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[Frames * Channels];
            fill(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames => (int)Math.Round((double)Length * SampleRate);

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Blocks until the samples are made. They are shared: do not write to them.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>Starts making the samples in the background, unless that has been asked for before.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref _preparing, 1) == 0)
        {
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Samples, this, preferLocal: false);
        }
    }

    public override string ToString() => Name;
}
