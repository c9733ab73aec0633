namespace Quorvane.Vellomar.Shop;

/// <summary>Where the shop lists an entry. <see cref="Daily"/> entries are only the pool of the daily rotation.</summary>
public enum ShopCategory
{
    Special = 0,
    BoosterPacks = 1,
    TimeSkip = 2,
    Popcorn = 3,
    Emerald = 4,
    Coin = 5,
    Daily = 6,
}
