/*
 * Translates a group's planned reward into the reward object that MissionsBuilder hangs on the
 * group. Of picks the route: a named pack becomes a bundle of popcorn and cards drawn by rarity
 * rules, and anything else must be a single good. Plans that fit neither route throw while the map
 * is being built.
 */
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The rewards of the mission groups: goods straight to the wallet, or a card pack. Each pack brings popcorn for
/// the upgrades its cards open; the bigger the pack, the more cards and the better the odds of a rare one.
/// </summary>
public static class MissionRewards
{
    /// <summary>
    /// The names serve as the ids that plans give and as the cases in Pack, so a new pack needs a
    /// constant, an entry in Packs and an arm there.
    /// </summary>
    public const string Small = "Small";
    public const string Medium = "Medium";
    public const string Large = "Large";

    public static IReadOnlyList<string> Packs => [Small, Medium, Large];

    /// <summary>
    /// A pack wins over goods: when both are set, the goods are ignored. With neither, the empty
    /// goods array reaches Goods and throws.
    /// </summary>
    public static IReward Of(GroupRewardPlan plan) => plan.Pack is { } pack ? Pack(pack) : Goods(plan.Goods);

    private static IReward Goods(Resource[] goods) => goods.Length switch
    {
        1 => Resource(goods[0].type, goods[0].amount),
        _ => throw new ArgumentException($"A group reward gives one good or one pack, not {goods.Length} goods."),
    };

    /// <summary>
    /// Serves single goods and a pack's popcorn alike. Only the four types listed have a reward
    /// type to show; another, such as Star, throws.
    /// </summary>
    private static ResourceReward Resource(ResourceType type, long amount) => new()
    {
        type = type switch
        {
            ResourceType.Coin => RewardType.HoneyCoins,
            ResourceType.CardPopcorn => RewardType.Popcorn,
            ResourceType.SlimeCrystal => RewardType.SlimeCrystals,
            ResourceType.Emerald => RewardType.Emerald,
            _ => throw new ArgumentException($"No reward shows {type}."),
        },
        resource = type,
        amount = new FixedAmount { value = amount },
    };

    /// <summary>
    /// The chances are not fractions of one: Medium's add up to 10 and Large's to 20. Guaranteed
    /// counts stay below the pack's cards, as with Large's two out of ten.
    /// </summary>
    private static PackRewardBundle Pack(string name) => name switch
    {
        Small => Bundle(RewardType.BoosterPack, popcorn: 40, cards: 4, Rule(CardRarity.Common, 3f), Rule(CardRarity.Rare, 1f)),
        Medium => Bundle(
            RewardType.SilverPack,
            popcorn: 80,
            cards: 6,
            Rule(CardRarity.Common, 6f),
            Rule(CardRarity.Rare, 3f, guaranteed: 1),
            Rule(CardRarity.Epic, 1f)),
        Large => Bundle(
            RewardType.GoldPack,
            popcorn: 150,
            cards: 10,
            Rule(CardRarity.Common, 10f),
            Rule(CardRarity.Rare, 6f, guaranteed: 1),
            Rule(CardRarity.Epic, 3f, guaranteed: 1),
            Rule(CardRarity.Legendary, 1f)),
        _ => throw new ArgumentException($"There is no {name} pack."),
    };

    private static PackRewardBundle Bundle(RewardType type, long popcorn, int cards, params CardRarityRule[] rules) =>
        new()
        {
            type = type,
            guaranteedRewards = [Resource(ResourceType.CardPopcorn, popcorn)],
            totalCards = cards,
            rarityRules = [.. rules],
        };

    private static CardRarityRule Rule(CardRarity rarity, float chance, int guaranteed = 0) =>
        new() { rarity = rarity, chance = chance, guaranteedAmount = guaranteed };
}
