/*
 * Checks that a player in a fight gives one whoosh per visible swing, played from the model's own
 * object.
 */
using Quorvane.Vellomar.Characters;

namespace Quorvane.Vellomar.Tests;

public sealed class MeleePartsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_sword_whooshes_once_for_each_swing_that_is_seen()
    {
        var player = LevelManager.Current!.Player!;
        SweetBesidePlayer.Spawn(_game, distance: 2f);
        _game.RunUntil(() => PlayerBehavior.IsAttacking, seconds: 5f);

        var whooshes = new SoundLog(played => played.Clip.Name.StartsWith("SwordSwing", StringComparison.Ordinal));
        // At a swing every half second, two seconds hold about four whooshes; the range allows one
        // more or less for where the window falls.
        _game.Run(2f);

        // The attack clip swings every half second, faster than the sword's own strikes.
        Assert.InRange(whooshes.Count, 3, 5);
        Assert.All(whooshes, played => Assert.Same(player.model, played.Source.Object));
    }
}
