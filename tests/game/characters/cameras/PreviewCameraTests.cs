/*
 * Drives previews through the static PreviewCamera and checks their order, timing, skipping and
 * clean-up. Shots go in through PreviewStage.Focus, the world is run for a set time, and the
 * stage's Events list then shows which callbacks ran and in what order. The run lengths are chosen
 * against the blend and freeze times, so changing either can move a check into another phase of
 * the preview.
 */
using Quorvane.Vellomar.Camera;

namespace Quorvane.Vellomar.Tests;

public sealed class PreviewCameraTests : IDisposable
{
    private readonly PreviewStage _stage = new();

    private TestWorld World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Shots_asked_for_together_play_in_turn_and_end_once_with_the_hud_back()
    {
        _stage.Focus("a", 10f);
        _stage.Focus("b", 20f);
        _stage.Focus("c", 30f);
        World.Step();
        Assert.False(_stage.Hud.IsActiveHUD);
        Assert.True(_stage.Overlay.IsRunning && PreviewCamera.IsActive);

        // Neighbouring shots lie 10 apart, which takes the shortest blend of 0.4 s, and each then
        // freezes for 1 s. Two seconds in, the second of three shots is on; all three are done
        // after about 4.2 s, so the next 6 s also cover the way back.
        World.Run(2f);
        Assert.Equal(CameraType.Preview, LiveType());
        World.Run(6f);

        Assert.Equal(["start", "a", "b", "c", "end"], _stage.Events);
        Assert.True(_stage.Hud.IsActiveHUD && !PreviewCamera.IsActive);
        Assert.Equal(CameraType.Gameplay, LiveType());
        // The stage builds its director with a blend time of 1, so this checks that the times used
        // for the shots do not outlast the preview.
        Assert.Equal(1f, _stage.Brain.blendTime);
        Assert.False(_stage.Overlay.IsRunning);
    }

    [Fact]
    public void A_skip_drops_the_queued_shots_but_runs_their_callbacks_in_order_before_the_end()
    {
        // The long freeze keeps the first shot on screen when the skip comes after 1 s.
        _stage.Focus("a", 10f, freeze: 5f);
        _stage.Focus("b", 20f);
        _stage.Focus("c", 30f);
        World.Run(1f);

        _stage.Overlay.skipButton.Clicked.Invoke();
        // A second skip straight after the button must not run the callbacks or the end again; the
        // list below holds each name once.
        PreviewCamera.Skip();
        World.Run(2f);

        Assert.Equal(["start", "a", "b", "c", "end"], _stage.Events);
        Assert.Equal(CameraType.Gameplay, LiveType());

        // The skipped shot's own timer must not end the next preview early.
        _stage.Focus("d", 10f, freeze: 5f);
        // The first shot would have ended about 5.4 s after the start. This run goes from about 3
        // s to 7.5 s, past that moment but short of the new shot's own end near 8.4 s.
        World.Run(4.5f);
        Assert.True(PreviewCamera.IsActive);
    }

    [Fact]
    public void A_shot_asked_for_on_the_way_back_plays_in_the_same_preview_with_the_overlay_again()
    {
        _stage.Focus("a", 10f, freeze: 0.2f, canSkip: false);
        // A blend of 0.4 s and a freeze of 0.2 s are over by 0.6 s, so at 0.9 s the camera is on
        // its way back and "end" has not been noted yet.
        World.Run(0.9f);
        Assert.Equal(["start", "a"], _stage.Events);
        Assert.True(PreviewCamera.IsActive);

        _stage.Focus("b", 20f, canSkip: true);
        World.Run(1f);
        // The first shot could not be skipped, so a visible button proves that the overlay was
        // shown anew with the second shot's setting.
        Assert.True(_stage.Overlay.IsRunning && _stage.Overlay.skipButton.Object.IsActiveSelf);
        World.Run(4f);

        Assert.Equal(["start", "a", "b", "end"], _stage.Events);
        Assert.True(_stage.Hud.IsActiveHUD);
    }

    /// <summary>
    /// The rows fit a speed of 40 units a second: 200 / 40 gives 5 s, while 10 / 40 gives 0.25 s
    /// and is raised to 0.4 s. Without a transition the camera cuts and the callback comes at once.
    /// </summary>
    [Theory]
    [InlineData(10f, true, 0.4f)]
    [InlineData(200f, true, 5f)]
    [InlineData(200f, false, 0f)]
    public void A_shot_blends_at_the_camera_speed_but_never_quicker_than_the_shortest_blend(
        float distance, bool transition, float focusSeconds)
    {
        // The start value of -1 makes the check fail if the callback never runs, even in the row
        // that expects 0 s.
        var focused = -1f;
        PreviewCamera.Focus(new Vector3(0f, 0f, distance), 0f, transition, false, () => focused = Clock.Time);
        var start = Clock.Time;
        World.Run(6f);

        Assert.Equal(focusSeconds, focused - start, 0.05f);
        Assert.Equal(transition ? BlendStyle.EaseInOut : BlendStyle.Cut, _stage.Brain.blendStyle);
    }

    [Fact]
    public void A_map_change_in_the_middle_of_a_preview_leaves_the_next_map_a_clean_start()
    {
        _stage.Focus("a", 10f);
        _stage.Focus("b", 20f);
        World.Run(0.2f);
        // With the first map's notes gone, anything found after the load must come from the old
        // preview running on.
        _stage.Events.Clear();

        _stage.Load();
        World.Run(3f);
        Assert.Empty(_stage.Events);
        Assert.False(PreviewCamera.IsActive);

        _stage.Focus("c", 10f, freeze: 0f);
        World.Run(3f);
        // Load subscribes to both events again, so a single "start" and "end" also show that the
        // first map's handlers no longer answer.
        Assert.Equal(["start", "c", "end"], _stage.Events);
        Assert.True(_stage.Hud.IsActiveHUD);
    }

    [Fact]
    public void An_overlay_shown_again_while_it_fades_out_stays_up()
    {
        var overlay = _stage.Overlay;
        overlay.Show(true, () => { });
        overlay.Hide();
        World.Run(0.2f);
        overlay.Show(false, () => { });
        // This leaves the interrupted fade time to finish, so a fade that was not called off would
        // show in the alpha.
        World.Run(1f);

        Assert.True(overlay.IsRunning);
        Assert.Equal(1f, overlay.group.alpha);
        Assert.False(overlay.skipButton.Object.IsActiveSelf);
    }

    /// <summary>
    /// Compares the director's live camera with the preview view; the stage has just two views, so
    /// anything else counts as Gameplay.
    /// </summary>
    private static CameraType LiveType() =>
        CameraDirector.Current!.Live == CameraController.GetCamera(CameraType.Preview).VirtualCamera
            ? CameraType.Preview
            : CameraType.Gameplay;
}
