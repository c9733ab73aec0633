namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>The kinds of advert that the second analytics service tells apart.</summary>
public enum AdRevenueKind
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    Other,
}

/// <summary>How the second analytics service starts. Not a record, so that printing it never shows the key.</summary>
public sealed class RevenueAnalyticsOptions
{
    /// <summary>A secret: never log or store it.</summary>
    public required string ApiKey { get; init; }

    /// <summary>The first activation on this device comes after an earlier version of the game ran.</summary>
    public bool FirstActivationIsUpdate { get; init; }

    public bool CrashReporting { get; init; }
}

/// <summary>
/// The second analytics service: events with one JSON object of parameters, and advert and purchase revenue.
/// It is activated once, before the first scene.
/// </summary>
public interface IRevenueAnalytics
{
    void Activate(RevenueAnalyticsOptions options);

    /// <param name="parametersJson">One JSON object, or null for an event without parameters.</param>
    void ReportEvent(string name, string? parametersJson);

    void ReportAdRevenue(double revenue, string currency, string network, string adUnitId, AdRevenueKind kind);

    /// <param name="priceMicros">The price times a million, the fraction cut off.</param>
    /// <param name="receiptData">The store receipt's signed data, when there is a receipt.</param>
    void ReportRevenue(
        long priceMicros, string currency, string productId, string? receiptData, string? receiptSignature);
}
