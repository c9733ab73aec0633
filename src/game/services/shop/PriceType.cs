namespace Quorvane.Vellomar.Shop;

/// <summary>What a catalogue entry costs. The values are stored in analytics, so they stay.</summary>
public enum PriceType
{
    Free = 0,

    /// <summary>One rewarded advert.</summary>
    Ads = 1,

    /// <summary>The item's <c>priceAmount</c> in emeralds.</summary>
    Emerald = 2,

    /// <summary>Real money, through an app store.</summary>
    Real = 3,
}
