using Newtonsoft.Json.Linq;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// Writes the first analytics service's events to "analytics-events.jsonl". The call "analytics.events" can be
/// told to fail; its dependency check is that of the cloud services.
/// </summary>
public sealed class OfflineCloudAnalytics(ServiceScript script, string dataFolder) : ICloudAnalytics
{
    public const string FileName = "analytics-events.jsonl";

    private readonly AnalyticsCalls _calls = new(script, dataFolder, "analytics.events", FileName);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var values = new JObject();
        foreach (var (key, value) in parameters)
        {
            values[key] = value;
        }

        _calls.Record("event", new JObject { ["name"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) =>
        _calls.Record("property", new JObject { ["name"] = name, ["value"] = value });
}
