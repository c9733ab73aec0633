namespace Quorvane.Vellomar.Tests;

/// <summary>The bot plays "0 map" from a new game, through the comic and the tutorial, to its last mission group.</summary>
public sealed class FirstMapPlayTests
{
    /// <summary>The milestones in the order a player passes them.</summary>
    private static readonly string[] InOrder = ["comic", "first-sale", "first-obelisk", "last-group"];

    [Fact]
    public void The_bot_follows_the_missions_to_the_last_group_in_20_to_40_game_minutes()
    {
        var run = PlaytestRun.Start(TimeSpan.FromMinutes(8), "play", "--until", "Map0", "--seed", "1");

        Assert.True(run.ExitCode == 0, run.Output);
        var milestones = run.Milestones;
        Assert.Equal(InOrder, InOrder.OrderBy(name => milestones[name]));
        Assert.InRange(milestones["last-group"], 20.0, 40.0);
        Assert.True(run.Summary.GetProperty("marks").EnumerateObject().Count() > 1, run.Output);
    }
}
