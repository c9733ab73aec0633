using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Ads;

/// <summary>The analytics events of the adverts, each with the map it happened on.</summary>
internal static class AdsAnalytics
{
    private static readonly Logger Logger = Logger.Create(typeof(AdsAnalytics));

    public static void Send(string name, string key, string value) =>
        Logger.Log(name, "map", StateManager.Scene.ToString(), key, value);
}
