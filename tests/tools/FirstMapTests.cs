namespace Quorvane.Vellomar.Tests;

/// <summary>
/// The bot plays a new game of the first island to its last mission group, as a newcomer would, straight through;
/// <see cref="FirstMapRestartTests"/> plays it again quitting often, beside it.
/// </summary>
public sealed class FirstMapTests
{
    internal static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    [Fact]
    public void A_new_game_reaches_the_last_mission_group_of_the_first_island_in_twenty_to_forty_game_minutes()
    {
        var run = PlaytestRun.Start(Patience, "play", "--until", "Map0", "--seed", "1");

        AssertReached(run);
        Assert.InRange(run.Summary.GetProperty("gameMinutes").GetDouble(), 20.0, 40.0);
        var milestones = run.Milestones;
        Assert.InRange(milestones["first-sale"], 0.01, 2.0);
        Assert.InRange(milestones["first-obelisk"], milestones["first-sale"], 8.0);
        Assert.True(milestones["comic"] <= milestones["first-group"], run.Output);
    }

    /// <summary>The goal was reached with no error: the ledger reports a reward paid twice as one.</summary>
    internal static void AssertReached(PlaytestRun run)
    {
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(run.Summary.GetProperty("reached").GetBoolean(), run.Output);
        Assert.Empty(run.Summary.GetProperty("errors").EnumerateArray());
        Assert.Contains("Map0", run.Milestones.Keys);
    }
}
