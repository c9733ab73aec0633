namespace Quorvane.Vellomar.Offline;

/// <summary>Loads its adverts as soon as it is made, as the service does.</summary>
public sealed class OfflineAdManager : IAdManager
{
    private readonly ServiceScript _script;
    private readonly AdvertSettings _settings;

    public OfflineAdManager(ServiceScript script, AdvertSettings settings)
    {
        (_script, _settings) = (script, settings);
        var turn = new CreativeTurn();
        Interstitial = new HouseAdUnit(AdFormat.Interstitial, script, settings, turn);
        Rewarded = new HouseAdUnit(AdFormat.Rewarded, script, settings, turn);
    }

    /// <summary>There are none here; the flag is kept for the game to read back.</summary>
    public bool ReturnToAppAdsEnabled { get; set; } = true;

    public IAdUnit Interstitial { get; }

    public IAdUnit Rewarded { get; }

    public IBannerView CreateBanner(BannerAnchor anchor) => new HouseBanner(anchor, _script, _settings);
}

/// <summary>Each advert shows the next island in turn.</summary>
internal sealed class CreativeTurn
{
    private int _next;

    public int Take(int count) => count <= 0 ? 0 : _next++ % count;
}
