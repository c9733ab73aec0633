/*
 * Forwards events, advert revenue and purchase revenue to IRevenueAnalytics, looked up again at
 * each use. Properties pass through LogEvent, so they reach the service as JSON events too. For a
 * purchase, the price is turned into whole micros and the receipt is unpacked in two stages,
 * because its Payload is itself a JSON text that holds the order and its signature.
 */
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.Utility.Serialization;

namespace Quorvane.Vellomar.Analytics;

/// <summary>The second analytics service, which takes the parameters as one JSON object, and every revenue.</summary>
public sealed class MetrovanAnalyticsProvider : IAnalyticsProvider
{
    private const long MicrosPerUnit = 1_000_000;

    public void LogEvent(string name, Parameter[] parameters) =>
        Service.ReportEvent(name, parameters.Length == 0 ? null : Json.Stringify(ToObject(parameters)));

    /// <summary>Reported as an event named after the property.</summary>
    public void LogProperty(string name, object value) => LogEvent(name, [new Parameter("item_value", value)]);

    public void SendAdRevenue(AdImpression impression) => Service.ReportAdRevenue(
        impression.Revenue, "USD", impression.Network.ToString(), impression.SourceAdUnitId, KindOf(impression.Format));

    /// <summary>A receipt that is not the JSON the stores write fails the report.</summary>
    public void SendPurchaseRevenue(PurchaseRevenueReceived e)
    {
        // Truncation drops anything below a millionth: 4.99 gives 4990000. The cast throws when
        // the product does not fit a long.
        var micros = (long)decimal.Truncate(e.price * MicrosPerUnit);
        if (e.receipt == null)
        {
            // With no receipt, as from the regional store, the revenue still counts but carries no
            // order data or signature.
            Service.ReportRevenue(micros, e.currency, e.productId, null, null);
            return;
        }

        // Both parses come before the report, so a receipt that fails either one leaves nothing
        // reported.
        var receipt = Json.Parse<Receipt>(e.receipt) ?? throw new FormatException("The store receipt is empty.");
        var payload = Json.Parse<PayloadAndroid>(receipt.Payload ?? "")
            ?? throw new FormatException("The store receipt has no payload.");
        Service.ReportRevenue(micros, e.currency, e.productId, payload.Json, payload.Signature);
    }

    private static IRevenueAnalytics Service => Application.Service<IRevenueAnalytics>();

    private static AdRevenueKind KindOf(AdFormat format) => format switch
    {
        AdFormat.Banner => AdRevenueKind.Banner,
        AdFormat.Interstitial => AdRevenueKind.Interstitial,
        AdFormat.Rewarded => AdRevenueKind.Rewarded,
        AdFormat.AppOpen => AdRevenueKind.AppOpen,
        _ => AdRevenueKind.Other,
    };

    /// <summary>
    /// ToDictionary throws on a repeated name, so the parameters of one event must have distinct
    /// names.
    /// </summary>
    private static Dictionary<string, object> ToObject(Parameter[] parameters) =>
        parameters.ToDictionary(parameter => parameter.name, parameter => parameter.value);

    private sealed class Receipt
    {
        public string? Store { get; set; }

        public string? TransactionID { get; set; }

        public string? Payload { get; set; }
    }

    private sealed class PayloadAndroid
    {
        public string? Json { get; set; }

        public string? Signature { get; set; }
    }
}
