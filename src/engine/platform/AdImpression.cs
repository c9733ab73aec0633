namespace Quorvane.Vellomar.Engine.Platform;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
    Native,
    None,
}

/// <summary>The network that filled an advert.</summary>
public enum AdNetwork
{
    Unknown,

    /// <summary>The maker's own adverts, which fill when no network does.</summary>
    House,
    Mediated,
}

/// <summary>How far the revenue of an impression can be trusted.</summary>
public enum PriceAccuracy
{
    /// <summary>At least the floor price of the unit.</summary>
    Floor = 0,

    /// <summary>The price the network bid.</summary>
    Bid = 1,

    /// <summary>The network keeps the price to itself; the revenue means nothing.</summary>
    Undisclosed = 2,
}

/// <summary>One advert seen, and what it earned, in the currency of the service's account.</summary>
public sealed record AdImpression(
    double Revenue, AdNetwork Network, string SourceAdUnitId, AdFormat Format, PriceAccuracy Accuracy);
