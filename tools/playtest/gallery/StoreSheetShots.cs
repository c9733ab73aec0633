/*
 * Builds two window shots whose sheet content comes from an offline store's own description of one
 * product; the store is asked only when a shot opens.
 */
using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>The pay sheets of the two local stores, for the no-ads purchase of the shop.</summary>
internal static class StoreSheetShots
{
    private const string ProductId = "vellomar.no_ads_lite";

    public static IEnumerable<WindowShot> Of()
    {
        yield return Shot("storesheet", () =>
        {
            var store = Application.Service<OfflineGeneralStore>();
            return store.SheetFor(store.Describe(new ProductDefinition(ProductId, ProductType.NonConsumable)));
        });
        yield return Shot("storesheet-regional", () =>
        {
            var store = Application.Service<OfflineRegionalStore>();
            return store.SheetFor(store.Describe(ProductId));
        });
    }

    private static WindowShot Shot(string name, Func<SheetContent> content) => new(name,
        () =>
        {
            StoreSheet.Show(content()).DontWait();
            return true;
        },
        () => StoreSheet.Open?.Cancel())
    {
        // Opening answers true without waiting for the sheet, so the picture waits for `IsShown`;
        // with no sheet open the pattern is false.
        IsReady = () => StoreSheet.Open is { IsShown: true },
    };
}
