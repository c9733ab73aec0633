namespace Quorvane.Vellomar.Offline;

/// <summary>
/// The "ads" section of the service script. The calls "ads.interstitial.load", "ads.rewarded.load" and
/// "ads.banner.load" fail for no fill and answer late for a late load; "ads.interstitial.show" and
/// "ads.rewarded.show" fail to show; "ads.rewarded.complete" answers the reward late, or never when it fails.
/// </summary>
public sealed class AdvertSettings
{
    /// <summary>Real seconds a full-screen advert runs.</summary>
    public float Seconds { get; set; } = 3f;

    /// <summary>Real seconds before an advert that did not fill is asked for again.</summary>
    public float RetrySeconds { get; set; } = 10f;

    /// <summary>Real seconds a banner shows one advert before the next.</summary>
    public float BannerRefreshSeconds { get; set; } = 30f;

    /// <summary>The next this many closes are reported twice, the second a frame later.</summary>
    public int CloseTwice { get; set; }

    /// <summary>Impressions keep their price to themselves.</summary>
    public bool Undisclosed { get; set; }

    /// <summary>What an impression earns, in dollars, by kind.</summary>
    public double InterstitialRevenue { get; set; } = 0.006;

    public double RewardedRevenue { get; set; } = 0.014;

    public double BannerRevenue { get; set; } = 0.0004;
}
