using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Rewards;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.Shop;
using static Quorvane.Vellomar.Content.Rewards.RewardKit;

namespace Quorvane.Vellomar.Content.Shop;

/// <summary>
/// The shop's catalogue, the same on every map: coins come as the opened factories' income, so they keep their
/// worth from island to island. Ids are save keys and store ids are the stores' products: neither ever changes.
/// </summary>
public static class ShopCatalogue
{
    /// <summary>The free gift of the day, offered apart from the lists.</summary>
    public const string FreeGiftId = "free_gift";

    private const string StorePrefix = "vellomar.";

    /// <summary>
    /// Every entry: its id, where it is listed, how it is paid for, and what it gives. New each time, as a reward
    /// keeps its last preview.
    /// </summary>
    public static IReadOnlyList<ShopEntry> CreateEntries() =>
    [
        // Special: what a player buys once.
        ForMoney(ShopManager.NoAdsId, ShopCategory.Special, 299, ProductType.NonConsumable, ShopPictures.NoAds,
            Emeralds(100, RewardType.HeapEmerald)),
        ForMoney(ShopManager.ProfitX2Id, ShopCategory.Special, 499, ProductType.NonConsumable, ShopPictures.ProfitX2),
        ForMoney("starter_bundle", ShopCategory.Special, 199, ProductType.NonConsumable, ShopPictures.StarterBundle,
            Emeralds(150, RewardType.BunchEmerald), Popcorn(200, RewardType.BagPopcorn), ShopPack(RewardType.SilverPack)),

        new(FreeGiftId, ShopCategory.Special, PriceType.Free, 0, 1, ProductType.Consumable, "", Icons.Gift,
            [Emeralds(5, RewardType.HandfulEmerald)]),

        // Card packs.
        ForAdverts(ShopManager.PackBoosterId, ShopCategory.BoosterPacks, 3, ShopPack(RewardType.BoosterPack)),
        ForEmeralds("pack_lucky", ShopCategory.BoosterPacks, 60, 0, ShopPack(RewardType.LuckyPack)),
        ForEmeralds("pack_silver", ShopCategory.BoosterPacks, 120, 0, ShopPack(RewardType.SilverPack)),
        ForEmeralds("pack_gold", ShopCategory.BoosterPacks, 250, 0, ShopPack(RewardType.GoldPack)),
        ForMoney("pack_rare", ShopCategory.BoosterPacks, 399, ProductType.Consumable, null, ShopPack(RewardType.RarePack)),
        ForMoney("pack_deluxe", ShopCategory.BoosterPacks, 799, ProductType.Consumable, null, ShopPack(RewardType.DeluxePack)),

        // Time skips: hours of the factories' income at once.
        ForAdverts("time_skip_1h", ShopCategory.TimeSkip, 3, Income(60, RewardType.TimeSkip)),
        ForEmeralds("time_skip_4h", ShopCategory.TimeSkip, 40, 0, Income(240, RewardType.TimeSkip)),
        ForEmeralds("time_skip_12h", ShopCategory.TimeSkip, 100, 0, Income(720, RewardType.TimeSkip)),

        // Card popcorn.
        ForAdverts("popcorn_handful", ShopCategory.Popcorn, 5, Popcorn(30, RewardType.HandfulPopcorn)),
        ForEmeralds("popcorn_bag", ShopCategory.Popcorn, 30, 0, Popcorn(150, RewardType.BagPopcorn)),
        ForEmeralds("popcorn_box", ShopCategory.Popcorn, 90, 0, Popcorn(500, RewardType.BoxPopcorn)),

        // Emeralds: one for adverts, the rest for money.
        ForAdverts("emerald_handful", ShopCategory.Emerald, 3, Emeralds(5, RewardType.HandfulEmerald)),
        ForMoney("emerald_bunch", ShopCategory.Emerald, 99, ProductType.Consumable, null, Emeralds(80, RewardType.BunchEmerald)),
        ForMoney("emerald_heap", ShopCategory.Emerald, 299, ProductType.Consumable, null, Emeralds(260, RewardType.HeapEmerald)),
        ForMoney("emerald_pouch", ShopCategory.Emerald, 499, ProductType.Consumable, null, Emeralds(480, RewardType.PouchEmerald)),
        ForMoney("emerald_bag", ShopCategory.Emerald, 999, ProductType.Consumable, null, Emeralds(1050, RewardType.BagEmerald)),
        ForMoney("emerald_box", ShopCategory.Emerald, 1999, ProductType.Consumable, null, Emeralds(2400, RewardType.BoxEmerald)),

        // Coins.
        ForAdverts("coin_bundle", ShopCategory.Coin, 5, Income(30, RewardType.BundleHoneyCoins)),
        ForEmeralds("coin_stack", ShopCategory.Coin, 25, 0, Income(120, RewardType.StackHoneyCoins)),
        ForEmeralds("coin_safe", ShopCategory.Coin, 70, 0, Income(480, RewardType.SafeHoneyCoins)),

        // The two re-rolls of the daily rotation; their limits are the buttons' counts.
        ForAdverts(ShopManager.DailyRotationAdsId, ShopCategory.Daily, 2),
        ForEmeralds(ShopManager.DailyRotationEmeraldId, ShopCategory.Daily, 20, 3),

        // The pool of the daily rotation, six a day.
        ForFree("daily_coins", 1, Income(20, RewardType.HoneyCoins)),
        ForAdverts("daily_coins_stack", ShopCategory.Daily, 2, Income(90, RewardType.StackHoneyCoins)),
        ForEmeralds("daily_coins_safe", ShopCategory.Daily, 35, 1, Income(360, RewardType.SafeHoneyCoins)),
        ForFree("daily_popcorn", 1, Popcorn(25, RewardType.Popcorn)),
        ForAdverts("daily_popcorn_bag", ShopCategory.Daily, 2, Popcorn(90, RewardType.BagPopcorn)),
        ForEmeralds("daily_popcorn_box", ShopCategory.Daily, 45, 1, Popcorn(300, RewardType.BoxPopcorn)),
        ForFree("daily_emerald", 1, Emeralds(3, RewardType.Emerald)),
        ForAdverts("daily_emerald_handful", ShopCategory.Daily, 1, Emeralds(8, RewardType.HandfulEmerald)),
        ForFree("daily_energy", 1, UpgradeEnergy(1)),
        ForAdverts("daily_energy_pack", ShopCategory.Daily, 2, UpgradeEnergy(3)),
        ForAdverts("daily_time_skip", ShopCategory.Daily, 2, Income(120, RewardType.TimeSkip)),
        ForEmeralds("daily_pack", ShopCategory.Daily, 40, 1, ShopPack(RewardType.LuckyPack)),
    ];

