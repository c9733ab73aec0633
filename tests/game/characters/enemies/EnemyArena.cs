using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates.Enemies;

namespace Quorvane.Vellomar.Tests;

/// <summary>A flat field with a wallet, on which spawners of real sweets are placed.</summary>
public sealed class EnemyArena : TestWorld
{
    public EnemyArena()
    {
        Wallet.Open();
        this.AddGround(60f, 60f);
    }

    /// <summary>A spawner of donuts, which drop donuts, at the origin.</summary>
    public EnemySpawner AddSpawner(EnemyKind kind, Func<EnemySpawnerPlan, EnemySpawnerPlan>? change = null)
    {
        var plan = new EnemySpawnerPlan(kind, Sweet.Donut, Vector2.Zero) { Count = 1, LootAmount = 1 };
        var zone = Scene.Add(new SceneObject("Zone"));
        return EnemySpawnerBuilder.Build(zone, change?.Invoke(plan) ?? plan);
    }

    /// <summary>Runs until the spawner has made all its enemies.</summary>
    public Character[] SpawnAll(EnemySpawner spawner, int count = 1)
    {
        for (var frames = 0; spawner.AliveEnemies.Length < count && frames < 600; frames++)
        {
            Step();
        }

        return spawner.AliveEnemies;
    }

    /// <summary>Someone for the enemies to notice: the player, or a hunter.</summary>
    public Character AddTarget(float x, float z, CharacterType type = CharacterType.Player)
    {
        var target = TestCharacters.Build(type);
        if (type == CharacterType.AI)
        {
            target.Object.Tag = Tags.Hunter;
            target.Object.Layer = Layers.Helper;
        }

        return target.Place(x, z);
    }

    public static EnemyBehavior EnemyOf(Character character) => character.Get<EnemyBehavior>();
}
