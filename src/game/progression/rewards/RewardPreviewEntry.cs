namespace Quorvane.Vellomar.Rewards;

/// <summary>One line of a preview: a picture and an amount, or, for a pack, one rarity's rule.</summary>
public sealed class RewardPreviewEntry
{
    public RewardPreviewEntry(Sprite? amountIcon, long amount, string? description)
    {
        AmountIcon = amountIcon;
        Amount = amount;
        Description = description;
    }

    public RewardPreviewEntry(CardRarityRule rule) => CardRarityRule = rule;

    public Sprite? AmountIcon { get; }

    public long Amount { get; }

    public string? Description { get; }

    public CardRarityRule? CardRarityRule { get; }
}
