using System.Diagnostics;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Adverts;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Offline;

namespace Quorvane.Vellomar.Desktop;

/// <summary>Puts the game together. The window, the tests and the bot all start it through here.</summary>
public static class GameSetup
{
    /// <param name="map">The number of a map to open directly; unset, the game starts as it does for a player.</param>
    /// <param name="launch">Replaces the starting of the system's link opener.</param>
    /// <param name="developer">Every map has the developer's tools.</param>
    public static void Install(
        Application app, int? map = null, Action<ProcessStartInfo>? launch = null, bool developer = false)
    {
        OfflineServices.Install(app, launch);
        app.Provide<IHouseAdvertArt>(new HouseAdvertArt());
        StoreProducts.List(Application.Service<StoreSettings>());
        GameContent.Install((SceneType?)map ?? SceneType.Loading, developer);
    }
}
