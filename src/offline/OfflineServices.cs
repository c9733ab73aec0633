using System.Diagnostics;

namespace Quorvane.Vellomar.Offline;

/// <summary>Gives an application a local stand-in for every outside service.</summary>
public static class OfflineServices
{
    /// <param name="launch">Replaces the starting of the system's link opener, for runs that nobody watches.</param>
    public static void Install(Application app, Action<ProcessStartInfo>? launch = null)
    {
        var script = new ServiceScript(app.Options.DataFolder);
        script.ReadSection("host", HostSettings.Current);
        app.Provide(script);
        app.Provide<ICloudServices>(new OfflineCloudServices(script));
        app.Provide<IRemoteConfig>(new OfflineRemoteConfig(script));
        app.Provide<ILinkOpener>(new SystemLinkOpener(launch));
        app.Provide<IAdMediation>(new OfflineAdMediation(script));
        OfflineStores.Install(app, script);
        app.Provide<ICloudAnalytics>(new OfflineCloudAnalytics(script, app.Options.DataFolder));
        app.Provide<IRevenueAnalytics>(new OfflineRevenueAnalytics(script, app.Options.DataFolder));
        app.Provide<IGeneralStoreReviews>(new OfflineGeneralStoreReviews(script));
        app.Provide<IRegionalStoreReviews>(new OfflineRegionalStoreReviews(script));
    }
}
