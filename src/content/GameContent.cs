using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.LevelSystem;
using MapList = Quorvane.Vellomar.Content.Maps.Maps;

namespace Quorvane.Vellomar.Content;

/// <summary>Gives the current application everything that the game is made of, and asks for its first scene.</summary>
public static class GameContent
{
    /// <param name="firstScene">A map opens directly, without the loading screen or the autosave.</param>
    /// <param name="developer">Every map has the developer's tools.</param>
    public static void Install(SceneType firstScene = SceneType.Loading, bool developer = false)
    {
        Texts.Install();
        Scene.Register(SceneType.Loading.GetSceneName(), BuildLoadingScene);
        foreach (var map in SceneExtension.GetAllScenes().Where(scene => scene.IsMap()))
        {
            var name = map.GetSceneName();
            Scene.Register(name, root => BuildMapScene(root, MapList.Of(name), developer));
        }

        MetrovanActivator.Activate();
        Scene.Load(firstScene.GetSceneName());
    }

    /// <summary>Fills a root with the loading scene: the start-up objects and the loading screen.</summary>
    public static void BuildLoadingScene(SceneObject root)
    {
        StartUpObjects.AddTo(root);
        LoadingScreen.AddTo(root);
    }

    /// <summary>Fills a root with a map's scene: the start-up objects, the map, the HUD and the popups.</summary>
    public static void BuildMapScene(SceneObject root, MapPlan plan, bool developer)
    {
        StartUpObjects.AddTo(root);
        MapBuilder.Build(root, plan);
        root.AddChild("PlaytimeManager").Add<PlaytimeManager>();
        HudScreen.AddTo(root);
        var hud = root.Children.Single(child => child.Name == "Hud").Get<UiRect>();
        BalanceStrip.AddTo(hud);
        if (developer)
        {
            DevPanel.AddTo(hud, root);
        }

        PopupScreens.AddTo(root);
    }
}
