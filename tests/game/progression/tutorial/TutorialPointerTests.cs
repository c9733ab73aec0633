/*
 * Checks where a step with button targets puts the shared pointer and mask, and when tapping or
 * losing those buttons ends the step. PointingAt builds the step's settings and AddButton places
 * real buttons on the HUD, so a ScreensWorld must be created before either the buttons or the
 * Instance properties are used. State changes are followed by running the world, since the pointer
 * and mask catch up over frames.
 */
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using static Quorvane.Vellomar.Tests.TutorialWorld;

namespace Quorvane.Vellomar.Tests;

public sealed class TutorialPointerTests
{
    private static HelperPointerController Guide => HelperPointerController.Instance;

    private static TutorialMask Mask => TutorialMask.Instance;

    [Fact]
    public void The_last_button_on_the_screen_takes_the_pointer_and_its_mask_goes_with_it()
    {
        using var world = new ScreensWorld();
        var (first, second) = (AddButton("First", -300f), AddButton("Second", 300f));
        // With the second button hidden, the first is the last one on the screen and must get the
        // pointer.
        second.Object.SetActive(false);
        var step = Step([], PointingAt(first, second));
        step.Activate();
        world.Run(0.3f);
        Assert.Equal(first.Transform, Guide.Target);
        Assert.True(Mask.IsActive);

        second.Object.SetActive(true);
        // The step does not switch at once, so the run leaves it time to notice the button that
        // has appeared.
        world.Run(1.5f);
        Assert.Equal(second.Transform, Guide.Target);

        second.Object.SetActive(false);
        first.Object.SetActive(false);
        world.Run(1.5f);
        // With both buttons hidden there is nothing to uncover, yet the step stays open because
        // nobody has tapped.
        Assert.False(Mask.IsActive);
        Assert.True(step.IsActive);
    }

    [Fact]
    public void A_tap_on_the_last_button_completes_the_step_and_takes_the_pointer_and_mask_away()
    {
        using var world = new ScreensWorld();
        var button = AddButton("Only", 0f);
        var heard = new List<string>();
        var step = Step(heard, PointingAt(button));
        step.Activate();
        world.Run(0.3f);

        world.Tap(button);

        Assert.True(step.IsCompleted);
        Assert.False(Mask.IsActive);
        Assert.Null(Guide.Target);
        Assert.Equal(["activated", "completed"], heard);
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_when_it_is_reached_completes_the_step_at_once()
    {
        using var world = new ScreensWorld();
        var button = AddButton("Locked", 0f);
        // This is set before the step starts. A tap could never come from such a button, so
        // waiting for one would hold the tutorial up forever.
        button.Interactable = false;
        var step = Step([], PointingAt(button));

        step.Activate();
        world.Step();

        Assert.True(step.IsCompleted);
    }

    [Fact]
    public void The_mask_leaves_a_padded_hole_round_the_button_and_follows_it_a_little_behind()
    {
        using var world = new ScreensWorld();
        var button = AddButton("Moving", 0f);
        Mask.ShowMask(button.Rect, null);
        world.Step();
        var hole = Mask.center.ScreenBox;
        var around = button.Rect.ScreenBox;
        // The hole is as wide as the button plus the padding on both sides, which gives the screen
        // scale. For instance, a 200 unit button with a padding of 10 makes 220 units, and a hole
        // of 440 pixels then means 2 pixels per unit.
        var pixelsPerUnit = hole.Size.X / (button.Rect.Size.X + 2f * Mask.padding);
        AssertNear(around.Center, hole.Center);
        Assert.Equal(Mask.padding * pixelsPerUnit, around.Min.X - hole.Min.X, 1f);
        // The top and left panels must meet the edges of the hole, within a pixel, or a gap would
        // show.
        Assert.Equal(Mask.top.ScreenBox.Min.Y, hole.Max.Y, 1f);
        Assert.Equal(Mask.left.ScreenBox.Max.X, hole.Min.X, 1f);

        button.Rect.AnchoredPosition += new Vector2(200f, 0f);
        world.Step();
        // One frame after the move the hole is still at its old place; it catches up once the
        // refresh interval has passed.
        AssertNear(hole.Center, Mask.center.ScreenBox.Center);
        world.Run(TutorialMask.RefreshInterval);
        AssertNear(button.Rect.ScreenBox.Center, Mask.center.ScreenBox.Center);
    }

    private static TutorialBehavior PointingAt(params Button[] buttons) => new()
    {
        showHelperPointer = true,
        completeByLastClick = true,
        buttonTargets = [.. buttons.Select(button => new HelperButton { button = button, showMask = true })],
    };

    private static Button AddButton(string name, float x)
    {
        // Looks through the scene's roots for the HUD and throws if there is none.
        var hud = Scene.Roots.Select(root => root.FindChild("Hud")).First(found => found != null)!.Get<UiRect>();
        var button = hud.AddButton(name, Theme.Positive, "Menu/Ok").At(Anchor.Center, x, 0f);
        return button;
    }
}
