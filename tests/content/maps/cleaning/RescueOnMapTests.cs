/*
 * Plays the rescue in zone 1 on the built map: the player is put south of the islander, steered
 * round them by short pushes, and the game runs on until the rescue is Saved and its reward is
 * paid. The stick is shared static input, so it goes back to zero before the waits.
 */
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class RescueOnMapTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(map: 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Vacuuming_round_the_first_islander_frees_them_and_they_walk_home_and_pay()
    {
        _game.Run(2f);
        var rescue = Scene.FindAll<Salvation>().Single(salvation => salvation.slimeZone.ZoneLevel == 1);
        var player = LevelManager.Current!.Player!;
        var islander = rescue.HelperTransform.Position;
        var coins = ResourcesManager.GetAmount(ResourceType.Coin);

        // Up to the islander from the south, and round them, with the vacuum running.
        player.Transform.Position = islander - new Vector3(0f, 0f, 2.5f);
        _game.Step(2);
        foreach (var push in new[] { Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitY })
        {
            InputManager.JoystickAxis = push;
            _game.Run(0.6f);
        }

        InputManager.JoystickAxis = Vector2.Zero;
        _game.RunUntil(() => rescue.CurrentStatus == SalvationStatus.Saved, seconds: 40f);
        // Equality with the balance read before the round holds only if nothing else earns or
        // spends coins meanwhile.
        _game.RunUntil(() => ResourcesManager.GetAmount(ResourceType.Coin) == coins + rescue.rewardCoins);
        Assert.True(rescue.Helper.Object.IsActive);
    }
}
