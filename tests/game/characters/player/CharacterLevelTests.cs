/*
 * Checks the tiers that a character buys: Upgrade takes every price of the next level from the
 * wallet and switches on the modifier of that tier. The constructor sets up two prices and a row
 * of tiers, and Values reads the modifiers that are on. One test climbs to the last level and the
 * other tries to buy without enough emeralds.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterLevelTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CharacterLevel _level;

    public CharacterLevelTests()
    {
        Wallet.Open();
        var config = new AttributeConfig
        {
            maxLevel = 3,
            upgrade =
            [
                PlayerLevelTests.Price(ResourceType.Coin, "level * 10"),
                PlayerLevelTests.Price(ResourceType.Emerald, "1"),
            ],
        };
        // Four tiers stand against a highest level of 3, so the last one, with a capacity of 8, is
        // never reached.
        _level = _world.Add(new CharacterLevel
        {
            config = config,
            levels =
            [
                Tier(AttributeType.Capacity, 4f), Tier(AttributeType.Speed, 1f), Tier(AttributeType.Capacity, 6f),
                Tier(AttributeType.Capacity, 8f),
            ],
        });
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Bought_tiers_switch_on_their_modifiers_up_to_the_last_tier()
    {
        // The price uses the level being bought: 10, 20 and 30 coins, 60 in all, plus one emerald
        // each. After two upgrades 30 coins and one emerald are left.
        ResourcesManager.Add(ResourceType.Coin, 60);
        ResourcesManager.Add(ResourceType.Emerald, 3);
        var upgrades = 0;
        _level.ModifierUpgraded += () => upgrades++;

        _level.Upgrade();
        _level.Upgrade();

        Assert.Equal([4.0], Values(AttributeType.Capacity));
        Assert.Equal([1.0], Values(AttributeType.Speed));
        // The tiers belong to the character, so another owner gets an empty list.
        Assert.Empty(_level.GetAttributeModifiers(AttributeOwnerType.Cashier, AttributeType.Capacity));
        Assert.Equal(30, ResourcesManager.GetAmount(ResourceType.Coin));
        Assert.Equal((1, 2), (ResourcesManager.GetAmount(ResourceType.Emerald), upgrades));

        _level.Upgrade();
        Assert.False(_level.IsUpgradeAvailable());
        // The wallet is empty by now too, but the level limit is checked first and gives the
        // message.
        var error = Assert.Throws<InvalidOperationException>(_level.Upgrade);
        Assert.Equal("Can't upgrade on level 3/3", error.Message);
        Assert.Equal([4.0, 6.0], Values(AttributeType.Capacity));
    }

    [Fact]
    public void A_tier_that_can_not_be_paid_takes_nothing()
    {
        // The coins would cover the first price of 10, but the emerald is missing. All 100 coins
        // must remain, so each price has to be checked before any is taken.
        ResourcesManager.Add(ResourceType.Coin, 100);

        Assert.False(_level.IsUpgradeAvailable());
        var error = Assert.Throws<InvalidOperationException>(_level.Upgrade);

        Assert.Equal("Can't upgrade with balance 0/1 Emerald", error.Message);
        Assert.Equal((0, 100L), (_level.Level, ResourcesManager.GetAmount(ResourceType.Coin)));
    }

    /// <summary>
    /// The tier's object is not put into the scene; the level reaches it through its list alone.
    /// </summary>
    private static CharacterLevelModifier Tier(AttributeType attribute, float value) =>
        new SceneObject("Tier").Add(new CharacterLevelModifier { attribute = attribute, value = value });

    private double[] Values(AttributeType type) =>
        [.. _level.GetAttributeModifiers(AttributeOwnerType.Character, type).Select(modifier => modifier.Value)];
}
