using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// One line of what a grant gave: a resource with its reward's data, or copies of a card. Only a resource line
/// has a <see cref="ResourceType"/>, and only such a line flies to the balance strip.
/// </summary>
public sealed class RewardEntry
{
    public RewardData? Data { get; init; }

    public Card? Card { get; init; }

    public Sprite? AmountIcon { get; init; }

    public long Amount { get; set; }

    public ResourceType? ResourceType { get; init; }

    /// <summary>Lines of one reward type, or of one card, are shown as one.</summary>
    internal string Key =>
        Data?.type.ToString()
        ?? Card?.type.ToString()
        ?? throw new InvalidOperationException("A reward line needs either reward data or a card.");
}
