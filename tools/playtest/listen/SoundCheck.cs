namespace Quorvane.Vellomar.Playtest.Listen;

/// <summary>
/// What a recording sounds like to a careful ear: how loud it gets, whether it clips, where it falls silent and
/// where it clicks. Samples are left and right in turn, from -1 to 1.
/// </summary>
internal sealed record SoundCheck(
    double Seconds,
    double Peak,
    double LoudnessDb,
    int ClippedSamples,
    double LongestSilenceSeconds,
    IReadOnlyList<double> ClicksAt)
{
    /// <summary>At or above this the mix has reached the end of its range.</summary>
    public const float Clipping = 0.999f;

    /// <summary>Below this loudness, in dB of the full range, a window of sound counts as silence.</summary>
    public const double SilenceDb = -60.0;

    /// <summary>
    /// A bend of the wave this sharp from one sample to the next is a click. A smooth wave of a high note, even
    /// at full loudness, bends less than a third of this.
    /// </summary>
    public const float ClickBend = 0.25f;

    private const int MostClicksListed = 20;

    /// <summary>The windows over which loudness is measured, in seconds.</summary>
    private const double Window = 0.05;

    public static SoundCheck Of(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        var frames = samples.Length / channels;
        var (peak, energy, clipped) = (0f, 0.0, 0);
        foreach (var sample in samples)
        {
            var size = MathF.Abs(sample);
            (peak, energy) = (MathF.Max(peak, size), energy + size * size);
            clipped += size >= Clipping ? 1 : 0;
        }

        return new SoundCheck(
            Math.Round((double)frames / sampleRate, 2),
            Math.Round(peak, 4),
            Math.Round(Decibels(energy / Math.Max(samples.Length, 1)), 1),
            clipped,
            Math.Round(LongestSilence(samples, sampleRate, channels), 2),
            Clicks(samples, sampleRate, channels));
    }

    private static double Decibels(double meanSquare) => 10.0 * Math.Log10(Math.Max(meanSquare, 1e-12));

    private static double LongestSilence(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        var length = (int)(Window * sampleRate) * channels;
        var (run, longest) = (0, 0);
        for (var start = 0; start + length <= samples.Length; start += length)
        {
            var energy = 0.0;
            foreach (var sample in samples.Slice(start, length))
            {
                energy += sample * sample;
            }

            run = Decibels(energy / length) < SilenceDb ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return longest * Window;
    }

    /// <summary>The times of the sharpest bends, at most one a window, so that one click is listed once.</summary>
    private static List<double> Clicks(ReadOnlySpan<float> samples, int sampleRate, int channels)
    {
        var clicks = new List<double>();
        var lastWindow = -1L;
        for (var i = 2 * channels; i < samples.Length && clicks.Count < MostClicksListed; i++)
        {
            var bend = samples[i] - 2f * samples[i - channels] + samples[i - 2 * channels];
            var window = (long)(i / channels / (Window * sampleRate));
            if (MathF.Abs(bend) >= ClickBend && window != lastWindow)
            {
                lastWindow = window;
                clicks.Add(Math.Round((double)(i / channels) / sampleRate, 3));
            }
        }

        return clicks;
    }
}
