using Quorvane.Vellomar.Utility.Serialization;

namespace Quorvane.Vellomar.Analytics;

/// <summary>The second analytics service, which takes the parameters as one JSON object.</summary>
public sealed class MetrovanAnalyticsProvider : IAnalyticsProvider
{
    public void LogEvent(string name, Parameter[] parameters) =>
        Service.ReportEvent(name, parameters.Length == 0 ? null : Json.Stringify(ToObject(parameters)));

    /// <summary>Reported as an event named after the property.</summary>
    public void LogProperty(string name, object value) => LogEvent(name, [new Parameter("item_value", value)]);

    private static IRevenueAnalytics Service => Application.Service<IRevenueAnalytics>();

    private static Dictionary<string, object> ToObject(Parameter[] parameters) =>
        parameters.ToDictionary(parameter => parameter.name, parameter => parameter.value);
}
