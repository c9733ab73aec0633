using Quorvane.Vellomar.Analytics;

namespace Quorvane.Vellomar.Ads;

/// <summary>The analytics events of the adverts, each with the map it happened on.</summary>
internal static class AdsAnalytics
{
    public static void Send(string name, string key, string value) =>
        EventBus.Dispatch(new AnalyticsEvent(name, AnalyticsEvent.Map, new Parameter(key, value)));
}
