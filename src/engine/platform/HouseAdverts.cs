namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>
/// Draws the maker's own adverts, which the advert service shows when no network fills. The game supplies it, so
/// that they look like the game they advertise.
/// </summary>
public interface IHouseAdvertArt
{
    /// <summary>How many different adverts there are.</summary>
    int CreativeCount { get; }

    /// <summary>A full-screen advert over everything, taking every touch; the service moves the sheet on.</summary>
    SceneObject BuildFullScreen(HouseAdvertSheet sheet);

    /// <summary>A strip of <paramref name="height"/> canvas units along one edge of the screen.</summary>
    SceneObject BuildBanner(int creative, BannerAnchor anchor, float height);
}

/// <summary>One full-screen house advert on show, as the service runs it.</summary>
public sealed class HouseAdvertSheet(AdFormat format, int creative, float seconds)
{
    public AdFormat Format => format;

    public int Creative => creative;

    /// <summary>Real seconds it runs.</summary>
    public float Seconds => seconds;

    /// <summary>Real seconds it has been on screen.</summary>
    public float Elapsed { get; set; }

    public bool IsRewarded => format == AdFormat.Rewarded;

    public bool IsFinished => Elapsed >= seconds;

    /// <summary>A rewarded advert can be closed early, giving up its reward; an interstitial once it has run.</summary>
    public bool CanClose => IsRewarded || IsFinished;

    /// <summary>The service has granted the reward.</summary>
    public bool IsRewardEarned { get; set; }

    public event Action CloseRequested = () => { };

    /// <summary>The player's tap on its close button.</summary>
    public void Close()
    {
        if (CanClose)
        {
            CloseRequested();
        }
    }
}
