/*
 * Checks in the running game that an enemy drops a player who enters safety, and that the end of
 * safety alone does not make it notice the player again.
 */
using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar.Tests;

public sealed class EnemySafetyTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_in_safety_is_let_go_and_noticed_again_only_after_coming_back_into_reach()
    {
        var player = LevelManager.Current!.Player!;
        var spawner = SweetBesidePlayer.Spawn(_game, distance: 2.5f);
        _game.RunUntil(() => spawner.AliveEnemies is [{ Brain.Target: not null }], seconds: 5f);
        var brain = spawner.AliveEnemies[0].Brain!;

        PlayerBehavior.InSafety = true;
        _game.Step(2);
        Assert.Null(brain.Target);
        PlayerBehavior.InSafety = false;
        _game.Run(1.5f);
        Assert.Null(brain.Target);

        // Moves the player 30 units off and back, with two frames between, so the enemy registers
        // the leaving before the return.
        player.Transform.Position += new Vector3(-30f, 0f, 0f);
        _game.Step(2);
        player.Transform.Position += new Vector3(30f, 0f, 0f);
        _game.Run(1.5f);
        Assert.Equal(player.Transform, brain.Target);
    }
}
