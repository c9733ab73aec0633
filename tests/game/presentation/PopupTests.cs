/*
 * Tests the windows, the toast and the buttons in the world as a player meets them, on map 0 of a
 * running game. StartMap gives each test a game of its own, half a second in. The tests show a
 * window through its shared instance, run game time so that its animation moves on, and then tap
 * or look. Many checks depend on catching a window halfway through opening or closing, so the
 * lengths of the runs matter.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.Tests;

public sealed class PopupTests
{
    [Fact]
    public void An_alert_over_the_busy_indicator_releases_every_caller_and_ignores_a_second_tap()
    {
        using var game = StartMap();
        var (alert, busy) = (DefaultAlert.Instance, LoadingIndicator.Instance);
        busy.Show();
        // Shown twice, the indicator needs two Hide calls; after the first the game must still be
        // paused.
        busy.Show();
        Task[] callers = [alert.Show("First"), alert.Show("Second", "why")];
        game.Run(0.5f);

        game.Tap(alert.okButton);
        Assert.All(callers, caller => Assert.True(caller.IsCompletedSuccessfully));
        // This tap meets an alert that is already closing and must not disturb the pause that the
        // indicator still holds.
        game.Tap(alert.okButton);

        busy.Hide();
        game.Run(0.5f);
        Assert.True(PauseHandler.IsPaused);
        busy.Hide();
        game.Run(0.5f);
        Assert.False(PauseHandler.IsPaused || BaseWindow.IsAnyOpen);
    }

    [Fact]
    public void A_window_shown_while_closing_stays_open_and_at_first_ignores_its_overlay()
    {
        using var game = StartMap();
        var alert = DefaultAlert.Instance;
        alert.Show("First");
        // Tapped before any time has passed since Show, so the overlay must ignore it and the
        // alert is still up half a second later.
        game.Tap(alert.overlayButton!);
        game.Run(0.5f);
        Assert.True(alert.IsRunning);

        game.Tap(alert.overlayButton!);
        // Shown while the tap above is closing the window. The old closing must neither hide the
        // new alert nor complete its task.
        var second = alert.Show("Second");
        game.Run(1f);

        Assert.True(alert.IsRunning && !second.IsCompleted);
    }

    [Fact]
    public void A_replaced_question_answers_no_and_a_second_tap_changes_nothing()
    {
        using var game = StartMap();
        var question = SkipAdConfirmation.Instance;
        Task<bool>[] answers = [question.Confirm(), question.Confirm()];
        game.Run(0.5f);

        game.Tap(question.positiveButton);
        game.Tap(question.negativeButton);

        // The second question replaces the first, which is answered false, and the positive tap
        // answers the second true. An unfinished answer is compared as null, because reading its
        // Result would block the test.
        Assert.Equal([false, true], answers.Select(answer => answer.IsCompleted ? answer.Result : (bool?)null));
    }

    [Fact]
    public void A_toast_shown_while_the_last_shrinks_gets_its_whole_time()
    {
        using var game = StartMap();
        var toast = EventNotification.Instance;
        toast.Show(Icons.Star, "Menu/Success");
        // Stops just past the timeout, while the toast is still shrinking.
        game.Run(toast.timeout + 0.05f);

        toast.Show(Icons.Star, "Menu/Success");
        // Ends 0.1 seconds short of a full timeout counted from the second Show. Being up at full
        // scale proves that the earlier shrinking was dropped.
        game.Run(toast.timeout - 0.1f);
        Assert.True(toast.IsRunning);
        Assert.Equal(1f, toast.Transform.LocalScale.X, 0.01f);

        game.Run(0.4f);
        Assert.False(toast.IsRunning);
    }

    [Fact]
    public void The_upgrade_window_zooms_in_while_open_and_back_as_soon_as_it_closes()
    {
        using var game = StartMap();
        var window = UIController.Instance.upgradeMenu;
        var camera = SceneCamera.Main!;
        // Read before the window opens, as the value the camera must return to.
        var plain = camera.fieldOfView;

        UIController.Instance.ShowUpgradeMenu(BuildingBehavior.FindBuildings<FactoryBuildingBehavior>().First());
        game.Run(1f);
        Assert.True(camera.fieldOfView < plain - 1f);

        window.Hide();
        game.Run(1f);
        Assert.Equal(plain, camera.fieldOfView, 0.01f);
    }

    [Fact]
    public void A_world_button_takes_the_touch_from_the_joystick()
    {
        using var game = StartMap();
        var middle = Screen.Size / 2f;
        var sign = new SceneObject("Sign");
        // Set 20 units from the camera behind the middle of the screen, so a touch there meets the
        // button, while one at half those coordinates misses it.
        var canvas = sign.AddBillboard("Canvas", SceneCamera.Main!.ScreenToWorld(middle, 20f));
        var button = canvas.AddButton("Go", Theme.Positive);
        var clicks = 0;
        button.Object.Add(new WorldSpaceButton()).OnClickSubscribe(() => clicks++);
        Scene.Add(sign);

        Assert.Equal(Vector2.Zero, SteerFrom(middle));
        Assert.Equal(Vector2.UnitX, SteerFrom(middle / 2f));
        // The dragged touch on the button still counts as one click, the touch beside it adds
        // none, and the joystick is back at zero after release.
        Assert.Equal((1, Vector2.Zero), (clicks, InputManager.JoystickAxis));

        // Presses, drags 200 to the right and reads the joystick while the touch is still held,
        // since releasing brings it back to zero.
        Vector2 SteerFrom(Vector2 start)
        {
            Input.Press(start);
            Input.Move(start + new Vector2(200f, 0f));
            game.Step(2);
            var axis = InputManager.JoystickAxis;
            Input.Release(start + new Vector2(200f, 0f));
            game.Step();
            return axis;
        }
    }

    private static TestGame StartMap()
    {
        var game = TestGame.Start(map: 0);
        game.Run(0.5f);
        return game;
    }
}
