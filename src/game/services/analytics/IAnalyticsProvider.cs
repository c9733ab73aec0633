using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.Analytics;

/// <summary>A service that <see cref="AnalyticsManager"/> hands every event and revenue report to.</summary>
public interface IAnalyticsProvider
{
    void LogEvent(string name, Parameter[] parameters);

    /// <summary>A user property.</summary>
    void LogProperty(string name, object value);

    /// <summary>An advert impression whose price the network disclosed.</summary>
    void SendAdRevenue(AdImpression impression);

    void SendPurchaseRevenue(PurchaseRevenueReceived e);
}
