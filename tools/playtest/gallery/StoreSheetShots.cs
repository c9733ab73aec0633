using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>The pay sheets of the two local stores, for a product of the shop.</summary>
internal static class StoreSheetShots
{
    private const string ProductId = "no_ads_lite";

    public static IEnumerable<WindowShot> Of()
    {
        yield return Shot("storesheet", () =>
        {
            var store = Application.Service<OfflineGeneralStore>();
            return OfflineGeneralStore.SheetFor(store.Describe(new ProductDefinition(ProductId, ProductType.NonConsumable)));
        });
        yield return Shot("storesheet-regional", () =>
            OfflineRegionalStore.SheetFor(Application.Service<OfflineRegionalStore>().Describe(ProductId)));
    }

    private static WindowShot Shot(string name, Func<SheetContent> content) => new(name,
        () =>
        {
            StoreSheet.Show(content()).DontWait();
            return true;
        },
        () => StoreSheet.Open?.Cancel())
    {
        IsReady = () => StoreSheet.Open != null,
    };
}
