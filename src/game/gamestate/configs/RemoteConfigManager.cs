/*
 * Starts the remote configuration service and answers the game's switches from it. Init runs
 * StartService, which configures the service, sets defaults, fetches and activates, and then
 * records success in InitStatus. The switches look at that record before they ask the service.
 */
namespace Quorvane.Vellomar.User;

/// <summary>The switches that come from the remote configuration. They all read false until it has started.</summary>
public static class RemoteConfigManager
{
    private const string IsAppleReviewingKey = "isAppleReviewing";
    private const bool DefaultIsAppleReviewing = false;
    private const string BannerEnabledKey = "bannerEnabled";
    /// <summary>
    /// Seen only once the service has started; until then BannerEnabled is false in spite of this
    /// default.
    /// </summary>
    private const bool DefaultBannerEnabled = true;

    private static readonly TimeSpan FetchTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan CacheExpirationInterval = TimeSpan.Zero;
    private static readonly Logger Logger = Logger.Create(typeof(RemoteConfigManager));

    /// <summary>
    /// The status is tested first, so the service is not even looked up before it has started.
    /// </summary>
    public static bool BannerEnabled => Status.IsInitialized && Config.GetBoolean(BannerEnabledKey);

    public static bool IsAppleReviewing => Status.IsInitialized && Config.GetBoolean(IsAppleReviewingKey);

    public static IRemoteConfig Config => Application.Service<IRemoteConfig>();

    private static InitStatus Status => Application.State<InitStatus>();

    /// <summary>Never fails: an error is logged and gives false.</summary>
    public static async Task<bool> Init()
    {
        Logger.Log("Init");
        try
        {
            // After one success a later call returns true without another fetch. After a failure
            // the flag is still false, so the next call tries again.
            Status.IsInitialized = Status.IsInitialized || await StartService();
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
        }

        return Status.IsInitialized;
    }

    private static async Task<bool> StartService()
    {
        if (!await HearthonHelper.Initialize())
        {
            Logger.Error("Init", "Can't initialize Hearthon");
            return false;
        }

        await Config.Configure(FetchTimeout, CacheExpirationInterval);
        await Config.SetDefaults(new Dictionary<string, bool>
        {
            [IsAppleReviewingKey] = DefaultIsAppleReviewing,
            [BannerEnabledKey] = DefaultBannerEnabled,
        });
        await Config.Fetch(CacheExpirationInterval);
        // The outcome is only logged: the start counts as a success even when nothing was
        // activated, and the switches then read what the service holds, such as the defaults
        // above.
        var activated = await Config.Activate();
        Logger.Log("Init", "Activated", activated);
        return true;
    }

    private sealed class InitStatus
    {
        public bool IsInitialized { get; set; }
    }
}
