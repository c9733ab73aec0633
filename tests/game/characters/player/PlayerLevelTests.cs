/*
 * Checks how stars turn into player levels. PlayerLevel listens to the wallet, so a test only
 * changes the star balance and then reads the level, the grants and the saved state. The
 * constructor counts level events and sets prices of 5 and 8 stars.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests;

public sealed class PlayerLevelTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PlayerLevel _level;
    private int _levelUps;

    public PlayerLevelTests()
    {
        Wallet.Open();
        var config = new AttributeConfig
        {
            valueFormula = new FormulaConfig { expression = "level * 10" },
            upgrade = [Price(ResourceType.Star, "5, 8")],
        };
        _level = _world.Add(new PlayerLevel { config = config });
        EventBus.Subscribe<PlayerLevelChanged>(() => _levelUps++);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Shared with the other level tests. The expression may be a formula such as "level * 10" or a
    /// list with one amount per step, such as "5, 8".
    /// </summary>
    internal static AttributeUpgradeConfig Price(ResourceType type, string amounts) =>
        new() { type = type, amountFormula = new() { expression = amounts } };

    [Fact]
    public void Enough_stars_are_spent_on_one_level_with_the_grant_of_the_level_left()
    {
        ResourcesManager.Add(ResourceType.Star, 4);
        Assert.Equal((1, 0), (_level.Level, _levelUps));

        ResourcesManager.Add(ResourceType.Star, 1);

        Assert.Equal((2, 1), (_level.Level, _levelUps));
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Star));
        // The grant is worked out with the level just left: 1 * 10.
        Assert.Equal(10, ResourcesManager.GetAmount(ResourceType.UpgradeEnergy));
        Assert.Equal(3, ResourcesManager.GetAmount(ResourceType.Emerald));
        Assert.Equal(2, StateManager.PlayerLevel);
    }

    [Fact]
    public void Stars_for_two_levels_climb_one_now_and_the_other_at_the_next_gain()
    {
        ResourcesManager.Add(ResourceType.Star, 13);
        Assert.Equal(2, _level.Level);

        // 13 less 5 already leaves 8, and setting the same amount again is enough to trigger the
        // second climb.
        ResourcesManager.SetAmount(ResourceType.Star, 8);

        Assert.Equal(3, _level.Level);
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Star));
        // 10 for leaving level 1 and 20 for leaving level 2.
        Assert.Equal(30, ResourcesManager.GetAmount(ResourceType.UpgradeEnergy));
    }
}
