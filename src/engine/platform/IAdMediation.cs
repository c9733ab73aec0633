namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>
/// The advert mediation service, which fetches adverts from its networks and shows them. Its callbacks may come
/// on any thread.
/// </summary>
public interface IAdMediation
{
    /// <summary>A manager set up by the service's own settings: its application id, units and networks.</summary>
    IAdManager CreateManager();
}

/// <summary>The service's adverts of each kind, and its banners.</summary>
public interface IAdManager
{
    /// <summary>Adverts shown when the player comes back to the game. The game wants none.</summary>
    bool ReturnToAppAdsEnabled { get; set; }

    IAdUnit Interstitial { get; }

    IAdUnit Rewarded { get; }

    /// <summary>A banner of the standard size, hidden until it is activated.</summary>
    IBannerView CreateBanner(BannerAnchor anchor);
}

/// <summary>Adverts of one full-screen kind, one at a time.</summary>
public interface IAdUnit
{
    /// <summary>The player has closed the advert on screen.</summary>
    event Action Closed;

    /// <summary>The advert could not be shown; the text says why.</summary>
    event Action<string> FailedToShow;

    /// <summary>The player has earned a rewarded advert's reward. Interstitials never raise it.</summary>
    event Action Completed;

    event Action<AdImpression> Impression;

    /// <summary>An advert is loaded and can be shown at once.</summary>
    bool IsReady { get; }

    void Show();
}

public enum BannerAnchor
{
    TopCenter,
    BottomCenter,
}

/// <summary>A strip across one edge of the screen that shows adverts while it is active.</summary>
public interface IBannerView
{
    /// <summary>An advert has been loaded into the banner.</summary>
    event Action Loaded;

    event Action<AdImpression> Impression;

    /// <summary>In screen pixels; 0 until the service knows it.</summary>
    float HeightInPixels { get; }

    void SetPosition(BannerAnchor anchor);

    void Activate();

    void Deactivate();
}
