using System.Globalization;

using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Shop;

/// <summary>
/// The map's shop: its catalogue and everything it answers without buying, the daily rotation of offers, the
/// daily tickets of the no-ads purchase, and the profit doubler. What it remembers is in the saved state and the
/// wallet; the purchase itself is in the other half of this class.
/// </summary>
public sealed partial class ShopManager : SceneSingleton<ShopManager>, IAttributeModifierProvider
{
    public const string NoAdsId = "no_ads_lite";
    public const int NoAdsTicketsPerDay = 5;
    public const string ProfitX2Id = "profit_x2";
    public const string PackBoosterId = "pack_booster";
    public const string DailyRotationAdsId = "daily_rotation_ads";
    public const string DailyRotationEmeraldId = "daily_rotation_emerald";

    /// <summary>Offers in a day's rotation.</summary>
    public const int DailySlots = 6;

    private const string RegionalCurrency = "RUB";
    private const string FallbackPriceFormat = "${0:F2}";

    /// <summary>The catalogue, in the order every list keeps.</summary>
    public ShopItem[] items = [];

    public event Action ModifierUpgraded = () => { };

    /// <summary>Raised after a forced rotation: the shop window rebuilds its daily tab.</summary>
    public Signal DailyRotationForced { get; } = new();

    /// <summary>Raised after every granted purchase: the shop window refreshes its page.</summary>
    public Signal PurchaseCompleted { get; } = new();

    private static string Today => Timestamp.Now(Timestamp.DateFormat);

    public IReadOnlyList<ShopItem> GetItems(ShopCategory category) =>
        category == ShopCategory.Daily
            ? GetDailyItems()
            : [.. items.Where(item => item.Category == category && !IsHidden(item))];

    /// <summary>Hidden items too.</summary>
    public IReadOnlyList<ShopItem> GetItems(PriceType priceType) =>
        [.. items.Where(item => item.PriceType == priceType)];

    public ShopItem? GetItem(string id) => Array.Find(items, item => item.Id == id);

    /// <summary>Today's rotation, rolled when the saved one is of another day.</summary>
    public IReadOnlyList<ShopItem> GetDailyItems()
    {
        UpdateDailyRotationIfRequired();
        return [.. StateManager.GetDailyRotationItems()
            .Select(slot => slot.itemId is { } id ? GetItem(id) : null)
            .OfType<ShopItem>()];
    }

    /// <summary>A bought non-consumable leaves the shop's lists.</summary>
    public static bool IsHidden(ShopItem item) => item.IsNonConsumable && IsPurchased(item);

    /// <summary>A real-money non-consumable that either store holds counts even without a record here.</summary>
    public static bool IsPurchased(ShopItem item) =>
        item.PriceType == PriceType.Real && item.IsNonConsumable
            ? IsOwnedInAStore(item.StoreId)
            : StateManager.HasPurchase(item.Id);

    public bool IsSoldOut(ShopItem item) => item.DailyLimit > 0 && GetTodayPurchasesCount(item) >= item.DailyLimit;

    public static int GetTodayPurchasesCount(ShopItem item) => StateManager.GetTodayPurchasesCount(item.Id);

    public static bool IsFirstTimeFree(ShopItem item) =>
        item.Id == PackBoosterId && !StateManager.HasPurchase(item.Id);

    public static bool HasNoAdsPurchase() => StateManager.HasPurchase(NoAdsId);

    public static bool HasAdSkipTicket() =>
        HasNoAdsPurchase()
        && StateManager.TryGetResourceBalance(ResourceType.AdSkipTicket, out var tickets)
        && tickets > 0;

    /// <summary>Whether the item may be offered now. Tickets are not counted as adverts.</summary>
    public bool CanBuy(ShopItem item)
    {
        if (item.IsNonConsumable && IsPurchased(item))
        {
            return false;
        }

        if (IsSoldOut(item))
        {
            return false;
        }

        return item.PriceType switch
        {
            PriceType.Free => true,
            PriceType.Ads => IsFirstTimeFree(item) || IsRewardedAdvertReady(),
            PriceType.Emerald => ResourcesManager.HasAmount(ResourceType.Emerald, item.PriceAmount),
            PriceType.Real => HasStoreProduct(item),
            _ => false,
        };
    }

    /// <summary>The store's label, or the item's own price in dollars when no store names one.</summary>
    public string GetPriceString(ShopItem item)
    {
        if (UseRostrel(item) && GetRegionalPriceString(item.StoreId) is { } regional)
        {
            return regional;
        }

        return GetGeneralPriceString(item.StoreId)
            ?? string.Format(CultureInfo.InvariantCulture, FallbackPriceFormat, item.PriceAmount / 100m);
    }

    public IAttributeModifier[] GetAttributeModifiers(AttributeOwnerType owner, AttributeType attribute) =>
        StateManager.HasPurchase(ProfitX2Id)
        && attribute == AttributeType.SellPrice
        && owner is >= AttributeOwnerType.Factory1 and <= AttributeOwnerType.Factory5
            ? [new MultiplierModifier(2.0, AttributeModifierType.Multiplicative)]
            : [];

    /// <summary>Once a UTC day: the no-ads purchase sets the tickets to the day's number, leftovers lost.</summary>
    internal static void ApplyDailyBonuses()
    {
        var today = Today;
        if (StateManager.GetLastDailyBonusDate() == today)
        {
            return;
        }

        if (HasNoAdsPurchase())
        {
            GrantDailyAdSkipTickets();
        }

        StateManager.SetLastDailyBonusDate(today);
    }

    /// <summary>A new rotation, in which what is sold out today keeps its place.</summary>
    internal void ForceDailyRotation()
    {
        var current = StateManager.GetDailyRotationItems();
        var fresh = GenerateDailyRotation();
        for (var i = 0; i < Math.Min(current.Count, fresh.Count); i++)
        {
            if (current[i].itemId is { } id && GetItem(id) is { } kept && IsSoldOut(kept))
            {
                fresh[i] = current[i];
            }
        }

        StateManager.SetDailyRotation(fresh);
        DailyRotationForced.Invoke();
    }

    internal static void AddPurchase(ShopItem item) => StateManager.AddPurchase(item.Id);

    internal static void GrantDailyAdSkipTickets() =>
        ResourcesManager.SetAmount(ResourceType.AdSkipTicket, NoAdsTicketsPerDay);

    /// <summary>Lazily: only a request for the daily items renews it, never a timer.</summary>
    private void UpdateDailyRotationIfRequired()
    {
        if (StateManager.GetDailyRotationDate() != Today)
        {
            StateManager.SetDailyRotation(GenerateDailyRotation());
        }
    }

    private List<DailySlotState> GenerateDailyRotation()
    {
        ShopItem[] pool = [.. items.Where(item => item.Category == ShopCategory.Daily
            && item.Id is not DailyRotationAdsId and not DailyRotationEmeraldId)];
        return [.. pool.Shuffle().Take(DailySlots).Select(item => new DailySlotState { itemId = item.Id })];
    }
}
