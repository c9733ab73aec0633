using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.User.Configs;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Content.Cards;

/// <summary>
/// The ten cards, in the order that the card window and the packs take them: each stove's, then the staff's.
/// A stove's card raises its products' price; the cashier's raises every stove's; the staff's make them quicker,
/// stronger or able to carry more. The rarer the card, the more its levels give.
/// </summary>
public static class CardCatalogue
{
    public const int MaxLevel = 10;

    /// <summary>Copies used up by the upgrade from each level; the last is never asked for.</summary>
    private const string Copies = "2, 4, 6, 10, 14, 20, 28, 36, 48, 60";

    /// <summary>Popcorn paid for the upgrade from each level.</summary>
    private const string Popcorn = "20, 40, 80, 140, 220, 340, 500, 700, 950, 1250";

    private static readonly Sprite PriceSign = Icons.Of(AttributeType.SellPrice);

    public static IReadOnlyList<CardPlan> Plans { get; } =
    [
        new(CardType.Factory1, CardRarity.Common, AttributeOwnerType.Factory1, AttributeType.SellPrice,
            AttributeModifierType.Percent, "10 * (level - 1)",
            CardArt.Factory("Factory1", Palette.Strawberry, Palette.MilkChocolate, PriceSign)),
        new(CardType.Factory2, CardRarity.Common, AttributeOwnerType.Factory2, AttributeType.SellPrice,
            AttributeModifierType.Percent, "10 * (level - 1)",
            CardArt.Factory("Factory2", Color.Hex(0x3FC1B0), Palette.Cocoa, PriceSign)),
        new(CardType.Factory3, CardRarity.Rare, AttributeOwnerType.Factory3, AttributeType.SellPrice,
            AttributeModifierType.Percent, "12 * (level - 1)",
            CardArt.Factory("Factory3", Palette.Orange, Palette.Cocoa, PriceSign)),
        new(CardType.Factory4, CardRarity.Epic, AttributeOwnerType.Factory4, AttributeType.SellPrice,
            AttributeModifierType.Percent, "15 * (level - 1)",
            CardArt.Factory("Factory4", Palette.Blueberry, Palette.Cream, PriceSign)),
        new(CardType.Factory5, CardRarity.Legendary, AttributeOwnerType.Factory5, AttributeType.SellPrice,
            AttributeModifierType.Percent, "20 * (level - 1)",
            CardArt.Factory("Factory5", Palette.Lilac.Darker(0.2f), Palette.Strawberry, PriceSign)),
        new(CardType.Cashier, CardRarity.Legendary, AttributeOwnerType.Cashier, AttributeType.SellPrice,
            AttributeModifierType.Percent, "5 * (level - 1)",
            CardArt.Staff("Cashier", CastPortraits.Cashier, Icons.Of(ResourceType.Coin), Palette.Honey)),
        new(CardType.Waiter, CardRarity.Common, AttributeOwnerType.Waiter, AttributeType.Speed,
            AttributeModifierType.Percent, "8 * (level - 1)",
            CardArt.Staff("Waiter", CastPortraits.Waiter, Icons.Of(AttributeType.Speed), Palette.Mint)),
        new(CardType.Porter, CardRarity.Rare, AttributeOwnerType.Porter, AttributeType.Capacity,
            AttributeModifierType.Additive, "level - 1",
            CardArt.Staff("Porter", CastPortraits.Porter, Icons.Of(AttributeType.Capacity), Palette.Sky)),
        new(CardType.Gatherer, CardRarity.Rare, AttributeOwnerType.Gatherer, AttributeType.Capacity,
            AttributeModifierType.Additive, "5 * (level - 1)",
            CardArt.Staff("Gatherer", CastPortraits.Gatherer, Icons.Of(AttributeType.Capacity), Palette.Apple)),
        new(CardType.Hunter, CardRarity.Epic, AttributeOwnerType.Hunter, AttributeType.Attack,
            AttributeModifierType.Percent, "10 * (level - 1)",
            CardArt.Staff("Hunter", CastPortraits.Hunter, Icons.Of(AttributeType.Attack), Palette.Cherry)),
    ];

    public static CardConfig Config(string value) => new()
    {
        maxLevel = MaxLevel,
        valueFormula = new FormulaConfig { expression = value },
        upgrade = new CardUpgradeConfig
        {
            cardPointFormula = new FormulaConfig { expression = Popcorn },
            cardCountFormula = new FormulaConfig { expression = Copies },
        },
    };
}

/// <summary>One card: what it improves, by how much a level, and its picture.</summary>
public sealed record CardPlan(
    CardType Type,
    CardRarity Rarity,
    AttributeOwnerType Owner,
    AttributeType Attribute,
    AttributeModifierType Modifier,
    string Value,
    Sprite Art);
