/*
 * Hands out copies of one configured card; granting and previewing each look up the card and
 * calculate the amount afresh, so neither needs the other called first.
 */
using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.Rewards;

/// <summary>Copies of one card. Its type is always <see cref="RewardType.Card"/>.</summary>
public sealed class CardReward : IReward
{
    public CardType card;

    /// <summary>The preview's title; left empty, the card's own title.</summary>
    public LocalizedString cardName;
    public required IRewardAmount amount;

    private readonly RewardPreview _preview = new();

    public RewardType Type => RewardType.Card;

    public Card CardData => CardManager.Instance.GetCard(card);

    public RewardResult Grant()
    {
        var copies = amount.Calculate();
        var target = CardData;
        target.AddCards((int)copies);
        var result = new RewardResult();
        // Data stays unset, so the entry's key falls back to the card's type, and without a
        // ResourceType the line does not fly to the balance strip.
        result.Add(new RewardEntry
        {
            Card = target,
            AmountIcon = CardManager.Instance.GetRarityData(CardRarity.Common).icon,
            Amount = copies,
        });
        return result;
    }

    public RewardPreview GetPreview()
    {
        var target = CardData;
        _preview.RewardName = string.IsNullOrEmpty(cardName.Term) ? target.TitleTerm : cardName;
        _preview.RewardIcon = target.iconSprite;
        // The same preview object is refilled on each call, so without this clear the old line
        // would stay beside the new one.
        _preview.PreviewEntries.Clear();
        _preview.PreviewEntries.Add(new RewardPreviewEntry(
            CardManager.Instance.GetRarityData(CardRarity.Common).icon, amount.Calculate(), null));
        return _preview;
    }
}
