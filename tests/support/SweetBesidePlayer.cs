using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Tests;

/// <summary>A fighting sweet that appears a little east of the player, who first steps off the healing ring.</summary>
public static class SweetBesidePlayer
{
    public static EnemySpawner Spawn(TestGame game, float distance)
    {
        var player = LevelManager.Current!.Player!;
        player.Transform.Position += new Vector3(4f, 0f, 0f);
        game.RunUntil(() => !PlayerBehavior.InSafety);

        var at = player.Transform.Position + new Vector3(distance, 0f, 0f);
        var plan = new EnemySpawnerPlan(EnemyKind.Standing, Sweet.SandwichCookie, at.ToPlan())
        {
            Count = 1,
            Patrols = [],
        };
        return EnemySpawnerBuilder.Build(Scene.Add(new SceneObject("Zone")), plan);
    }
}
