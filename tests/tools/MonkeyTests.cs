namespace Quorvane.Vellomar.Tests;

public sealed class MonkeyTests
{
    /// <summary>A short run from late play, where the most is built and the most can be tapped.</summary>
    [Fact]
    public void A_short_monkey_run_from_a_late_save_finds_no_fault()
    {
        var run = PlaytestRun.Start("monkey", "--seed", "7", "--minutes", "4");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Equal("LastIslandDone", run.Summary.GetProperty("start").GetString());
        Assert.Empty(run.Summary.GetProperty("errors").EnumerateArray());
        Assert.True(run.Summary.GetProperty("actions").GetInt32() > 100, run.Output);
        Assert.True(run.Summary.GetProperty("restarts").GetInt32() > 0, run.Output);
    }
}
