/*
 * Saves Map2 as the scene, restarts into it and has FinishedMap.Prepare ready the game before the
 * gatherers are watched. There is no assert: the test rests on the final wait, which has 240 game
 * seconds.
 */
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Environment.MovingPlatforms;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>The heights played through, with every worker hired and at work.</summary>
public sealed class MarshmallowHeightsStaffTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_gatherer_rides_the_lift_and_works_on_the_terrace()
    {
        StateManager.Scene = SceneType.Map2;
        StateManager.Save();
        _game.Restart();
        FinishedMap.Prepare(_game);
        var terrace = MarshmallowHeights.Plan.Lifts.Single().Terrace;
        var lift = Scene.Find<MovingPlatform>(activeOnly: true)!;
        var gatherers = Scene.FindAll<ForesterBehavior>(activeOnly: true);
        var rode = false;

        // The ride is remembered in rode, because a gatherer has left the lift by the time they
        // stand on the terrace. A distance below -1 means more than one unit inside its edge.
        _game.RunUntil(
            () => (rode |= lift.Passengers.Any(rider => rider.Object.Find<ForesterBehavior>() != null))
                && gatherers.Exists(gatherer => gatherer.Transform.Position.Y > LiftPlan.Rise - 0.1f
                    && terrace.DistanceTo(gatherer.Transform.Position.ToPlan()) < -1f),
            seconds: 240f);
    }
}
