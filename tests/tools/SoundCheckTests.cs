using Quorvane.Vellomar.Playtest.Listen;

namespace Quorvane.Vellomar.Tests;

public sealed class SoundCheckTests
{
    private const int Rate = 1000;

    [Fact]
    public void A_recording_is_judged_for_clipping_silence_and_clicks()
    {
        // One second of a soft low hum, then a second of nothing, then the hum again with a jump in it.
        var samples = new List<float>();
        samples.AddRange(Hum(Rate));
        samples.AddRange(new float[Rate * 2]);
        var rejoined = Hum(Rate);
        rejoined[Rate] = 1f;
        rejoined[Rate + 1] = 1f;
        samples.AddRange(rejoined);

        var check = SoundCheck.Of(samples.ToArray(), Rate, channels: 2);

        Assert.Equal(3.0, check.Seconds);
        Assert.InRange(check.LongestSilenceSeconds, 0.9, 1.0);
        Assert.Equal(2, check.ClippedSamples);
        Assert.Equal([2.5], check.ClicksAt);
    }

    [Fact]
    public void A_smooth_loud_note_is_neither_a_click_nor_silence()
    {
        var check = SoundCheck.Of(Hum(Rate, loudness: 0.9f, cycles: 40), Rate, channels: 2);

        Assert.Empty(check.ClicksAt);
        Assert.Equal(0.0, check.LongestSilenceSeconds);
        Assert.Equal(0, check.ClippedSamples);
    }

    /// <summary>A second of a sine wave, left and right alike.</summary>
    private static float[] Hum(int frames, float loudness = 0.3f, int cycles = 5)
    {
        var samples = new float[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            samples[2 * i] = samples[2 * i + 1] = loudness * MathF.Sin(MathF.Tau * cycles * i / frames);
        }

        return samples;
    }
}
