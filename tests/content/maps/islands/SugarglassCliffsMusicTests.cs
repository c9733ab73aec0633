/*
 * Checks the samples of the cliffs' music for length, loudness and a smooth seam between end and
 * start.
 */
using Quorvane.Vellomar.Content.Sounds;

namespace Quorvane.Vellomar.Tests;

public sealed class SugarglassCliffsMusicTests
{
    [Fact]
    public void The_cliffs_loop_lasts_half_a_minute_stays_soft_and_joins_without_a_jump()
    {
        var clip = IslandMusic.SugarglassCliffs;
        var (head, tail) = (clip.Samples[..2000], clip.Samples[^2000..]);
        // Compares samples clip.Channels apart, which belong to the same channel; the largest step
        // limits the jump at the seam.
        var steepest = tail.Zip(tail.Skip(clip.Channels), (before, after) => MathF.Abs(after - before)).Max();

        Assert.True(clip.Length >= 30f, $"The loop lasts {clip.Length} s.");
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.2f, 0.95f);
        Assert.InRange(MathF.Abs(head[0] - tail[^clip.Channels]), 0f, steepest);
    }
}
