using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Shop;

// Buying one entry, and handing out what it holds.
public sealed partial class ShopManager
{
    private static readonly Logger Logger = Logger.Create<ShopManager>();

    /// <summary>
    /// Buys the item at its price. True when it was granted, or was owned already; false when it was not paid
    /// (an advert skipped or failed, too few emeralds). Fails on a store's or a grant's failure, and ends as
    /// cancelled when the player cancels a store's payment. Callers offer it only while it can be bought.
    /// </summary>
    public async Task<bool> BuyAsync(ShopItem item)
    {
        if (item.IsNonConsumable && IsPurchased(item))
        {
            return true;
        }

        var paid = item.PriceType switch
        {
            PriceType.Free => true,
            PriceType.Ads => IsFirstTimeFree(item) || await PayWithAdvert(item),
            PriceType.Emerald => ResourcesManager.TrySubtract(ResourceType.Emerald, item.PriceAmount),
            PriceType.Real => await PayWithMoney(item),
            _ => throw new ArgumentOutOfRangeException(nameof(PriceType), item.PriceType, null),
        };
        if (!paid)
        {
            return false;
        }

        EventBus.Dispatch(new ShopItemPurchased(item.Id, item.Category, item.PriceType));
        await Deliver(item);
        return true;
    }

    /// <summary>
    /// Records the purchase and grants all of it before anything waits, and has it saved in that frame, so a
    /// quit while a popup waits for a tap loses nothing that was paid for. Then the popups, one after another.
    /// </summary>
    private async Task Deliver(ShopItem item)
    {
        AddPurchase(item);
        await GrantRewards(item);
        PurchaseCompleted.Invoke();
    }

    /// <summary>The item's own effect, then its rewards in order: all granted at once, shown in turn.</summary>
    private async Task GrantRewards(ShopItem item)
    {
        var thanks = false;
        switch (item.Id)
        {
            case NoAdsId:
                GrantDailyAdSkipTickets();
                thanks = true;
                break;
            case ProfitX2Id:
                ModifierUpgraded();
                thanks = true;
                break;
            case DailyRotationAdsId or DailyRotationEmeraldId:
                ForceDailyRotation();
                break;
        }

        // The thanks come first and the reward windows after it, each in its turn; each reward is granted inside
        // the call, in this frame, and only its show waits.
        var thanked = thanks
            ? RewardsManager.ShowInTurn(() => DefaultAlert.Instance.Show(TermKeys.Menu.ThanksPurchase))
            : Task.CompletedTask;
        Task[] shows = [.. item.Rewards.Select(reward => reward.Apply(showReward: true))];
        SaveNow();
        await thanked;
        foreach (var show in shows)
        {
            await show;
        }
    }

    /// <summary>A ticket, when the player holds one and would rather spend it, or else an advert.</summary>
    private static async Task<bool> PayWithAdvert(ShopItem item)
    {
        if (HasAdSkipTicket() && await SkipAdConfirmation.Instance.Confirm())
        {
            ResourcesManager.Subtract(ResourceType.AdSkipTicket, 1);
            return true;
        }

        return await ShowRewardedAdvert(item.Id);
    }
}
