/*
 * Feeds a Watchdog a run of state marks and checks whether it reports a stall.
 */
using Quorvane.Vellomar.Playtest.Play;

namespace Quorvane.Vellomar.Tests;

public sealed class WatchdogTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(new[] { "a" }, true)]
    [InlineData(new[] { "a", "b" }, true)]
    [InlineData(new[] { "new" }, false)]
    public void Only_a_state_never_seen_before_counts_as_progress(string[] cycle, bool stalls)
    {
        // The loop lasts 4200 frames, or 70 seconds, ten beyond the patience. Marks change every
        // 60 frames, so "b" is first seen after one second and 69 seconds without a new mark
        // follow.
        var watchdog = new Watchdog(patience: 60f);
        for (var frame = 0; frame < 60 * 70; frame++)
        {
            var mark = cycle[0] == "new" ? frame.ToString() : cycle[frame / 60 % cycle.Length];
            watchdog.Observe(mark, "stock the counter", Frame);
        }

        Assert.Equal(stalls, watchdog.Stall != null);
        if (stalls)
        {
            Assert.Contains("trying to stock the counter", watchdog.Stall);
        }
    }
}
