/*
 * Passes analytics events, advert revenue and purchase revenue from the EventBus on to a list of
 * providers. Initialize fetches the shared instance and runs Start, which fills the list first and
 * then subscribes, so a bus event handled here finds the list complete. Before that the list is
 * empty, and a direct call to a Log or Send method does nothing. The milestone handlers build
 * their events here and call LogEvent directly instead of dispatching an AnalyticsEvent, but end
 * in the same loop.
 */
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.Buildings.CashRegister;
using Quorvane.Vellomar.InfectedSlime.Events;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Analytics;

/// <summary>
/// Hands every <see cref="AnalyticsEvent"/> to the providers in a fixed order, and builds the events of the map's
/// own milestones. A provider that throws keeps that one call from the providers after it.
/// </summary>
public sealed class AnalyticsManager
{
    public static readonly Logger Logger = Logger.Create<AnalyticsManager>();

    private readonly List<IAnalyticsProvider> _providers = [];
    private bool _isInitialized;

    public static AnalyticsManager Instance => Application.State<AnalyticsManager>();

    /// <summary>Once a run; later calls do nothing. The subscriptions last as long as the run.</summary>
    public static void Initialize() => Instance.Start();

    /// <summary>
    /// The providers share one parameters array, so a provider that altered it would change what
    /// the later ones receive.
    /// </summary>
    public void LogEvent(string name, Parameter[] parameters)
    {
        foreach (var provider in _providers)
        {
            provider.LogEvent(name, parameters);
        }
    }

    public void SendAdRevenue(AdImpression impression)
    {
        foreach (var provider in _providers)
        {
            provider.SendAdRevenue(impression);
        }
    }

    public void SendPurchaseRevenue(PurchaseRevenueReceived e)
    {
        foreach (var provider in _providers)
        {
            provider.SendPurchaseRevenue(e);
        }
    }

    /// <summary>Sets a user property. No game code calls it.</summary>
    public void LogParameter(string name, object value)
    {
        foreach (var provider in _providers)
        {
            provider.LogProperty(name, value);
        }
    }

    private void Start()
    {
        // Without this guard a second call would add another set of providers and subscribe again,
        // and events would be sent repeatedly.
        if (_isInitialized)
        {
            return;
        }

        // List order is call order: an earlier provider already has the event when a later one
        // throws.
        _providers.Add(new LoggerAnalyticsProvider());
        _providers.Add(new HearthonAnalyticsProvider());
        _providers.Add(new MetrovanAnalyticsProvider());
        EventBus.Subscribe<AnalyticsEvent>(analytics => LogEvent(analytics.name, analytics.parameters));
        EventBus.Subscribe<AdRevenueReceived>(revenue => SendAdRevenue(revenue.metaData));
        EventBus.Subscribe<PurchaseRevenueReceived>(SendPurchaseRevenue);
        EventBus.Subscribe<ShopItemPurchased>(OnShopItemPurchased);
        EventBus.Subscribe<ObeliskBroken>(OnObeliskBroken);
        EventBus.Subscribe<LastMissionCollected>(OnMapFinished);
        _isInitialized = true;
        Logger.Log("Initialized");
    }

    /// <summary>
    /// Parameter values are texts or numbers, so the category and price type go out as their text.
    /// </summary>
    private void OnShopItemPurchased(ShopItemPurchased purchased) => LogEvent("shop_purchase", [
        new Parameter("item_id", purchased.itemId),
        new Parameter("category", purchased.category.ToString()),
        new Parameter("price_type", purchased.priceType.ToString()),
    ]);

    /// <summary>Fails, and sends nothing, on a map without exactly one cash register.</summary>
    private void OnObeliskBroken(ObeliskBroken broken)
    {
        var register = Scene.FindAll<CashRegisterBuildingBehavior>().Single();
        // Coins still in the register count too: 30 there and a balance of 200 are sent as 230. An
        // empty register adds 0.
        var stored = register.Storage.Storage.Where(resource => resource == ResourceType.Coin).Sum(coin => coin.amount);
        var minutes = StateManager.GetObeliskBrokenTime(broken.level);
        // Turns the level's recorded time into the time since the previous level: 25 for level 2
        // and 10 for level 1 send 15. Level 1 has no predecessor and is sent unchanged.
        if (broken.level > 1)
        {
            minutes -= StateManager.GetObeliskBrokenTime(broken.level - 1);
        }

        LogEvent("clean_zone", [
            AnalyticsEvent.Map,
            new Parameter("level", broken.level),
            new Parameter("coins", stored + ResourcesManager.GetAmount(ResourceType.Coin)),
            new Parameter("crystals", ResourcesManager.GetAmount(ResourceType.SlimeCrystal)),
            new Parameter("timeMin", minutes),
        ]);
    }

    private void OnMapFinished()
    {
        // Without a playtime manager the event still goes out, with 0 minutes.
        var minutes = PlaytimeManager.TryGetInstance(out var playtime) ? playtime.GetLevelPlaytimeMinutes() : 0;
        LogEvent("map_finish", [AnalyticsEvent.Map, new Parameter("timeMin", minutes)]);
    }
}
