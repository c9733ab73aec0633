/*
 * Follows a tutorial step from Activate to its completion through its optional parts: a start
 * delay, a dialogue, a camera shot and a pointer. The step's events are written to a list, and the
 * order of that list is the main thing compared. Time moves only when a test runs the world, so a
 * test can stop between two phases and look. HudShown tells whether a dialogue or a shot still
 * holds the HUD back.
 */
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.Tests.TutorialWorld;

namespace Quorvane.Vellomar.Tests;

public sealed class TutorialStepTests
{
    [Fact]
    public void A_bare_step_completes_when_its_wait_ends_and_once_saved_is_never_shown_again()
    {
        using var world = new ScreensWorld();
        var heard = new List<string>();
        var step = Step(heard, new TutorialBehavior { startDelay = 0.5f, needSave = true, saveName = "Hello" });

        step.Activate();
        // The delay is 0.5 s: nothing is raised at 0.4 s, and both events have come by 0.6 s. So
        // even "activated" waits for the delay rather than for the call.
        world.Run(0.4f);
        Assert.Empty(heard);
        world.Run(0.2f);
        Assert.Equal(["activated", "completed"], heard);
        Assert.True(StateManager.IsTutorialDone("Hello"));

        // A new step with the same save name counts as completed but raises neither event, so the
        // list stays at two.
        var again = Step(heard, new TutorialBehavior { needSave = true, saveName = "Hello" });
        again.Activate();
        world.Step();
        Assert.True(again.IsCompleted && !again.IsActive);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_dialogue_hides_the_hud_until_its_last_phrase_and_ignores_taps_that_come_too_soon()
    {
        using var world = new ScreensWorld();
        var heard = new List<string>();
        var dialogue = Dialogue("Tutorial/MoleHello1", "Tutorial/MoleHello2");
        var step = Step(heard, new TutorialBehavior { dialogue = dialogue });

        step.Activate();
        world.Step();
        Assert.False(HudShown);
        // The phrase has only just appeared, so these taps fall within the skip delay and must not
        // move the dialogue on.
        world.Tap(Panel.skipButton);
        world.Tap(Panel.skipButton);
        Assert.Equal("Tutorial/MoleHello1", Panel.CurrentPhrase);

        world.SkipPhrase();
        // The second phrase starts a skip delay of its own, so a tap right after the first was
        // skipped is ignored too.
        world.Tap(Panel.skipButton);
        Assert.Equal("Tutorial/MoleHello2", Panel.CurrentPhrase);
        world.SkipPhrase();

        Assert.Equal(["activated", "dialogue ended", "completed"], heard);
        Assert.True(HudShown);
        Assert.Contains(nameof(Audio.Sound.DialogueClose), world.Sounds.Names);
    }

    [Fact]
    public void A_step_completed_during_its_dialogue_gives_the_hud_back_only_when_the_dialogue_ends()
    {
        using var world = new ScreensWorld();
        var heard = new List<string>();
        var target = Scene.Add(new SceneObject("Stall")).Transform;
        var step = Step(heard, new TutorialBehavior
        {
            dialogue = Dialogue("Tutorial/MoleHello1"),
            showHelperPointer = true,
            pointerTarget3D = target,
        });
        step.Activate();
        world.Step();

        // Completion is raised at once, but the open phrase keeps the HUD hidden. That is why
        // "completed" comes before "dialogue ended" in the list below.
        step.Complete();
        world.Run(0.5f);
        Assert.False(HudShown);

        world.SkipPhrase();
        world.Run(0.5f);
        Assert.True(HudShown);
        Assert.Equal(["activated", "completed", "dialogue ended"], heard);
        // The end of the dialogue would normally lead on to the pointer; a step already completed
        // must not set it.
        Assert.Null(HelperPointerController.Instance.Target);
    }

    [Fact]
    public void A_step_with_a_shot_and_no_pointer_completes_when_the_camera_is_back()
    {
        using var world = new ScreensWorld();
        var heard = new List<string>();
        var point = Scene.Add(new SceneObject("Point")).Transform;
        point.Position = new Vector3(8f, 0f, 8f);
        var step = Step(heard, new TutorialBehavior
        {
            useCameraPreview = true,
            cameraPreviewTarget = point,
            focusTime = 1f,
        });

        step.Activate();
        world.RunUntil(() => heard.Contains("focus"));
        // Reaching the focus is not the end: the step stays open until the camera has come back.
        Assert.False(step.IsCompleted);
        world.RunUntil(() => !PreviewCamera.IsActive);
        world.Step();

        Assert.Equal(["activated", "focus", "completed"], heard);
        Assert.True(HudShown);
    }

    [Fact]
    public void A_step_completed_while_the_camera_flies_still_hears_of_the_focus_but_points_at_nothing()
    {
        using var world = new ScreensWorld();
        var heard = new List<string>();
        var point = Scene.Add(new SceneObject("Point")).Transform;
        // The point is far enough away for the camera to be still in flight when Complete comes a
        // frame after the start.
        point.Position = new Vector3(30f, 0f, 30f);
        var step = Step(heard, new TutorialBehavior
        {
            useCameraPreview = true,
            cameraPreviewTarget = point,
            focusTime = 1f,
            showHelperPointer = true,
            pointerTarget3D = point,
        });
        step.Activate();
        world.Step();

        step.Complete();
        world.RunUntil(() => !PreviewCamera.IsActive);
        world.Run(0.5f);

        // The flight is not cut short, so "focus" is still raised, after "completed", and the HUD
        // returns when the shot ends.
        Assert.Equal(["activated", "completed", "focus"], heard);
        Assert.Null(HelperPointerController.Instance.Target);
        Assert.True(HudShown);
    }
}
