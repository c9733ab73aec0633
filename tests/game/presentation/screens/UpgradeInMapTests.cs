/*
 * Plays the started game to check two links between the map and the screens: a player on a
 * factory's upgrade pad gets that factory's window, and a camera preview takes away control and
 * HUD until it is skipped. State is set directly, through the player's position, the input axis
 * and the wallet, and the game then runs until the expected change appears or a time limit is
 * reached.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class UpgradeInMapTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Standing_on_a_factory_s_upgrade_pad_opens_its_window_and_a_tap_buys_the_next_level()
    {
        var plan = CocoaCove.Plan.Factories[0];
        var factory = Scene.FindAll<FactoryBuildingBehavior>().Single(building => building.Name == plan.Name);
        // `Single` throws when the plan has no such pad or more than one, so a changed map shows
        // up here and not as a timeout further down.
        var pad = ShopLayout.PadsOf(CocoaCove.Plan)
            .Single(spot => spot.Owner == plan.Name && spot.Use == PadUse.Upgrade);
        var menu = UIController.Instance.upgradeMenu;
        LevelManager.Current!.Player!.Transform.Position = pad.Ground.Center.ToWorld();

        _game.RunUntil(() => menu.Object.IsActive, seconds: 5f);
        Assert.Same(factory, menu.Building);
        Assert.True(menu.outputResourceImage.Object.IsActiveSelf);

        var offer = menu.panels[0];
        var attribute = factory.Attributes.First(candidate => candidate.IsUpgradable());
        // Exactly the price is granted. The final balance of zero therefore holds only if the
        // wallet was empty before and the purchase took the full sum.
        ResourcesManager.Add(ResourceType.Coin, attribute.GetUpgradePrice().Sum(price => price.amount));
        _game.Run(0.5f);
        _game.Press(offer.buyButton.button);

        Assert.Equal(2, attribute.GetLevel());
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Coin));
    }

    [Fact]
    public void While_the_camera_shows_a_point_the_player_is_safe_and_cannot_move_and_the_hud_is_hidden()
    {
        // Out of the healing ring round the start, where the player is safe anyway.
        Input.KeyAxis = Vector2.UnitX;
        _game.Run(0.6f);
        Input.KeyAxis = Vector2.Zero;
        PreviewCamera.Focus(new Vector3(8f, 0f, 8f), 1f, hasTransition: true, canSkip: true);
        _game.Run(0.5f);

        // `Assert.False` over an `||` demands that both are off, movement and HUD.
        Assert.False(PlayerInputHandler.IsEnableMovement || GUIManager.Instance.IsActiveHUD);
        Assert.True(PlayerBehavior.InSafety && CameraPreviewMenu.Instance!.skipButton.Object.IsActive);

        _game.Press(CameraPreviewMenu.Instance.skipButton);
        _game.RunUntil(() => !PreviewCamera.IsActive, seconds: 3f);
        Assert.True(PlayerInputHandler.IsEnableMovement && GUIManager.Instance.IsActiveHUD);
        Assert.False(PlayerBehavior.InSafety);
    }
}
