using System.Globalization;
using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.Analytics;

/// <summary>
/// The first analytics service, which takes parameters as texts. It drops every call until its dependency check
/// has answered yes, and for good when it answers no.
/// </summary>
public sealed class HearthonAnalyticsProvider : IAnalyticsProvider
{
    private bool _isHearthonAvailable;

    public HearthonAnalyticsProvider() => CheckAvailability().DontWait();

    public void LogEvent(string name, Parameter[] parameters)
    {
        if (_isHearthonAvailable)
        {
            Service.LogEvent(name, [.. parameters.Select(parameter => KeyValuePair.Create(parameter.name, Text(parameter.value)))]);
        }
    }

    public void LogProperty(string name, object value)
    {
        if (_isHearthonAvailable)
        {
            Service.SetUserProperty(name, Text(value));
        }
    }

    /// <summary>The service's own impression event, with the mediation service's spelling of its values.</summary>
    public void SendAdRevenue(AdImpression impression) => LogEvent("ad_impression", [
        new Parameter("ad_platform", "Adwyn"),
        new Parameter("ad_source", impression.Network.ToString()),
        new Parameter("ad_unit_name", impression.SourceAdUnitId),
        new Parameter("ad_format", impression.Format.ToString()),
        new Parameter("value", impression.Revenue),
        new Parameter("currency", "USD"),
    ]);

    /// <summary>This service is not told of purchases.</summary>
    public void SendPurchaseRevenue(PurchaseRevenueReceived e) { }

    private static ICloudAnalytics Service => Application.Service<ICloudAnalytics>();

    /// <summary>In the device's culture, as the service shows it to the maker.</summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.CurrentCulture) ?? "";

    private async Task CheckAvailability() => _isHearthonAvailable = await HearthonHelper.Initialize();
}
