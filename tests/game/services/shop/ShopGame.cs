using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

/// <summary>The whole game on the first map with its shop, and what a test of the shop does with it.</summary>
internal static class ShopGame
{


    public static ShopItem Item(string id) => ShopManager.Instance.GetItem(id)!;

    public static long Balance(ResourceType type) => ResourcesManager.GetAmount(type);

    /// <summary>Sets the local services' script for the next start; none clears it.</summary>
    public static void Script(this TestGame game, object? script)
    {
        var path = game.PathOf(ServiceScript.FileName);
        if (script == null)
        {
            File.Delete(path);
        }
        else
        {
            // Interstitials stand still until someone closes them, so they stay away as they do at the start.
            var text = JObject.FromObject(script);
            var calls = (JObject)(text["calls"] ??= new JObject());
            calls["ads.interstitial.load"] = new JObject { ["silent"] = true };
            File.WriteAllText(path, text.ToString());
        }
    }

    public static object Calls(params (string Name, object Rule)[] rules) =>
        new { calls = rules.ToDictionary(rule => rule.Name, rule => rule.Rule) };

    /// <summary>Steps until the task has ended, and gives its result.</summary>
    public static T Result<T>(this TestGame game, Task<T> task)
    {
        game.RunUntil(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>Until the general store knows the catalogue, as it does soon after a map starts.</summary>
    public static void WaitForStore(this TestGame game) =>
        game.RunUntil(() => Stores.CorvexPurchasingManager.HasProduct("vellomar.emerald_bunch"));

    /// <summary>Closes a house advert by its cross once it has run, as a player does.</summary>
    public static void CloseFinishedAdvert(this TestGame game)
    {
        if (Application.FindService<Engine.Platform.IAdMediation>() is OfflineAdMediation { Showing.IsFinished: true }
            && Scene.Roots.FirstOrDefault(root => root.Name == "HouseAdvert")?.FindInChildren<Button>(activeOnly: true)
                is { IsUsable: true } close)
        {
            game.Press(close);
        }
    }

    /// <summary>Waits for a store's sheet and pays.</summary>
    public static void Pay(this TestGame game)
    {
        game.RunUntil(() => StoreSheet.Open is { IsShown: true });
        game.Press(StoreSheet.Open!.ConfirmButton);
    }

    /// <summary>Buys as a window does, under the busy indicator, with its answer.</summary>
    public static Task<bool> BuyFromAWindow(ShopItem item) => Buyer.Instance.Buy(item);

    /// <summary>A view of the scene that reaches the views' own operations.</summary>
    public sealed class Buyer : BaseView
    {
        public static Buyer Instance =>
            Scene.Find<Buyer>() ?? new SceneObject("Buyer").Add(new Buyer()).Also(buyer => Scene.Add(buyer.Object));

        public new Task<bool> Buy(ShopItem item) => base.Buy(item);

        public new Task<bool> WatchRewardedAd(string bonusName) => base.WatchRewardedAd(bonusName);

        public new Task UsingLoading(Func<Task> action) => base.UsingLoading(action);
    }
}
