using Quorvane.Vellomar.Boosters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The shop on each of its tabs, once with the day's limits used up, the preview of an emerald item and of a pack,
/// and the booster offer with a duration and with a resource.
/// </summary>
internal static class ShopShots
{
    private static readonly string[] Tabs = ["Offers", "Packs", "Treasure"];

    public static IEnumerable<WindowShot> Of()
    {
        foreach (var tab in Tabs)
        {
            yield return Tab($"shop-{tab.ToLowerInvariant()}", tab);
        }

        yield return new WindowShot("shop-sold-out", () => SoldOut() && OpenTab("Offers"), CloseShop)
        {
            Relabel = Refill,
        };
        yield return Preview("shop-preview-emeralds", "coin_stack");
        yield return Preview("shop-preview-pack", "pack_silver");
        yield return Offer("booster-offer", null);
        yield return Offer("booster-offer-resource", new Resource(ResourceType.Coin, 2500));
    }

    private static ShopManager? Shop => SceneSingleton<ShopManager>.InstanceOrNull;

    private static UIController? Hud => SceneSingleton<UIController>.InstanceOrNull;

    private static WindowShot Tab(string name, string tab) =>
        new(name, () => OpenTab(tab), CloseShop) { Relabel = Refill };

    /// <summary>The cells write their prices as they fill, as after a purchase; so they do again in each language.</summary>
    private static void Refill() => Shop?.PurchaseCompleted.Invoke();

    private static bool OpenTab(string tab)
    {
        if (Hud?.shopMenu is not { } menu)
        {
            return false;
        }

        ResourcesManager.Add(ResourceType.Emerald, 120);
        menu.Show();
        menu.tabController.Select(tab);
        return menu.Object.IsActive;
    }

    private static void CloseShop() => Hud?.shopMenu?.Hide();

    /// <summary>Today's limits used up on every daily offer and on the re-rolls.</summary>
    private static bool SoldOut()
    {
        if (Shop is not { } shop)
        {
            return false;
        }

        foreach (var item in shop.GetItems(ShopCategory.Daily).Take(3).Concat(shop.items.Where(item =>
                     item.Id is ShopManager.DailyRotationAdsId or "emerald_handful" or "coin_bundle")))
        {
            while (!shop.IsSoldOut(item) && item.DailyLimit > 0)
            {
                StateManager.AddPurchase(item.Id);
            }
        }

        return true;
    }

    private static WindowShot Preview(string name, string id) => new(name,
        () =>
        {
            if (Shop?.GetItem(id) is not { } item || SceneSingleton<RewardPreviewShopPopup>.InstanceOrNull is not { } popup)
            {
                return false;
            }

            popup.Show(item).DontWait();
            return true;
        },
        () => SceneSingleton<RewardPreviewShopPopup>.InstanceOrNull?.Hide());

    private static WindowShot Offer(string name, Resource? resource) => new(name,
        () =>
        {
            if (Hud is not { } hud || BoosterManager.InstanceOrNull?.boosters.FirstOrDefault() is not { } booster)
            {
                return false;
            }

            var data = Content.Maps.Boosters.DataOf(booster.type);
            data.Resource = resource;
            hud.ShowBoosterOffer(data).DontWait();
            return true;
        },
        () => SceneSingleton<RewardOfferPopUp>.InstanceOrNull?.Hide());
}
