namespace Quorvane.Vellomar.Offline;

/// <summary>An advert service that fills every request with the maker's own adverts, drawn by the game.</summary>
public sealed class OfflineAdMediation(ServiceScript script) : IAdMediation
{
    private readonly AdvertSettings _settings = script.ReadSection("ads", new AdvertSettings());

    /// <summary>The full-screen advert on show, if any.</summary>
    public HouseAdvertSheet? Showing => (_manager?.Interstitial as HouseAdUnit)?.Showing
        ?? (_manager?.Rewarded as HouseAdUnit)?.Showing;

    private OfflineAdManager? _manager;

    public IAdManager CreateManager() => _manager = new OfflineAdManager(script, _settings);
}
