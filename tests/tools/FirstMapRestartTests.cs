namespace Quorvane.Vellomar.Tests;

/// <summary>
/// The bot plays a new game of the first island to its last mission group quitting and starting again every 45 game
/// seconds on the same save. A class of its own, so that it runs beside the straight game rather than after it.
/// </summary>
public sealed class FirstMapRestartTests
{
    [Fact]
    public void Quitting_every_45_game_seconds_neither_strands_the_player_nor_pays_a_reward_twice()
    {
        var folder = Directory.CreateTempSubdirectory("vellomar-playtest-");
        try
        {
            var run = PlaytestRun.Start(FirstMapTests.Patience,
                "play", "--until", "Map0", "--seed", "2", "--data-dir", folder.FullName, "--restart-every", "45");

            FirstMapTests.AssertReached(run);
            Assert.True(run.Summary.GetProperty("restarts").GetInt32() > 20, run.Output);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
