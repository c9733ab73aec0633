using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Cards;

/// <summary>
/// The scene's cards and how each rarity looks. It takes the "cards" balance patches at creation, and lends the
/// upgraded cards to the attributes of their owners as modifiers.
/// </summary>
public sealed class CardManager : SceneSingleton<CardManager>, IAttributeModifierProvider
{
    private static readonly Logger Logger = Logger.Create<CardManager>();

    public Card[] cards = [];
    public CardRarityData[] raritiesData = [];

    /// <summary>What the developers' button unlocks.</summary>
    public CardType[] unlockCards = [];

    public new static CardManager Instance => SceneSingleton<CardManager>.Instance;

    public event Action ModifierUpgraded = () => { };

    public Card[] Cards => cards;

    /// <summary>The one card of the type; none or several is a fault of the scene.</summary>
    public Card GetCard(CardType type) => cards.Single(card => card.Type == type);

    public CardRarityData GetRarityData(CardRarity rarity) => raritiesData.Single(data => data.rarity == rarity);

    /// <summary>In the order of <see cref="cards"/>, which is the order packs roll them in.</summary>
    public Card[] GetUnlockedCards() => [.. cards.Where(card => card.IsUnlocked())];

    public Card[] GetUnlockedCards(CardRarity rarity) =>
        [.. cards.Where(card => card.IsUnlocked() && card.Rarity == rarity)];

    public bool IsAnyUpgradeAvailable() => cards.Any(card => card.IsUpgradeAvailable());

    public IAttributeModifier[] GetAttributeModifiers(AttributeOwnerType owner, AttributeType attribute) =>
        [.. cards.Where(card => IsOwnerCompatible(card, owner) && card.Attribute == attribute && card.GetLevel() > 1)];

    /// <summary>A cashier's card also raises what the five factories' attributes give, such as their prices.</summary>
    public static bool IsOwnerCompatible(Card card, AttributeOwnerType owner) =>
        card.Owner == owner || (card.Owner == AttributeOwnerType.Cashier && IsFactory(owner));

    public static bool IsFactory(AttributeOwnerType owner) =>
        owner is >= AttributeOwnerType.Factory1 and <= AttributeOwnerType.Factory5;

    public void TestUnlockCards()
    {
        foreach (var type in unlockCards)
        {
            StateManager.SetCardUnlocked(type);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var card in cards)
        {
            if (GamePatchManager.FindCardPatch(card.Object) is { } patch && card.ApplyConfigPatch(patch))
            {
                Logger.Log("ApplyRemoteConfig", card.Name);
            }
        }
    }

    protected override void OnEnable()
    {
        foreach (var card in cards)
        {
            card.OnUpgraded += OnCardUpgraded;
        }
    }

    protected override void OnDisable()
    {
        foreach (var card in cards)
        {
            card.OnUpgraded -= OnCardUpgraded;
        }
    }

    private void OnCardUpgraded() => ModifierUpgraded();
}
