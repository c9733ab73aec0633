/*
 * Checks what CharacterDie announces for a player and for another character, collecting bus events
 * and the player's respawn request in one list so that their order can be compared.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Events;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterDieTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _heard = [];

    public CharacterDieTests()
    {
        EventBus.Subscribe<PlayerDied>(() => _heard.Add("player died"));
        EventBus.Subscribe<EnemyDied>(died => _heard.Add($"{died.character.Name} died"));
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_player_is_announced_dead_before_asking_to_come_back_and_anyone_else_is_an_enemy()
    {
        var player = TestCharacters.Build(CharacterType.Player);
        player.Object.Add<CharacterDie>();
        player.RespawnStarted += () => _heard.Add("respawn");
        var enemy = TestCharacters.Build();
        enemy.Object.Add<CharacterDie>();
        player.Place();
        enemy.Place(5f);
        _world.Step();

        // No step follows the kills, so the announcements must be made within Kill itself. The
        // enemy's line carries its object's name, "AI".
        player.Health!.Kill();
        enemy.Health!.Kill();

        Assert.Equal(["player died", "respawn", "AI died"], _heard);
    }
}
