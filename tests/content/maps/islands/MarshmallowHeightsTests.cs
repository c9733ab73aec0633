/*
 * Holds the built map 2 against the plan of its lift: first the heights of what lies on the
 * terrace, then a ride with the player set down at the foot, on the platform and at the top.
 * Distances to the terrace are negative inside its outline.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Environment.MovingPlatforms;
using Quorvane.Vellomar.Environment.Items;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>The terrace of the wafer terraces and the lift up to it, on the built map.</summary>
public sealed class MarshmallowHeightsTests : IDisposable
{
    private static readonly LiftPlan Lift = MarshmallowHeights.Plan.Lifts.Single();

    private readonly TestGame _game = TestGame.Start(map: 2);

    /// <summary>
    /// The player is reached through static members of PlayerBehavior, so tests must not begin
    /// until it is initialized.
    /// </summary>
    public MarshmallowHeightsTests() => _game.RunUntil(() => PlayerBehavior.Initialized);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_terrace_holds_its_sources_and_the_find_up_top_and_the_player_rides_up_to_them()
    {
        // Sources are picked by the terrace's outline, while the map's single pickup is added
        // unfiltered and judged by its height.
        var onTerrace = Scene.FindAll<ResourceSourceBehavior>()
            .Where(source => Lift.Terrace.DistanceTo(source.Transform.Position.ToPlan()) < 0f)
            .Select(source => source.Transform.Position.Y)
            .Append(Scene.FindAll<ItemPickup>().Single().Transform.Position.Y);
        Assert.All(onTerrace, height => Assert.Equal(LiftPlan.Rise, height, 0.01f));

        var player = PlayerBehavior.Transform;
        player.Position = Lift.Foot.ToWorld();
        _game.Run(1f);
        player.Position = Lift.At.ToWorld();
        var lift = Scene.Find<MovingPlatform>()!;
        _game.RunUntil(() => lift.CurrentState == MovingPlatformState.EndPoint);
        Assert.Equal(LiftPlan.Rise, player.Position.Y, 0.05f);

        player.Position = Lift.Top.ToWorld(LiftPlan.Rise);
        // The second of play shows that the ground up there holds: a player without it would not
        // stay at the height they were set down at.
        _game.Run(1f);
        Assert.Equal(LiftPlan.Rise, player.Position.Y, 0.05f);
        Assert.True(Lift.Terrace.DistanceTo(player.Position.ToPlan()) < 0f);
    }
}
