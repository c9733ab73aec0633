using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content.Shop;

/// <summary>
/// The pictures of the shop's own goods. An entry that gives a reward shows the reward's picture, so the shop and
/// the reward windows agree on what a thing looks like.
/// </summary>
public static class ShopPictures
{
    private static readonly Color Gold = Palette.Honey;
    private static readonly Color Ribbon = Palette.Strawberry;

    /// <summary>A gold rosette with the crossed-out advert, and the tickets that stand in for adverts.</summary>
    public static Sprite NoAds { get; } = Sticker.Of(s => s
        .Solid(Burst(50, 46, 14, 40, 33), Gold)
        .Detail(Circle(50, 46, 28), Gold.Lighter(0.25f))
        .Stamp(Icons.NoAds, 50, 45, 50)
        .Stamp(Icons.Of(ResourceType.AdSkipTicket), 76, 80, 36, 14)
        .Stamp(Icons.Of(ResourceType.AdSkipTicket), 24, 80, 36, -14)
        .Shine("M28 30 Q32 22 40 19"));

    /// <summary>Coins climbing behind a rising arrow, and the doubling written large.</summary>
    public static Sprite ProfitX2 { get; } = Sticker.Of(s => s
        .Stamp(Icons.Of(ResourceType.Coin), 30, 70, 44, -12)
        .Stamp(Icons.Of(ResourceType.Coin), 46, 58, 46, 8)
        .Solid(Area("M56 86 V46 H44 L68 16 L92 46 H80 V86 Z"), Palette.Apple)
        .Shine("M62 44 L68 28")
        .Solid(Line("M8 14 L28 38 M28 14 L8 38", 7), Palette.Cream)
        .Solid(Line("M34 18 Q42 8 50 16 Q54 24 34 38 H52", 7), Palette.Cream));

    /// <summary>A present bursting with emeralds, popcorn and a pack.</summary>
    public static Sprite StarterBundle { get; } = Sticker.Of(s => s
        .Stamp(RewardPictures.Of(Vellomar.Rewards.RewardType.SilverPack), 66, 36, 46, 14)
        .Stamp(Icons.Of(ResourceType.CardPopcorn), 30, 34, 34, -16)
        .Solid(Slab(14, 50, 72, 42, 8), Ribbon)
        .Solid(Slab(10, 42, 80, 16, 6), Ribbon.Lighter(0.15f))
        .Detail(Slab(44, 42, 12, 50, 3), Gold)
        .Stamp(Icons.Of(ResourceType.Emerald), 50, 40, 40)
        .Shine("M18 62 V56"));

    /// <summary>The rotation's re-roll: the day's calendar under the arrows that turn it over.</summary>
    public static Sprite Reroll { get; } = Sticker.Of(s => s
        .Stamp(Icons.Calendar, 44, 54, 76, -6)
        .Stamp(Icons.Refresh, 70, 70, 52));

    public static Sprite Of(ShopEntry entry) => entry.Id switch
    {
        ShopManager.DailyRotationAdsId or ShopManager.DailyRotationEmeraldId => Reroll,
        _ when entry.Rewards.Length > 0 => RewardPictures.Of(entry.Rewards[0].Type),
        _ => Icons.Shop,
    };
}
