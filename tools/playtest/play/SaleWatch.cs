namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Sees the first coin that a customer pays after the bot first looked at the shop.</summary>
internal sealed class SaleWatch
{
    private long? _startingTakings;

    public bool HasSeenSale(Shop shop)
    {
        _startingTakings ??= shop.Takings;
        return shop.Takings > _startingTakings;
    }
}
