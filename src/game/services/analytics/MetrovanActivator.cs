using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Analytics;

/// <summary>Starts the second analytics service, before the first scene loads.</summary>
public static class MetrovanActivator
{
    /// <summary>A secret from the host's settings: never logged.</summary>
    public static string APIKey => HostSettings.Current.AnalyticsKey;

    public static void Activate()
    {
        var options = new RevenueAnalyticsOptions
        {
            ApiKey = APIKey,
            FirstActivationIsUpdate = SettingsManager.Exists,
            CrashReporting = !IsDebugBuild,
        };
        Application.Service<IRevenueAnalytics>().Activate(options);
    }

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif
}
