namespace Quorvane.Vellomar.Tests;

/// <summary>
/// The bot plays a new game of the first island to its last mission group, as a newcomer would: once straight
/// through, and once quitting and starting again every 45 game seconds on the same save.
/// </summary>
public sealed class FirstMapTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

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

    [Fact]
    public void Quitting_every_45_game_seconds_neither_strands_the_player_nor_pays_a_reward_twice()
    {
        var folder = Directory.CreateTempSubdirectory("vellomar-playtest-");
        try
        {
            var run = PlaytestRun.Start(Patience,
                "play", "--until", "Map0", "--seed", "2", "--data-dir", folder.FullName, "--restart-every", "45");

            AssertReached(run);
            Assert.True(run.Summary.GetProperty("restarts").GetInt32() > 20, run.Output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The goal was reached with no error: the ledger's check of double payments reports as an error.</summary>
    private static void AssertReached(PlaytestRun run)
    {
        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(run.Summary.GetProperty("reached").GetBoolean(), run.Output);
        Assert.Empty(run.Summary.GetProperty("errors").EnumerateArray());
        Assert.Contains("last-group", run.Milestones.Keys);
    }
}
