/*
 * Tests a harvestable source through its life: hits take health, stages break and throw their
 * share as drops, and a damaged or depleted source grows back after a wait. Source builds the
 * stages and the component and puts them into the scene, GetHit with the shared picker does the
 * damage, and Drops reads the thrown pieces from the pool. Tests pass time with Run, so hits in a
 * row come without a wait between them.
 */
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class ResourceSourceTests : IDisposable
{
    private readonly EconomyWorld _world = new();
    private readonly Picker _picker;

    public ResourceSourceTests()
    {
        _world.AddGround(40f, 40f);
        _picker = _world.Add(new Picker(), new Vector3(5f, 0f, 0f));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Stages_break_in_order_and_share_the_drop()
    {
        var source = Source(new ResourceSourceBehavior { drop = [new Resource(BlueCandy, 10)] }, 1, 2, 3);

        // The stages are added as 1, 2, 3 but listed from the highest id down. The one with the
        // lowest id breaks first, so the first in the list goes last.
        Assert.Equal([3, 2, 1], source.HarvestStages.Select(stage => stage.id));
        // 10 does not divide by 3, and the spare unit goes to the first stage of the list.
        Assert.Equal([4L, 3L, 3L], source.HarvestStages.Select(stage => stage.Drop.Single().amount));
        Assert.Equal(0.000001f, source.HarvestStages[0].HealthThreshold);

        source.GetHit(_picker);
        Assert.Equal([true, true, false], source.HarvestStages.Select(stage => stage.IsShown));
        source.GetHit(_picker);
        Assert.Equal([true, false, false], source.HarvestStages.Select(stage => stage.IsShown));
        Assert.True(source.IsActive);

        source.GetHit(_picker);
        Assert.Equal(0f, source.Health);
        Assert.False(source.IsActive);
        Assert.Equal(10, Drops().Sum(drop => drop.DropAmount));
    }

    /// <summary>
    /// The number of pieces matches amount / rate in whole numbers with a minimum of one, and the
    /// remainder joins a piece: 11 / 4 gives two pieces, 5 and 6, and 3 / 4 still gives one piece
    /// of 3.
    /// </summary>
    [Theory]
    [InlineData(4, 10, new long[] { 5, 5 })]
    [InlineData(4, 3, new long[] { 3 })]
    [InlineData(1, 3, new long[] { 1, 1, 1 })]
    [InlineData(4, 11, new long[] { 5, 6 })]
    public void A_stage_throws_its_drop_in_pieces_of_the_rate(int rate, long amount, long[] pieces)
    {
        var source = Source(new ResourceSourceBehavior
        {
            drop = [new Resource(BlueCandy, amount)],
            dropRate = rate,
            hitsToDestroy = 1,
        });

        source.GetHit(_picker);

        // Without stage ids there are no visual stages, and the source makes one stage of its own
        // to carry the drop.
        Assert.Equal("Empty Stage", Assert.Single(source.HarvestStages).Name);
        Assert.Equal(pieces, Drops().Select(drop => drop.DropAmount).Order());
    }

    [Fact]
    public void A_stronger_picker_depletes_in_fewer_hits_and_a_depleted_source_ignores_hits()
    {
        _picker.damageMultiplier = 2f;
        var source = Source(new ResourceSourceBehavior { drop = [new Resource(BlueCandy, 3)] }, 1, 2, 3);

        source.GetHit(_picker);
        source.GetHit(_picker);
        Assert.False(source.IsActive);

        // Two double hits are worth 4 against the 3 needed. Three candies over three stages make
        // three drops, and a hit that still counted could add more.
        source.GetHit(_picker);
        Assert.Equal(3, Drops().Count);
    }

    [Fact]
    public void A_depleted_source_shows_its_timer_and_grows_back()
    {
        var timer = new SceneObject("Timer");
        var canvas = timer.Add(new UiCanvas { space = CanvasSpace.World });
        var fill = timer.Add(new UiImage());
        Scene.Add(timer);
        var source = Source(new ResourceSourceBehavior
        {
            drop = [new Resource(BlueCandy, 2)],
            hitsToDestroy = 1,
            respawnDuration = 1f,
            respawnCanvas = canvas,
            respawnTimer = fill,
        }, 1, 2);
        Assert.False(canvas.Enabled);

        source.GetHit(_picker);
        _world.Run(0.55f);
        Assert.True(canvas.Enabled);
        Assert.InRange(fill.fillAmount, 0.4f, 0.6f);

        _world.Run(0.6f);
        Assert.False(canvas.Enabled);
        Assert.True(source.IsActive);
        Assert.Equal(1f, source.Health);
        Assert.All(source.HarvestStages, stage => Assert.True(stage.IsShown));
    }

    [Fact]
    public void A_depleted_source_waits_out_the_last_part_of_a_tick()
    {
        var source = Source(
            new ResourceSourceBehavior
            {
                drop = [new Resource(BlueCandy, 1)],
                hitsToDestroy = 1,
                respawnDuration = 0.25f,
            },
            1);

        source.GetHit(_picker);
        // 0.27 s is past the 0.25 s duration and yet too early, because the source waits for the
        // end of the tick that has begun. 0.33 s is enough.
        _world.Run(0.27f);
        Assert.False(source.IsActive);

        _world.Run(0.06f);
        Assert.True(source.IsActive);
    }

    [Fact]
    public void Another_hit_puts_off_the_regrowth_of_a_damaged_source()
    {
        var bush = new ResourceSourceBehavior { drop = [new Resource(BlueCandy, 3)], respawnDuration = 1f };
        var source = Source(bush, 1, 2, 3);

        source.GetHit(_picker);
        _world.Run(0.7f);
        source.GetHit(_picker);
        _world.Run(0.7f);
        // 1.4 s have passed since the first hit but 0.7 s since the second, so the stage would be
        // back by now if the second hit had not restarted the wait.
        Assert.False(source.HarvestStages[1].IsShown);

        _world.Run(0.5f);
        Assert.True(source.HarvestStages[1].IsShown);
        Assert.Equal(1f, source.Health);
    }

    [Fact]
    public void A_full_stage_source_shows_one_stage_at_a_time()
    {
        var source = Source(new FullStageResourceSourceBehavior { drop = [new Resource(BlueCandy, 3)] }, 1, 2, 3);
        Assert.Equal([false, false, true], source.HarvestStages.Select(stage => stage.IsShown));

        source.GetHit(_picker);
        Assert.Equal([false, true, false], source.HarvestStages.Select(stage => stage.IsShown));

        source.GetHit(_picker);
        source.GetHit(_picker);
        // respawnDuration is not set here, so the run has to outlast its default.
        _world.Run(5.5f);
        Assert.Equal([false, false, true], source.HarvestStages.Select(stage => stage.IsShown));
    }

    [Theory]
    [InlineData(0, 30f)]
    [InlineData(3, 0f)]
    public void A_source_that_cannot_be_harvested_is_refused_by_name(int hits, float lifetime)
    {
        // Built by hand because Source would replace a disableTime of 0 with 30 and hide the
        // second case.
        var holder = new SceneObject("Bad bush");
        var source = holder.Add(new ResourceSourceBehavior { hitsToDestroy = hits, disableTime = lifetime });
        Scene.Add(holder);

        Assert.Contains("Bad bush", Assert.Single(_world.TakeFailures()).Message);
        source.GetHit(_picker);
        Assert.False(source.IsActive);
    }

    private T Source<T>(T source, params int[] stageIds)
        where T : ResourceSourceBehavior
    {
        var holder = new SceneObject("Bush");
        holder.Transform.Position = new Vector3(0f, 0f, 0f);
        foreach (var id in stageIds)
        {
            holder.AddChild($"Stage {id}", new Vector3(0f, 0.5f, 0f)).Add(new ResourceVisualStage { id = id });
        }

        source.disableTime = source.disableTime > 0f ? source.disableTime : 30f;
        // The stages are in place before the source enters the scene, which lets it collect them
        // as it starts.
        holder.Add(source);
        Scene.Add(holder);
        return source;
    }

    /// <summary>
    /// One copy from the pool leads to the parent that holds the others, and the active filter
    /// leaves out drops that have gone back.
    /// </summary>
    private static List<ResourceDropBehavior> Drops() =>
        ResourcesManager.GetResourceData(BlueCandy).GetDropResource().Parent!.Children
            .Where(copy => copy.IsActiveSelf)
            .Select(copy => copy.Get<ResourceDropBehavior>())
            .ToList();
}
