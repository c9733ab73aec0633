using System.Runtime.CompilerServices;
using Quorvane.Vellomar.Cards;
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content.Cards;

/// <summary>How each rarity looks: the frame and back of its cards, and its mark, a sweet that grows finer.</summary>
public static class Rarities
{
    public static readonly Color CommonBorder = Color.Hex(0x52C27A);
    public static readonly Color RareBorder = Color.Hex(0x3D8FF0);
    public static readonly Color EpicBorder = Color.Hex(0xA65BEF);
    public static readonly Color LegendaryBorder = Color.Hex(0xFFA41C);

    /// <summary>A card with a round drop on it.</summary>
    public static Sprite CommonIcon { get; } = Marked(CommonBorder, Circle(50, 45, 12));

    /// <summary>A card with a cut blue sweet on it.</summary>
    public static Sprite RareIcon { get; } = Marked(RareBorder, Area("M42 31 H58 L67 42 L50 62 L33 42 Z").Puffed(2));

    /// <summary>A card with a star-shaped jewel on it.</summary>
    public static Sprite EpicIcon { get; } = Marked(EpicBorder, Burst(50, 46, 5, 18, 9).Puffed(2));

    /// <summary>A card with a golden crown on it.</summary>
    public static Sprite LegendaryIcon { get; } =
        Marked(LegendaryBorder, Area("M31 36 L40 45 L50 30 L60 45 L69 36 L66 60 H34 Z").Puffed(2));

    public static CardRarityData[] Data =>
    [
        Of(CardRarity.Common, CommonBorder, Color.Hex(0xE2F7E6), CommonIcon),
        Of(CardRarity.Rare, RareBorder, Color.Hex(0xD6E8FF), RareIcon),
        Of(CardRarity.Epic, EpicBorder, Color.Hex(0xEEDDFF), EpicIcon),
        Of(CardRarity.Legendary, LegendaryBorder, Color.Hex(0xFFEBC2), LegendaryIcon),
    ];

    private static CardRarityData Of(CardRarity rarity, Color border, Color back, Sprite icon) => new()
    {
        rarity = rarity,
        localizedName = $"Cards/{rarity}",
        colorBorder = border,
        colorBack = back,
        icon = icon,
    };

    /// <summary>
    /// A tilted card in the rarity's colour with the rarity's sign in its window, so that it also reads as
    /// "cards" beside a number.
    /// </summary>
    private static Sprite Marked(Color color, Cutout sign, [CallerMemberName] string name = "") => Sticker.Of(
        s => s
            .Tilt(-8)
            .Solid(Slab(22, 10, 56, 80, 10), color)
            .Detail(Slab(29, 18, 42, 50, 6), Palette.Cream)
            .Solid(sign, color.Lighter(0.1f))
            .Flat(Slab(36, 74, 28, 6, 3), Color.White.WithAlpha(0.6f))
            .Shine("M28 30 V22 Q28 16 34 16"),
        name);
}
