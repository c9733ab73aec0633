/*
 * Checks the bar that shows the player's level and its stars. It has to cope with a player that
 * arrives later, so the constructor builds the bar alone and AddPlayer brings the player in during
 * the test. Star changes then go through the wallet, where reaching the price raises the level by
 * itself.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.UI;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerLevelBarTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PlayerLevelBar _bar;
    private readonly SceneObject _badge;

    public PlayerLevelBarTests()
    {
        Wallet.Open();
        _badge = new SceneObject("Badge");
        Scene.Add(_badge);
        _bar = _world.Add(new PlayerLevelBar
        {
            starsSlider = _world.Add(new Slider()),
            starsText = _world.Add(new Label()),
            levelText = _world.Add(new Label()),
            objectsForHide = [_badge.Transform],
        });
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_bar_waits_for_the_player_then_follows_star_gains_and_level_ups()
    {
        _world.Run(1f);
        Assert.Equal("", _bar.starsText.Text);

        AddPlayer();
        _world.Run(0.2f);
        Assert.Equal(("1", "0/5"), (_bar.levelText.Text, _bar.starsText.Text));

        ResourcesManager.Add(ResourceType.Star, 3);
        _world.Run(1f);
        // The bar follows gains only: the wallet is down to 2 stars, but the text stays at "3/5".
        ResourcesManager.Subtract(ResourceType.Star, 1);
        _world.Run(1f);
        Assert.Equal("3/5", _bar.starsText.Text);

        // 2 stars and 3 more reach the price of 5, so the level rises to 2 and the next price is
        // 8. The badge is hidden at once and comes back when the bar has finished.
        ResourcesManager.Add(ResourceType.Star, 3);
        Assert.False(_badge.IsActiveSelf);
        _world.Run(1.5f);

        Assert.Equal(("2", "0/8"), (_bar.levelText.Text, _bar.starsText.Text));
        Assert.True(_badge.IsActiveSelf);
    }

    private void AddPlayer()
    {
        var root = new SceneObject("Player");
        // A list gives one price per level: 5 stars for the first step and 8 for the second.
        var config = new AttributeConfig { upgrade = [PlayerLevelTests.Price(ResourceType.Star, "5, 8")] };
        root.Add(new PlayerBehavior
        {
            playerLevel = root.Add(new PlayerLevel { config = config }),
            characterLevel = root.Add(new CharacterLevel { config = new AttributeConfig() }),
            attributeManager = root.Add(new AttributeManager()),
        });
        root.Add(new Character { model = root.AddChild("Model") });
        Scene.Add(root);
    }
}
