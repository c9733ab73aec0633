/*
 * Plays a whole death and return in the running game: the goods stay behind in a backpack, the
 * currency stays with the player, and walking back returns the goods.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerRevivalTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fallen_player_leaves_its_goods_in_a_backpack_comes_back_at_the_start_and_gets_them_back()
    {
        var player = LevelManager.Current!.Player!;
        var start = player.Transform.Position;
        // Away from the start, so that coming back there can be told apart from staying, and the
        // backpack is not reached by the revival alone.
        var deathPlace = start + new Vector3(3f, 0f, 2f);
        player.Transform.Position = deathPlace;
        ResourcesManager.Add(ResourceType.MilkChocolate, 4);
        ResourcesManager.Add(ResourceType.Coin, 7);
        _game.Step();

        player.Health!.Kill();
        _game.Step();

        var backpack = Scene.Find<DropBackpack>()!;
        Assert.Equal(deathPlace, backpack.Transform.Position);
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.MilkChocolate));
        Assert.Equal(7, ResourcesManager.GetAmount(ResourceType.Coin));

        _game.RunUntil(() => !player.IsDead, seconds: 5f);
        Assert.Equal(start, player.Transform.Position);
        Assert.Equal(player.Health.maximumHealth, player.Health.CurrentHealth);

        player.Transform.Position = deathPlace;
        _game.RunUntil(() => backpack.IsDestroyed, seconds: 10f);
        // The backpack can be gone before its goods are credited, so they get another second to
        // arrive.
        _game.Run(1f);
        Assert.Equal(4, ResourcesManager.GetAmount(ResourceType.MilkChocolate));
    }
}
