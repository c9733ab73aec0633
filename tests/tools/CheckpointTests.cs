using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;

namespace Quorvane.Vellomar.Tests;

/// <summary>The bot going on from a save made on a later island, as a run from a checkpoint does.</summary>
public sealed class CheckpointTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(map: 2);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_save_on_a_later_island_counts_the_islands_before_it_as_finished_and_not_its_own()
    {
        var goal = new Campaign(SceneType.Map2);

        _game.RunUntil(() =>
        {
            goal.Observe();
            return goal.Passed.Contains(nameof(SceneType.Map1));
        });

        Assert.Contains(nameof(SceneType.Map0), goal.Passed);
        Assert.DoesNotContain(nameof(SceneType.Map2), goal.Passed);
        Assert.False(goal.IsReached);
    }
}
