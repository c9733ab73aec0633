using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Content.Rewards;

/// <summary>
/// Short ways to author rewards in a plan, and to hang one on an object. A mission group's reward, for example:
/// <code>
/// RewardKit.AddTo(group.Object, RewardKit.Pack(RewardType.BoosterPack, 3,
///     [RewardKit.Coins(500, RewardType.BundleHoneyCoins)],
///     RewardKit.Rule(CardRarity.Common, guaranteed: 2, chance: 70),
///     RewardKit.Rule(CardRarity.Rare, guaranteed: 1, chance: 30)));
/// </code>
/// A pack grants cards only of unlocked cards, so give one after the map has unlocked a card. The map needs its
/// <see cref="RewardsContent.AddManager"/>, its <see cref="CardManager"/>, and the reward windows.
/// </summary>
public static class RewardKit
{
    public static RewardItem AddTo(SceneObject holder, IReward reward) =>
        holder.Add(new RewardItem { reward = reward });

    public static ResourceReward Coins(long amount, RewardType type = RewardType.HoneyCoins) =>
        Resource(ResourceType.Coin, amount, type);

    /// <summary>What the opened factories earn in that many minutes, as coins.</summary>
    public static ResourceReward Income(int minutes, RewardType type = RewardType.StackHoneyCoins, int seconds = 0) =>
        new()
        {
            type = type,
            resource = ResourceType.Coin,
            amount = new FactoryIncomeAmount { minutes = minutes, seconds = seconds },
        };

    public static ResourceReward Popcorn(long amount, RewardType type = RewardType.Popcorn) =>
        Resource(ResourceType.CardPopcorn, amount, type);

    public static ResourceReward Emeralds(long amount, RewardType type = RewardType.Emerald) =>
        Resource(ResourceType.Emerald, amount, type);

    public static ResourceReward UpgradeEnergy(long amount) =>
        Resource(ResourceType.UpgradeEnergy, amount, RewardType.UpgradeEnergy);

    /// <summary>By the furthest open zone, in rows of (zone level, amount); a missing level takes the last.</summary>
    public static ResourceReward Crystals(params (int Zone, long Amount)[] rows) => new()
    {
        type = RewardType.SlimeCrystals,
        resource = ResourceType.SlimeCrystal,
        amount = new SlimeCrystalAmount
        {
            zones = [.. rows.Select(row => new SlimeCrystalZone { zoneId = row.Zone, amount = row.Amount })],
        },
    };

    public static CardReward Cards(CardType card, long copies) =>
        new() { card = card, amount = new FixedAmount { value = copies } };

    /// <param name="guaranteed">Granted before the cards, in order.</param>
    public static PackRewardBundle Pack(
        RewardType type, int totalCards, IReward[] guaranteed, params CardRarityRule[] rules) => new()
        {
            type = type,
            totalCards = totalCards,
            guaranteedRewards = [.. guaranteed],
            rarityRules = [.. rules],
        };

    /// <param name="cards">Only these cards of the rarity; none, any of them.</param>
    public static CardRarityRule Rule(CardRarity rarity, int guaranteed, float chance, params CardType[] cards) =>
        new() { rarity = rarity, guaranteedAmount = guaranteed, chance = chance, cards = cards };

    private static ResourceReward Resource(ResourceType resource, long amount, RewardType type) =>
        new() { type = type, resource = resource, amount = new FixedAmount { value = amount } };
}
