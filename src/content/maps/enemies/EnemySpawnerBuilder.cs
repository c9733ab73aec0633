using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Places an enemy spawner in a zone, with its spawn and patrol points. The scene must give a navigation mesh
/// that covers the points (enemies patrol, chase and flee over it) and a player; enemies appear a moment after the
/// map starts and are put at the top of the scene.
/// </summary>
public static class EnemySpawnerBuilder
{
    public static EnemySpawner Build(SceneObject zone, EnemySpawnerPlan plan)
    {
        var name = plan.Name ?? $"{plan.Sweet}{plan.Kind}Spawner";
        var spawner = zone.AddChild(name, zone.Transform.ToLocal(plan.At.ToWorld()));
        var spawns = spawner.AddChild("SpawnPoints");
        for (var i = 0; i < plan.Spawns.Length; i++)
        {
            spawns.AddChild($"SpawnPoint{i + 1}", plan.Spawns[i].ToWorld()).Add<SpawnPoint>();
        }

        var patrols = spawner.AddChild("PatrolPoints");
        for (var i = 0; i < plan.Patrols.Length; i++)
        {
            var patrol = plan.Patrols[i];
            patrols.AddChild($"PatrolPoint{i + 1}", patrol.Offset.ToWorld())
                .Add(new PatrolPoint { radius = patrol.Radius });
        }

        return spawner.Add(new EnemySpawner
        {
            enemyTemplate = EnemyTemplate.Of(plan.Kind, plan.Sweet, plan.Shot),
            spawnPointParent = spawns,
            patrolPointParent = patrols,
            canSpawn = plan.CanSpawn,
            count = plan.Count,
            respawnTime = plan.RespawnTime,
            lootResource = plan.Loot,
            lootAmount = plan.LootAmount,
            playerAttackTokensCount = plan.PlayerAttackers,
            npcAttackTokensCount = plan.HunterAttackers,
            settings = EnemyBalance.Of(plan.Kind),
        });
    }
}
