/*
 * Steps a PlaytimeManager through known stretches of time and compares the saved
 * StateManager.LevelTime, in seconds, with the live count its getters return. The saved value is
 * written at intervals and may lag behind the live one. The scene is set before the manager is
 * added, so that its time belongs to Map0 from the first frame.
 */
using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class PlaytimeTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PlaytimeManager _playtime;

    public PlaytimeTests()
    {
        StateManager.Scene = SceneType.Map0;
        _playtime = _world.Add(new PlaytimeManager());
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Time_in_a_paused_window_counts_and_time_in_the_background_does_not()
    {
        // 30 s paused and 10.5 s running make 40.5 s, with the 600 s in the background left out;
        // 40.5 s is 0.675 minutes and rounds to 1.
        PauseHandler.Pause();
        _world.Run(30f);
        PauseHandler.Resume();
        _world.App.SetPaused(true);
        _world.App.Step(600f);
        _world.App.SetPaused(false);
        _world.Run(10.5f);

        Assert.InRange(StateManager.LevelTime, 39.5f, 41f);
        Assert.Equal(1, _playtime.GetLevelPlaytimeMinutes());
    }

    [Fact]
    public void A_gap_of_over_a_day_is_dropped_and_the_clock_goes_on()
    {
        _world.Run(20f);
        _world.App.Step(PlaytimeManager.MAX_SESSION_DELTA + 1f);
        _world.Run(30f);

        // The ten seconds that held the gap are dropped with it.
        Assert.InRange(StateManager.LevelTime, 39f, 41f);
        Assert.Contains(_world.Messages, line => line.Contains("Playtime anomaly detected: 86"));
    }

    [Fact]
    public void The_old_map_time_is_never_written_into_the_next_map()
    {
        _world.Run(15f);
        // The 15 s belong to Map0. LevelTime is read after the switch, so neither the later frames
        // nor quitting may have carried them over.
        StateManager.Scene = SceneType.Map1;
        _world.Run(25f);
        _world.App.Quit();

        Assert.Equal(0f, StateManager.LevelTime);
    }

    /// <summary>
    /// 150 s is 2.5 minutes and goes down to 2, 210 s is 3.5 and goes up to 4, and 89 s is 1.48 and
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData(150f, 2)]
    [InlineData(210f, 4)]
    [InlineData(89f, 1)]
    public void Minutes_are_rounded_half_to_even(float seconds, int minutes)
    {
        PauseHandler.Pause();
        _world.App.Step(seconds);

        Assert.Equal((minutes, (int)seconds), (_playtime.GetLevelPlaytimeMinutes(), _playtime.GetLevelPlaytimeSeconds()));
    }

    [Fact]
    public void A_broken_obelisk_records_the_whole_minutes_counted_so_far()
    {
        // 155 s: the last write, at 150 s, said 2.5 minutes; the clock says 2.58, so 3 whole minutes.
        _world.Run(155f);
        StateManager.SetObeliskBroken(1);

        Assert.Equal(3f, StateManager.GetObeliskBrokenTime(1));
    }
}
