namespace Quorvane.Vellomar.Ads;

/// <summary>An advert was seen, and its network disclosed what it earned. Dispatched on the main thread.</summary>
public sealed class AdRevenueReceived(AdImpression metaData) : IEvent
{
    public readonly AdImpression metaData = metaData;
}
