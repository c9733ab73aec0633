/*
 * Runs the playtest tool's play command up to a named milestone, then judges the run by its exit
 * code and the figures in its JSON summary. The seed is passed explicitly in each run. Two tests
 * bound the game minutes to a milestone, and the third checks that progress survives restarts on
 * one save.
 */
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
        var minutes = run.Summary.GetProperty("gameMinutes").GetDouble();
        // The lower bound rejects a milestone stamped at zero, which would mean that no play was
        // measured.
        Assert.InRange(minutes, 0.01, 2.0);
        // The run stops at this milestone and stays on one map, so the total, the milestone and
        // the map's share must be the same number.
        Assert.Equal(minutes, run.Summary.GetProperty("milestones").GetProperty("first-sale").GetDouble());
        Assert.Equal(minutes, run.Summary.GetProperty("minutesPerMap").GetProperty("0 map").GetDouble());
        Assert.True(run.Summary.GetProperty("speed").GetDouble() > 1.0, run.Output);
    }

    [Fact]
    public void The_bot_sells_carves_the_slime_and_blows_up_the_first_obelisk_within_eight_game_minutes()
    {
        var run = PlaytestRun.Start("play", "--until", "first-obelisk", "--seed", "1");

        Assert.True(run.ExitCode == 0, run.Output);
        var milestones = run.Summary.GetProperty("milestones");
        var sale = milestones.GetProperty("first-sale").GetDouble();
        var carve = milestones.GetProperty("first-carve").GetDouble();
        var obelisk = milestones.GetProperty("first-obelisk").GetDouble();
        Assert.InRange(sale, 0.01, 2.0);
        // Using the neighbouring milestones as bounds also proves the order: sale, then carve,
        // then obelisk.
        Assert.InRange(carve, sale, obelisk);
        Assert.InRange(obelisk, carve, 8.0);
        Assert.Equal(obelisk, run.Summary.GetProperty("gameMinutes").GetDouble());
    }

    [Fact]
    public void The_first_sale_is_reached_across_restarts_on_one_save()
    {
        var folder = Directory.CreateTempSubdirectory("vellomar-playtest-");
        try
        {
            // The test owns the data folder, so the save can still be inspected after the run and
            // is deleted even when an assertion fails.
            var run = PlaytestRun.Start(
                "play", "--until", "first-sale", "--seed", "2", "--data-dir", folder.FullName, "--restart-every", "20");

            Assert.True(run.ExitCode == 0, run.Output);
            // Without at least one restart, reaching the sale would prove nothing about resuming.
            Assert.True(run.Summary.GetProperty("restarts").GetInt32() > 0, run.Output);
            Assert.True(File.Exists(Path.Combine(folder.FullName, "state.brimble")), "The game was not saved.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
