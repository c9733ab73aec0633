/*
 * Checks that a wall opens after its obelisk is broken, and how that ties in with the preview
 * camera. Place builds an obelisk of level 1 and a wall that opens after level 1, then steps the
 * world once to start them. BreakObelisk changes the state and announces it, after which the wall
 * stays closed until its shot is over or skipped.
 */
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class WallTests : IDisposable
{
    private readonly PreviewStage _stage = new();

    public WallTests() => StateManager.TryLoad("state");

    private TestWorld World => _stage.World;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_wall_opens_only_once_its_obelisk_is_broken_and_the_camera_has_watched_it_break()
    {
        var wall = Place();
        World.Run(1f);
        Assert.True(wall.closedVisuals!.IsActive);

        BreakObelisk();
        World.Run(0.3f);
        Assert.True(PreviewCamera.IsActive);
        Assert.True(wall.closedVisuals.IsActive);

        World.Run(3f);
        Assert.False(wall.closedVisuals.IsActive);
        Assert.True(wall.IsOpened && wall.openedVisuals!.IsActive);
    }

    [Fact]
    public void A_skipped_shot_still_opens_the_wall_and_the_end_of_the_preview_is_told_once()
    {
        var wall = Place();
        var ends = 0;
        wall.onEndPreview.AddListener(() => ends++);
        // Another shot already holds the camera when the obelisk breaks, so the wall has to cope
        // with a preview that does not begin on a free camera.
        _stage.Focus("before", 5f, freeze: 10f);

        BreakObelisk();
        World.Step();
        PreviewCamera.Skip();
        World.Run(4f);

        Assert.False(wall.closedVisuals!.IsActive);
        // The wall must open and report the end of its preview even after a skip, but only once.
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_wall_open_in_the_save_opens_at_start_without_a_shot()
    {
        // The state is set before the wall exists and no event is sent, so the wall can learn of
        // the broken obelisk only from the save.
        StateManager.SetObeliskBroken(1);
        var wall = Place();

        Assert.False(PreviewCamera.IsActive);
        Assert.False(wall.closedVisuals!.IsActive);
        Assert.True(wall.IsOpened);
    }

    private static void BreakObelisk()
    {
        // State first, then the event, so that a listener checking the state sees the new value.
        StateManager.SetObeliskBroken(1);
        EventBus.Dispatch(new ObeliskBroken(1));
    }

    private WallBehaviour Place()
    {
        var zones = Scene.Add(new SceneObject("Zones"));
        var zone = zones.AddChild("Zone1");
        ObeliskBuilder.Build(zone, new ObeliskPlan(new Vector2(0f, 5f))).SetLevel(1);
        var wall = WallBuilder.Build(zones, new WallPlan("Wall2", new Vector2(0f, 12f), 8f, OpensAfter: 1));
        World.Step();
        return wall;
    }
}
