using Newtonsoft.Json.Linq;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// Writes the second analytics service's reports to "analytics-revenue.jsonl". The call "analytics.revenue" can
/// be told to fail. Reports before the activation are dropped, as the service itself would. The key is checked
/// for its form only, and neither kept nor written.
/// </summary>
public sealed class OfflineRevenueAnalytics(ServiceScript script, string dataFolder) : IRevenueAnalytics
{
    public const string FileName = "analytics-revenue.jsonl";

    private readonly AnalyticsCalls _calls = new(script, dataFolder, "analytics.revenue", FileName);
    private bool _isActive;

    public void Activate(RevenueAnalyticsOptions options)
    {
        _calls.Record("activate", new JObject
        {
            ["hasKey"] = Guid.TryParseExact(options.ApiKey, "D", out _),
            ["firstActivationIsUpdate"] = options.FirstActivationIsUpdate,
            ["crashReporting"] = options.CrashReporting,
        },
        mayFail: false);
        _isActive = true;
    }

    public void ReportEvent(string name, string? parametersJson) => Record("event", new JObject
    {
        ["name"] = name,
        ["parameters"] = parametersJson == null ? null : JObject.Parse(parametersJson),
    });

    public void ReportAdRevenue(double revenue, string currency, string network, string adUnitId, AdRevenueKind kind) =>
        Record("adRevenue", new JObject
        {
            ["revenue"] = revenue,
            ["currency"] = currency,
            ["network"] = network,
            ["adUnit"] = adUnitId,
            ["adType"] = kind.ToString(),
        });

    public void ReportRevenue(
        long priceMicros, string currency, string productId, string? receiptData, string? receiptSignature) =>
        Record("revenue", new JObject
        {
            ["priceMicros"] = priceMicros,
            ["currency"] = currency,
            ["productId"] = productId,
            ["receiptData"] = receiptData,
            ["receiptSignature"] = receiptSignature,
        });

    private void Record(string kind, JObject fields)
    {
        if (_isActive)
        {
            _calls.Record(kind, fields);
        }
    }
}
