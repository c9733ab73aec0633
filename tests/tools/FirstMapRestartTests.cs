namespace Quorvane.Vellomar.Tests;

/// <summary>
/// "0 map" played to its end with a quit and a fresh start every 45 game seconds: the bot itself fails the run
/// when a restart changes the wallet or the chain, or offers again a reward that was collected.
/// </summary>
public sealed class FirstMapRestartTests
{
    [Fact]
    public void Quitting_every_45_seconds_strands_the_player_nowhere_and_pays_no_reward_twice()
    {
        var run = PlaytestRun.Start(
            TimeSpan.FromMinutes(8), "play", "--until", "Map0", "--seed", "2", "--restart-every", "45");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(run.Summary.GetProperty("restarts").GetInt32() > 10, run.Output);
        Assert.Contains("last-group", run.Milestones.Keys);
    }
}
