using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// A card pack: some fixed rewards, then a number of card slots. Each rule's certain cards are placed first and
/// the other slots roll a rarity by weight. Within a rarity the player's lower-level cards come up more often.
/// </summary>
public sealed class PackRewardBundle : IReward
{
    public RewardType type = RewardType.BoosterPack;

    /// <summary>Granted before the cards, in order.</summary>
    public List<IReward> guaranteedRewards = [];
    public int totalCards;
    public List<CardRarityRule> rarityRules = [];

    private readonly RewardPreview _preview = new();

    public RewardType Type => type;

    public RewardData RewardData => RewardsManager.GetRewardData(type);

    public RewardResult Grant()
    {
        var result = new RewardResult();
        foreach (var reward in guaranteedRewards)
        {
            result.Merge(reward.Grant());
        }

        GrantCards(result);
        return result;
    }

    public RewardPreview GetPreview()
    {
        var data = RewardData;
        _preview.RewardName = data.rewardName;
        _preview.RewardIcon = data.rewardImage;
        _preview.IsPack = true;
        _preview.PreviewEntries.Clear();
        foreach (var reward in guaranteedRewards)
        {
            _preview.PreviewEntries.AddRange(reward.GetPreview().PreviewEntries);
        }

        var common = CardManager.Instance.GetRarityData(CardRarity.Common);
        _preview.PreviewEntries.Add(new RewardPreviewEntry(common.icon, totalCards, null));
        foreach (var rule in rarityRules.Where(rule => rule.rarity != CardRarity.Common))
        {
            _preview.PreviewEntries.Add(new RewardPreviewEntry(rule));
        }

        return _preview;
    }

    /// <summary>
    /// A rarity draws from every unlocked card that some rule of that rarity admits. A rarity without such a
    /// card places nothing, and its certain cards are left to the rolls.
    /// </summary>
    internal void GrantCards(RewardResult result)
    {
        var groups = CardManager.Instance.GetUnlockedCards()
            .Where(card => rarityRules.Any(rule => rule.Admits(card)))
            .GroupBy(card => card.rarity)
            .ToDictionary(group => group.Key, group => group.ToList());

        var placed = 0;
        foreach (var rule in rarityRules)
        {
            if (!groups.TryGetValue(rule.rarity, out var group))
            {
                continue;
            }

            for (var i = 0; i < rule.guaranteedAmount; i++)
            {
                AddCard(result, RollCard(group));
            }

            placed += rule.guaranteedAmount;
        }

        for (var slot = placed; slot < totalCards; slot++)
        {
            if (groups.TryGetValue(RollRarity(), out var group))
            {
                AddCard(result, RollCard(group));
            }
        }
    }

    internal CardRarity RollRarity()
    {
        if (rarityRules.Count == 0)
        {
            throw new InvalidOperationException($"The {type} pack has no rarity rules to roll.");
        }

        var left = rarityRules.Sum(rule => rule.chance) * Rng.Value;
        foreach (var rule in rarityRules)
        {
            left -= rule.chance;
            if (left <= 0f)
            {
                return rule.rarity;
            }
        }

        return rarityRules[0].rarity;
    }

    /// <summary>A card weighs 1 / (level + 1): a new card comes up twice as often as one at level 1.</summary>
    internal static Card RollCard(IReadOnlyList<Card> cards)
    {
        var weights = cards.Select(card => 1f / (card.GetLevel() + 1)).ToArray();
        var left = weights.Sum() * Rng.Value;
        for (var i = 0; i < cards.Count; i++)
        {
            left -= weights[i];
            if (left <= 0f)
            {
                return cards[i];
            }
        }

        return cards[0];
    }

    internal static void AddCard(RewardResult result, Card card)
    {
        card.AddCards(1);
        result.Add(new RewardEntry { Card = card, Amount = 1 });
    }
}
