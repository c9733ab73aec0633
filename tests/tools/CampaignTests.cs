/*
 * Runs the bot through the whole campaign once, up to the last island, and cross-checks the
 * summary's figures against each other. The milestones must follow the island order, and the
 * minutes per map must cover exactly these islands and add up to the finishing time.
 */
using Quorvane.Vellomar.LevelSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class CampaignTests
{
    /// <summary>A whole campaign takes the bot six to eight minutes beside the other tests; this leaves room.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(25);

    /// <summary>
    /// Listed in the order of play, which the milestone check relies on.
    /// </summary>
    private static readonly SceneType[] Islands = [SceneType.Map0, SceneType.Map1, SceneType.Map2, SceneType.Map3];

    [Fact]
    public void The_bot_buys_every_island_in_turn_and_collects_the_last_one_s_last_mission_group()
    {
        var run = PlaytestRun.Start(Patience, "play", "--until", nameof(SceneType.Map3), "--seed", "1");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.Empty(run.Summary.GetProperty("errors").EnumerateArray());
        var finished = Islands.Select(island => run.Milestones[island.ToString()]).ToList();
        // Sorting must change nothing, so no island may finish earlier than the one before it.
        Assert.Equal(finished.Order(), finished);
        var perMap = run.Summary.GetProperty("minutesPerMap").EnumerateObject()
            .ToDictionary(map => map.Name, map => map.Value.GetDouble());
        Assert.Equal(Islands.Select(island => island.GetSceneName()).Order(), perMap.Keys.Order());
        Assert.All(perMap.Values, minutes => Assert.True(minutes > 0));
        // Up to 5% of the time may belong to no map: a finish at 100 minutes accepts sums from 95
        // to 100.01.
        Assert.InRange(perMap.Values.Sum(), 0.95 * finished[^1], finished[^1] + 0.01);
    }
}
