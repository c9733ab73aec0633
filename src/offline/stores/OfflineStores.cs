namespace Quorvane.Vellomar.Offline;

/// <summary>Puts the two local stores in the application, set up by the script's "stores" section.</summary>
public static class OfflineStores
{
    public static void Install(Application app, ServiceScript script)
    {
        var settings = script.ReadSection("stores", new StoreSettings());
        var folder = app.Options.DataFolder;
        app.Provide(settings);
        var general = new OfflineGeneralStore(script, settings, folder);
        app.Provide(general);
        app.Provide<IStoreController>(general);
        var regional = new OfflineRegionalStore(script, settings, folder);
        app.Provide(regional);
        app.Provide<IRostrelPayLibrary>(regional);
        app.Provide<IRostrelCoreClient>(regional);
    }
}
