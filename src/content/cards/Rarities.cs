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

    /// <summary>A plain round drop.</summary>
    public static Sprite CommonIcon { get; } = Sticker.Of(s => s
        .Solid(Circle(50, 52, 30), CommonBorder.Lighter(0.2f))
        .Shine("M34 44 Q36 34 46 31"));

    /// <summary>A cut blue sweet.</summary>
    public static Sprite RareIcon { get; } = Sticker.Of(s => s
        .Solid(Area("M30 22 H70 L88 42 L50 86 L12 42 Z").Puffed(3), RareBorder)
        .Flat(Area("M30 22 L40 42 H60 L70 22 Z"), Color.White.WithAlpha(0.35f))
        .Flat(Area("M40 42 L50 84 L60 42 Z"), Color.White.WithAlpha(0.18f))
        .Shine("M24 40 L33 29"));

    /// <summary>A star-shaped jewel.</summary>
    public static Sprite EpicIcon { get; } = Sticker.Of(s => s
        .Solid(Burst(50, 53, 5, 42, 21).Puffed(5), EpicBorder)
        .Detail(Circle(50, 54, 12), EpicBorder.Lighter(0.45f))
        .Shine("M27 44 L40 42"));

    /// <summary>A golden crown with a cherry on each point.</summary>
    public static Sprite LegendaryIcon { get; } = Sticker.Of(s => s
        .Solid(Area("M14 34 L32 52 L50 22 L68 52 L86 34 L80 80 H20 Z").Puffed(3), LegendaryBorder)
        .Detail(Slab(20, 68, 60, 12, 5), LegendaryBorder.Darker(0.12f))
        .Detail(Circle(14, 30, 7) + Circle(50, 18, 8) + Circle(86, 30, 7), Palette.Cherry)
        .Shine("M26 62 L34 58"));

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
}
