/*
 * Builds single obelisks on a small preview stage instead of the full map and follows a break from
 * the stick to the scattered pieces. The constructor loads the state and listens for the break
 * event, noting each level in a list, so a test can tell whether the blast has come and how often.
 * The save and the event are checked apart, because the save changes at once and the event comes
 * only with the blast.
 */
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class ObeliskTests : IDisposable
{
    private readonly PreviewStage _stage = new();
    private readonly List<int> _broken = [];
    private readonly ISubscription _listening;

    public ObeliskTests()
    {
        StateManager.TryLoad("state");
        _listening = EventBus.Subscribe<ObeliskBroken>(broken => _broken.Add(broken.level));
    }

    private TestWorld World => _stage.World;

    public void Dispose()
    {
        _listening.Unsubscribe();
        _stage.Dispose();
    }

    [Fact]
    public void A_stick_records_the_break_at_once_then_the_fuse_burns_and_the_blast_throws_the_pieces_once()
    {
        var obelisk = Place(level: 1);
        obelisk.storage.AddResources([new Resource(ResourceType.Dynamite, 1)]);

        Assert.True(StateManager.IsZoneCleaned(1));
        Assert.False(obelisk.IsActive);
        // Halfway through the fuse the image is about half filled and nothing has been announced.
        // By 3.5 seconds the blast has come.
        World.Run(1.5f);
        Assert.InRange(obelisk.explodeImage.fillAmount, 0.4f, 0.6f);
        Assert.True(obelisk.dynamiteModel.IsActive);
        Assert.Empty(_broken);

        World.Run(2f);
        Assert.Equal([1], _broken);
        Assert.False(obelisk.dynamiteModel.IsActive);
        // Pieces that are no longer kinematic are moved by the physics. By the end they have
        // shrunk to almost nothing, and the list still holds a single break.
        Assert.All(Pieces(obelisk), piece => Assert.False(piece.IsKinematic));

        World.Run(8f);
        Assert.Equal([1], _broken);
        Assert.All(Pieces(obelisk), piece => Assert.Equal(0f, piece.Transform.LocalScale.X, 0.01f));
    }

    [Fact]
    public void The_blast_happens_once_whatever_shots_are_queued_or_skipped_around_it()
    {
        var obelisk = Place(level: 1);
        // This shot is queued ahead of the obelisk's own and holds up the blast: 3.5 seconds,
        // enough in the test above, pass without an event. Skipping then must neither lose the
        // blast nor repeat it.
        _stage.Focus("before", 5f, freeze: 20f);
        obelisk.storage.AddResources([new Resource(ResourceType.Dynamite, 1)]);
        World.Run(3.5f);
        _stage.Focus("after", 15f);
        Assert.Empty(_broken);

        PreviewCamera.Skip();
        World.Run(6f);

        Assert.Equal([1], _broken);
        Assert.False(PreviewCamera.IsActive);
    }

    [Fact]
    public void An_obelisk_broken_in_the_save_is_put_away_when_its_zone_sets_its_level()
    {
        // The break has to be in the save before the obelisk is placed, because it is put away
        // when its level is set.
        StateManager.SetObeliskBroken(2);

        var obelisk = Place(level: 2);

        Assert.False(obelisk.IsActive);
        Assert.False(obelisk.Object.IsActiveSelf);
    }

    [Fact]
    public void Obelisks_are_found_by_level_and_a_level_has_at_most_one()
    {
        // Placed in reverse, so the list below must be ordered by level and not by creation.
        var second = Place(level: 2);
        var first = Place(level: 1);

        Assert.Equal([first, second], SlimeObelisk.GetObelisks());
        Assert.Same(second, SlimeObelisk.GetObelisk(2));
        Assert.Null(SlimeObelisk.GetObelisk(3));

        // Two obelisks now share level 2, and the lookup throws instead of picking one.
        first.SetLevel(2);
        Assert.Throws<InvalidOperationException>(() => SlimeObelisk.GetObelisk(2));
    }

    private static IEnumerable<RigidBody> Pieces(SlimeObelisk obelisk) =>
        obelisk.crystalParent.FindAllInChildren<RigidBody>();

    /// <summary>
    /// Each level gets its own spot, ten units further along, so that obelisks do not stand in one
    /// another.
    /// </summary>
    private SlimeObelisk Place(int level)
    {
        var zone = Scene.Add(new SceneObject($"Zone{level}"));
        var obelisk = ObeliskBuilder.Build(zone, new ObeliskPlan(new Vector2(10f * level, 5f)));
        obelisk.SetLevel(level);
        World.Step();
        return obelisk;
    }
}
