using Quorvane.Vellomar.Content.Shop;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.Desktop;

/// <summary>
/// Lists the catalogue's real-money products in the local stores, as a maker lists them in a store's console:
/// their price, kind and title. What the service script says of a product comes first.
/// </summary>
internal static class StoreProducts
{
    public static void List(StoreSettings settings)
    {
        foreach (var entry in ShopCatalogue.CreateEntries().Where(entry => entry.Price == PriceType.Real))
        {
            settings.Products.TryAdd(entry.StoreId, new ProductSettings
            {
                Price = entry.Amount / 100m,
                NonConsumable = entry.Product != ProductType.Consumable,
                Title = ShopCatalogue.TitleTerm(entry.Id),
            });
        }
    }
}