    /// <summary>What each real-money product costs in dollars, for stores that are not told otherwise.</summary>
    public static IReadOnlyDictionary<string, decimal> StorePrices { get; } = CreateEntries()
        .Where(entry => entry.Price == PriceType.Real)
        .ToDictionary(entry => entry.StoreId, entry => entry.Amount / 100m);

    /// <summary>The map's shop, with the whole catalogue under it.</summary>
    public static ShopManager AddManager(SceneObject root)
    {
        var holder = root.AddChild("ShopManager");
        ShopItem[] items = [.. CreateEntries().Select(entry => entry.AddTo(holder))];
        return holder.Add(new ShopManager { items = items });
    }

    /// <summary>The term of an entry's title.</summary>
    public static string TitleTerm(string id) => $"Shop/Item/{id}";

    private static ShopEntry ForMoney(
        string id, ShopCategory category, long cents, ProductType type, Sprite? icon, params IReward[] rewards) =>
        new(id, category, PriceType.Real, cents, 0, type, StorePrefix + id, icon, rewards);

    private static ShopEntry ForAdverts(string id, ShopCategory category, int dailyLimit, params IReward[] rewards) =>
        new(id, category, PriceType.Ads, 0, dailyLimit, ProductType.Consumable, "", null, rewards);

    private static ShopEntry ForEmeralds(
        string id, ShopCategory category, long emeralds, int dailyLimit, params IReward[] rewards) =>
        new(id, category, PriceType.Emerald, emeralds, dailyLimit, ProductType.Consumable, "", null, rewards);

    private static ShopEntry ForFree(string id, int dailyLimit, IReward reward) =>
        new(id, ShopCategory.Daily, PriceType.Free, 0, dailyLimit, ProductType.Consumable, "", null, [reward]);

    /// <summary>A pack of the shop: popcorn for the upgrades, and cards by rarity, better the dearer.</summary>
    private static PackRewardBundle ShopPack(RewardType type) => type switch
    {
        RewardType.BoosterPack => Pack(type, 3, [Popcorn(20)], Odds(CardRarity.Common, 4f), Odds(CardRarity.Rare, 1f)),
        RewardType.LuckyPack => Pack(type, 4, [Popcorn(40)],
            Odds(CardRarity.Common, 5f), Odds(CardRarity.Rare, 2f, 1)),
        RewardType.SilverPack => Pack(type, 6, [Popcorn(80)],
            Odds(CardRarity.Common, 6f), Odds(CardRarity.Rare, 3f, 1), Odds(CardRarity.Epic, 1f)),
        RewardType.GoldPack => Pack(type, 10, [Popcorn(150)],
            Odds(CardRarity.Common, 10f), Odds(CardRarity.Rare, 6f, 1), Odds(CardRarity.Epic, 3f, 1),
            Odds(CardRarity.Legendary, 1f)),
        RewardType.RarePack => Pack(type, 12, [Popcorn(250)],
            Odds(CardRarity.Rare, 8f, 2), Odds(CardRarity.Epic, 4f, 1), Odds(CardRarity.Legendary, 1f)),
        RewardType.DeluxePack => Pack(type, 20, [Popcorn(500), Emeralds(50)],
            Odds(CardRarity.Rare, 10f, 3), Odds(CardRarity.Epic, 6f, 2), Odds(CardRarity.Legendary, 2f, 1)),
        _ => throw new ArgumentException($"{type} is no pack."),
    };

    private static CardRarityRule Odds(CardRarity rarity, float chance, int guaranteed = 0) =>
        Rule(rarity, guaranteed, chance);
}

/// <summary>One catalogue entry as authored.</summary>
public sealed record ShopEntry(
    string Id,
    ShopCategory Category,
    PriceType Price,
    long Amount,
    int DailyLimit,
    ProductType Product,
    string StoreId,
    Sprite? Icon,
    IReward[] Rewards)
{
    public ShopItem AddTo(SceneObject manager)
    {
        var holder = manager.AddChild(Id);
        return holder.Add(new ShopItem
        {
            title = ShopCatalogue.TitleTerm(Id),
            category = Category,
            productType = Product,
            priceType = Price,
            priceAmount = Amount,
            dailyLimit = DailyLimit,
            storeId = StoreId,
            icon = Icon ?? ShopPictures.Of(this),
            rewards = [.. Rewards.Select(reward => RewardKit.AddTo(holder, reward))],
        });
    }
}
