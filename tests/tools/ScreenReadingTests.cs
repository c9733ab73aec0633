/*
 * Tests how the bot learns from what the screen shows: where a camera shot went, and which button
 * the tutorial points at. The constructor runs the game until a player exists and no preview
 * camera is active, so each test starts from the ordinary view and builds its own Bot.
 */
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class ScreenReadingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public ScreenReadingTests() =>
        _game.RunUntil(() => LevelManager.Current?.Player != null && !PreviewCamera.IsActive, seconds: 120f);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bot_reads_where_a_camera_shot_went_from_the_middle_of_the_screen()
    {
        var bot = new Bot(LevelManager.Current!.Player!, new Hands(), new Walker());
        // Lies about 10.8 units from the bot, far outside the 1.5 allowed below, so reading back
        // the bot's own place would fail.
        var spot = bot.Position + new Vector3(9f, 0f, 6f);
        var shots = new ShotWatch();
        PreviewCamera.Focus(spot, freezeTime: 1f, hasTransition: true, canSkip: false);
        _game.RunUntil(() =>
        {
            // The watch has to look while the shot is running, so it is fed from inside the wait's
            // condition.
            shots.Watch(bot);
            return !PreviewCamera.IsActive;
        });

        // Near enough to tell one building from the next: the camera frames its target a little off the middle.
        Assert.NotNull(shots.Shown);
        Assert.InRange(Vector2.Distance(shots.Shown.Value.ToPlan(), spot.ToPlan()), 0f, 1.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bot_taps_the_button_that_the_tutorial_shows_and_waits_before_tapping_it_again(bool isMasked)
    {
        var bot = new Bot(LevelManager.Current!.Player!, new Hands(), new Walker());
        var button = Scene.FindAll<Button>(activeOnly: true).Single(button => button.Name == "WorkersButton");
        var taps = new PointerTaps();
        // Counts real clicks on the button, since TapPointed returning true would not show that
        // the tap landed, or landed only once.
        var clicks = 0;
        var counting = button.Clicked.Subscribe(() => clicks++);
        if (isMasked)
        {
            TutorialMask.Instance.ShowMask(button.Get<UiRect>(), parent: null);
            _game.Step(2);
        }
        else
        {
            HelperPointerController.Instance.Show2DPointer(button.Transform, parent: null, 0f, overrideSorting: false);
        }

        Assert.True(taps.TapPointed(bot, out var activity));
        _game.Step(3);
        Assert.Contains("where the tutorial shows", activity);
        Assert.Equal(1, clicks);
        // The tap must have opened the workers window, or the lookup gives null and this line
        // throws. Closing it leaves no window open when the second tap is asked for.
        Scene.Find<WorkersManagementMenu>(activeOnly: true)!.Hide();
        _game.RunUntil(() => !BaseWindow.IsAnyOpen);
        // The same PointerTaps is asked again soon after its own tap and must hold back.
        Assert.False(taps.TapPointed(bot, out _));
        counting.Unsubscribe();
    }
}
