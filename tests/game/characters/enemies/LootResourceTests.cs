/*
 * Tests who receives an enemy's loot and when it drops at all. SpawnDonut supplies the enemy,
 * AddKiller a player with an inventory and a pickup trigger, and Drops lists what is still lying
 * about. The tests end the enemy, run the arena, and compare the drops with the wallet or the
 * expected count.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class LootResourceTests : IDisposable
{
    private readonly EnemyArena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_killer_that_picks_up_by_itself_gets_the_loot_without_walking_over_it(bool autoPick, long received)
    {
        var enemy = SpawnDonut(lootAmount: 3);
        // Six units away with a pickup reach of 1, the killer cannot touch the loot, so whatever
        // it receives came by itself.
        var killer = AddKiller(autoPick, x: 6f);

        // The killer is passed as the source of the blow, which ties the loot to it.
        enemy.Health!.Damage(1000f, killer.Object);
        // Loot does not appear at the moment of death; after 0.2 seconds there is still none.
        _arena.Run(0.2f);
        Assert.Empty(Drops());
        _arena.Run(3f);

        Assert.Equal(received, ResourcesManager.GetAmount(Wallet.Donut));
        // A unit of loot is one drop, so the 3 are either all received or all left lying.
        Assert.Equal(3 - (int)received, Drops().Count);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void The_loot_still_drops_when_the_body_is_put_away_but_not_when_the_map_is_gone(bool destroy, int drops)
    {
        var enemy = SpawnDonut(lootAmount: 2);

        enemy.Health!.Kill();
        // Both branches take the body away right after the kill, before any loot is out. A body
        // merely switched off still yields its 2 drops, a destroyed one none.
        if (destroy)
        {
            enemy.Object.Destroy();
        }
        else
        {
            enemy.Object.SetActive(false);
        }

        _arena.Run(1f);

        Assert.Equal(drops, Drops().Count);
    }

    private Character SpawnDonut(long lootAmount) =>
        _arena.SpawnAll(_arena.AddSpawner(EnemyKind.Fleeing, plan => plan with { LootAmount = lootAmount }))[0];

    /// <summary>
    /// Leaves out drops already picked up, even if their objects are still active.
    /// </summary>
    private static List<ResourceDropBehavior> Drops() =>
        Scene.FindAll<ResourceDropBehavior>(activeOnly: true).FindAll(drop => !drop.IsPicked);

    private Character AddKiller(bool autoPick, float x)
    {
        var killer = TestCharacters.Build(CharacterType.Player);
        killer.Object.Add(new PlayerInventory { maxCapacity = 10 });
        var reach = killer.Object.AddChild("Reach");
        reach.Add(new SphereCollider { isTrigger = true, Radius = 1f, detects = Layers.Mask(Layers.Resource) });
        killer.Object.Add(new CharacterResourcePicker
        {
            resourcesTrigger = reach.Add(new CharacterResourcesTrigger()),
            autoPickResources = autoPick,
            damageMultiplier = 1f,
        });
        return killer.Place(x, 0f);
    }
}
