/*
 * Checks sources whose harvest stages are shown one at a time, by hitting a built source and by
 * measuring the stage models of the chocolate stack.
 */
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class SourceBuilderTests : IDisposable
{
    private readonly EconomyWorld _world = new();

    public SourceBuilderTests() => _world.AddGround(40f, 40f);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_source_of_whole_stages_shows_one_at_a_time_and_grows_back_whole()
    {
        var picker = _world.Add(new Picker(), new Vector3(5f, 0f, 0f));
        var zone = Scene.Add(new SceneObject("Zone"));
        var plan = new SourcePlan(BlueCandy, new(0f, 0f)) { WholeStages = true, RespawnTime = 1f };
        var source = SourceBuilder.Build(zone, plan, "Stack");
        _world.Step();
        // Reads the stages anew at each call, so one helper serves before and after every hit.
        string[] Shown() => [.. source.HarvestStages.Where(stage => stage.IsShown).Select(stage => stage.Name)];

        Assert.IsType<FullStageResourceSourceBehavior>(source);
        Assert.Equal(["Stage1"], Shown());
        source.GetHit(picker);
        Assert.Equal(["Stage2"], Shown());
        // With the hit above this makes three: Stage1 gives way to Stage2, and after the third
        // nothing is shown.
        source.GetHit(picker);
        source.GetHit(picker);
        Assert.Empty(Shown());

        // Longer than the respawn time of 1 second; the source comes back at Stage1, not stage by
        // stage.
        _world.Run(1.5f);
        Assert.Equal(["Stage1"], Shown());
    }

    [Fact]
    public void Each_whole_stage_of_the_chocolate_stack_stands_lower_than_the_last()
    {
        var stages = SourceModels.Of(DarkChocolate).Stages;

        Assert.Equal(3, stages.Count);
        // A stage's top is its offset plus the highest point of its mesh, so a part placed lower
        // counts as well as a shorter one.
        var tops = stages.Select(stage => stage.Position.Y + stage.Mesh.Bounds.Max.Y).ToArray();
        Assert.Equal(tops.OrderDescending(), tops);
    }
}
