/*
 * Turns analytics calls into log entries through one shared static logger. Event parameters and
 * properties are rendered by Pair, while an advert impression leaves only its method's name.
 */
using System.Globalization;
using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.Analytics;

/// <summary>Writes each call to the game's log, for whoever reads it after a run.</summary>
public sealed class LoggerAnalyticsProvider : IAnalyticsProvider
{
    private static readonly Logger logger = Logger.Create<LoggerAnalyticsProvider>();

    public void LogEvent(string name, Parameter[] parameters) =>
        logger.Log([name, .. parameters.Select(parameter => Pair(parameter.name, parameter.value))]);

    public void LogProperty(string name, object value) => logger.Log(Pair(name, value));

    public void SendAdRevenue(AdImpression impression) => logger.Log("SendAdRevenue");

    public void SendPurchaseRevenue(PurchaseRevenueReceived e) => logger.Log(
        "SendPurchaseRevenue",
        "id=" + e.productId,
        string.Format(CultureInfo.InvariantCulture, "price={0} {1}", e.price, e.currency));

    /// <summary>
    /// The invariant culture keeps the decimal point on every device: the name "value" with 1.5
    /// gives value=1.5, and a null leaves nothing after the equals sign.
    /// </summary>
    private static string Pair(string name, object value) =>
        string.Format(CultureInfo.InvariantCulture, "{0}={1}", name, value);
}
