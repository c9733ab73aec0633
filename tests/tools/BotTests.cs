namespace Quorvane.Vellomar.Tests;

public sealed class BotTests
{
    [Fact]
    public void The_bot_makes_the_first_sale_within_two_game_minutes_of_gaining_control()
    {
        var run = PlaytestRun.Start("play", "--until", "first-sale", "--seed", "1");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(run.Summary.GetProperty("reached").GetBoolean(), run.Output);
        Assert.Empty(run.Summary.GetProperty("errors").EnumerateArray());
        Assert.InRange(run.Summary.GetProperty("gameMinutes").GetDouble(), 0.01, 2.0);
        Assert.True(run.Summary.GetProperty("speed").GetDouble() > 1.0, run.Output);
    }

    [Fact]
    public void The_bot_buys_a_stick_from_the_mole_and_blows_up_the_first_obelisk_within_eight_game_minutes()
    {
        var run = PlaytestRun.Start("play", "--until", "first-obelisk", "--seed", "1");

        Assert.True(run.ExitCode == 0, run.Output);
        Assert.True(run.Summary.GetProperty("reached").GetBoolean(), run.Output);
        Assert.Empty(run.Summary.GetProperty("errors").EnumerateArray());
        Assert.InRange(run.Summary.GetProperty("gameMinutes").GetDouble(), 0.01, 8.0);
    }

    [Fact]
    public void The_first_sale_is_reached_across_restarts_on_one_save()
    {
        var folder = Directory.CreateTempSubdirectory("vellomar-playtest-");
        try
        {
            var run = PlaytestRun.Start(
                "play", "--until", "first-sale", "--seed", "2", "--data-dir", folder.FullName, "--restart-every", "20");

            Assert.True(run.ExitCode == 0, run.Output);
            Assert.True(run.Summary.GetProperty("restarts").GetInt32() > 0, run.Output);
            Assert.True(File.Exists(Path.Combine(folder.FullName, "state.brimble")), "The game was not saved.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
