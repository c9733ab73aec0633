/*
 * Checks rewards as data, with no window involved: what a preview or a grant returns, how granted
 * lines merge, and what the reward table answers. RewardKit makes the rewards, Grant pays them
 * into the wallet or the card collection of the shared RewardsWorld, and the result's entries are
 * compared with what arrived there. Each test gets its own world from the field initialiser, and
 * Dispose tears it down afterwards.
 */
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class RewardModelTests : IDisposable
{
    private readonly RewardsWorld _world = new(CardType.Factory1);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Only_a_preview_rolls_the_double_and_the_grant_follows_the_latest_roll()
    {
        // A chance of 1 makes the roll certain, yet the first grant still pays 100, because no
        // preview has rolled yet.
        var sure = RewardKit.Coins(100).Also(reward => reward.doubleChance = 1f);
        Assert.Equal(100, sure.Grant().Entries[0].Amount);

        var preview = sure.GetPreview();
        Assert.Equal((true, 200L), (preview.IsDoubled, preview.PreviewEntries.Single().Amount));
        Assert.Equal(200, sure.Grant().Entries[0].Amount);
        // Granting does not use the roll up, so a second grant without a new preview pays 200
        // again.
        Assert.Equal(200, sure.Grant().Entries[0].Amount);

        sure.doubleChance = 0f;
        // A new preview replaces the earlier winning roll, which brings the grant back to 100. The
        // wallet then holds 100 + 200 + 200 + 100 = 600.
        Assert.False(sure.GetPreview().IsDoubled);
        Assert.Equal(100, sure.Grant().Entries[0].Amount);
        Assert.Equal(600, RewardsWorld.Coins);
    }

    [Theory]
    [InlineData(ResourceType.Emerald, "income", "The resource Emerald is not supported FactoryIncomeAmount.")]
    [InlineData(ResourceType.Coin, "crystals", "The resource Coin is not supported SlimeCrystalAmount.")]
    public void An_amount_that_does_not_fit_its_resource_grants_nothing(
        ResourceType resource, string kind, string message)
    {
        IRewardAmount amount = kind == "income" ? new FactoryIncomeAmount() : new SlimeCrystalAmount();
        var reward = new ResourceReward { type = RewardType.HoneyCoins, resource = resource, amount = amount };

        // The mismatch surfaces only at Grant, not when the reward is built, and it must throw
        // before the wallet changes.
        var error = Assert.Throws<ArgumentException>(() => reward.Grant());

        Assert.Equal(message, error.Message);
        Assert.Equal(0, ResourcesManager.GetAmount(resource));
    }

    [Fact]
    public void Lines_of_one_type_or_one_card_merge_in_the_order_they_came()
    {
        var result = RewardKit.Coins(1000, RewardType.BundleHoneyCoins).Grant();
        result.Merge(RewardKit.Cards(CardType.Factory1, 2).Grant());
        result.Merge(RewardKit.Coins(520, RewardType.BundleHoneyCoins).Grant());
        result.Merge(RewardKit.Cards(CardType.Factory1, 1).Grant());

        // The later 520 joins the first line, 1000 + 520 = 1520, which prints as 1.52K. The cards
        // likewise add up to 2 + 1 = 3 and keep second place.
        var coins = result.Entries[0];
        Assert.Equal((1520L, ResourceType.Coin), (coins.Amount, coins.ResourceType));
        Assert.Same(ResourcesManager.GetResourceData(ResourceType.Coin).Icon, coins.AmountIcon);
        Assert.Equal("BundleHoneyCoins:1.52K\nFactory1:3", result.ToString());
        Assert.Equal(3, RewardsWorld.Card(CardType.Factory1).GetCount());
    }

    [Fact]
    public void The_table_has_a_row_for_every_type_and_keeps_the_first_of_a_doubled_type()
    {
        Assert.All(Enum.GetValues<RewardType>(), type =>
        {
            var data = RewardsManager.GetRewardData(type);
            // Types numbered 100 and up must be marked as packs and lower ones must not, so a new
            // type needs a number on the right side.
            Assert.Equal((type, (int)type >= 100), (data.type, data.isPack));
            Assert.NotNull(data.rewardImage);
            // A name that reads the same as its key would mean that no text was found for it.
            Assert.NotEqual($"Rewards/{type}", data.rewardName.ToString());
        });

        var first = new RewardData { type = RewardType.Emerald, colorTheme = RewardThemes.Emeralds };
        var second = new RewardData { type = RewardType.Emerald, colorTheme = RewardThemes.Coins };
        var holder = new SceneObject("Second map's rewards");
        // The manager added last answers the static lookups, so its two-row table replaces the
        // full one. That is why Popcorn is missing at the end.
        holder.Add(new RewardsManager { rewardsDatabase = new RewardsDatabase { rewards = [first, second] } });
        Scene.Add(holder);

        Assert.Same(first, RewardsManager.GetRewardData(RewardType.Emerald));
        Assert.Single(_world.TakeFailures(), entry => entry.Message.Contains("Emerald added to database twice"));
        Assert.Throws<KeyNotFoundException>(() => RewardsManager.GetRewardData(RewardType.Popcorn));
    }

    [Fact]
    public void A_card_reward_shows_the_card_and_the_common_rarity_and_has_nothing_to_fly()
    {
        var reward = RewardKit.Cards(CardType.Factory1, 4);
        var preview = reward.GetPreview();
        Assert.Equal(("Cards/Factory1Card", 4L), (preview.RewardName.Term, preview.GetPreviewAmount()));
        Assert.Same(RewardsWorld.Card(CardType.Factory1).Icon, preview.RewardIcon);

        var entry = reward.Grant().Entries.Single();
        Assert.Equal(RewardType.Card, reward.Type);
        // With neither a resource type nor table data on the line, there is nothing that could fly
        // to the wallet display.
        Assert.True(entry.ResourceType == null && entry.Data == null);
        Assert.Same(CardManager.Instance.GetRarityData(CardRarity.Common).icon, entry.AmountIcon);
    }
}
