using System.Globalization;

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

    private static ICloudAnalytics Service => Application.Service<ICloudAnalytics>();

    /// <summary>In the device's culture, as the service shows it to the maker.</summary>
    private static string Text(object value) => Convert.ToString(value, CultureInfo.CurrentCulture) ?? "";

    private async Task CheckAvailability() => _isHearthonAvailable = await HearthonHelper.Initialize();
}
