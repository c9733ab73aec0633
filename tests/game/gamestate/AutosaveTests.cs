/*
 * Checks when the game state is written to disk and that a failed write is not the end of saving.
 * Tests change the state, advance the game's time and count write attempts in the log; where the
 * stored result matters, they restart the game and read the state back. FillDisk supplies the
 * failures.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class AutosaveTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    /// <summary>Each test begins with nothing pending, and paused so that the play time announces nothing.</summary>
    public AutosaveTests()
    {
        PauseHandler.Pause();
        _game.App.SetFocused(false);
        _game.App.SetFocused(false);
        _game.Entries.Clear();
    }

    /// <summary>
    /// Counts log lines, so a failed write counts as much as a successful one.
    /// </summary>
    private int Attempts => _game.Messages.Count(message => message.EndsWith(" trivial"));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first check falls 0.1 s before the delay and the second 0.1 s after it, which catches a
    /// write that comes early as well as one that comes late.
    /// </summary>
    [Theory]
    [InlineData(true, 8f)]
    [InlineData(false, 64f)]
    public void A_change_is_written_after_its_delay(bool isCritical, float delay)
    {
        EventBus.Dispatch<IEvent>(isCritical ? new StateCriticalChanged() : new StateTrivialChanged());

        _game.Run(delay - 0.1f);
        Assert.Equal(0, Attempts);
        _game.Run(0.2f);
        Assert.Equal(1, Attempts);
    }

    [Fact]
    public void Leaving_the_window_writes_what_is_pending()
    {
        _game.App.SetFocused(false);
        Assert.Equal(0, Attempts);
        StateManager.PlayerLevel = 3;

        _game.App.SetFocused(false);
        // Restarting by a kill leaves the loss of focus as the moment that must have saved the
        // level.
        _game.KillAndRestart();

        Assert.Equal(3, StateManager.PlayerLevel);
    }

    [Fact]
    public void Quitting_writes_even_an_unannounced_change_made_while_quitting()
    {
        _game.Add(new AssignsOnQuit());

        _game.Restart();

        Assert.Equal(ResourceType.Donut, StateManager.GetWorkerResource("Hunter", 0));
    }

    [Fact]
    public void A_failed_write_is_tried_again_until_it_succeeds()
    {
        var fullDisk = FillDisk(failedAttempts: 2);

        // Deletes the link, not the device it points to, so the next attempt can create an
        // ordinary temporary file.
        fullDisk.Delete();
        _game.RunUntil(() => Attempts == 3, seconds: 33f);
        _game.KillAndRestart();

        Assert.Equal(3, StateManager.PlayerLevel);
    }

    [Theory]
    [InlineData("closed")]
    [InlineData("left behind")]
    [InlineData("open at the quit")]
    public void The_third_failure_tells_the_player_and_saving_outlives_the_alert(string fate)
    {
        FillDisk(failedAttempts: 3).Delete();
        var alert = DefaultAlert.Instance;
        // More than the longest interval passes and the count stays at 3, so no attempts are made
        // while the alert is open.
        _game.Run(LocalStateHandler.MaxInterval + 1f);
        Assert.Equal((TermKeys.Menu.DiskFullAlertMessage, 3), (alert.messageText.Text, Attempts));

        switch (fate)
        {
            case "closed": _game.Press(alert.okButton); break;
            case "left behind": Scene.Load(Scene.Name); break;
            default: _game.App.Quit(); break;
        }

        _game.RunUntil(() => Attempts == 4, LocalStateHandler.MaxInterval + 1f);
        _game.KillAndRestart();

        Assert.Equal(3, StateManager.PlayerLevel);
    }

    private FileSystemInfo FillDisk(int failedAttempts)
    {
        // On Linux, writing to /dev/full fails as if the disk had no space. Saves go through this
        // temporary path, so the link makes them fail until the caller deletes it.
        var fullDisk = File.CreateSymbolicLink(_game.PathOf("state.brimble.tmp"), "/dev/full");
        StateManager.PlayerLevel = 3;
        _game.RunUntil(() => Attempts == failedAttempts, seconds: 60f);
        Assert.Equal(failedAttempts, _game.TakeFailures().Count);
        return fullDisk;
    }

    private sealed class AssignsOnQuit : Component
    {
        protected override void OnApplicationQuit() => StateManager.AddWorkerResource("Hunter", ResourceType.Donut);
    }
}
