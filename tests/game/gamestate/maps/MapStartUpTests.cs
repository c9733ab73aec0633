/*
 * Follows MapManager through the start of a map: the loading screen, then either the player at
 * once or a tour, the player and a welcome popup. AddMap builds the map with a loading time of one
 * second and two tour points of one second each. The tests add up their Run calls to land between
 * these steps, so a changed time in AddMap means new spans in the tests.
 */
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class MapStartUpTests
{
    private static readonly NewItemData Welcome = new()
    {
        popupName = "Menu/Notice",
        itemName = "Hud/Help",
        itemIcon = UiImage.Solid,
    };

    [Fact]
    public void A_saved_map_shows_the_loading_screen_and_then_brings_the_player_in_without_a_tour()
    {
        using var world = new ScreensWorld(more: root =>
        {
            // An active mission group is what makes the map count as saved. It is set before the
            // MapManager is added, and without it the tour would run.
            StateManager.SetActiveMissionGroupId("Group1");
            AddMap(root);
        });
        var map = MapManager.Instance;
        var loaded = 0;
        map.OnLoadingCompleted += () => loaded++;

        // Half a second falls within the loading time of one second; the next run ends at 1.5
        // seconds, after it.
        world.Run(0.5f);
        Assert.True(map.loadingScreen!.IsActive && !PlayerBehavior.Initialized);
        world.Run(1f);

        Assert.False(map.loadingScreen.IsActive || PreviewCamera.IsActive);
        Assert.True(PlayerBehavior.Initialized && GUIManager.Instance.IsActiveHUD);
        Assert.Equal(1, loaded);
    }

    [Fact]
    public void A_new_map_tours_its_points_before_the_player_and_then_welcomes_with_the_hud_hidden()
    {
        using var world = new ScreensWorld(more: AddMap);
        var hud = GUIManager.Instance;
        // At 1.2 seconds loading is over and the first tour point is being held.
        world.Run(1.2f);
        Assert.True(PreviewCamera.IsActive && !hud.IsActiveHUD && !PlayerBehavior.Initialized);

        // Reaches 3.4 seconds, past one second of loading and two of touring. The player is in,
        // but the welcome has not opened yet and the HUD is still hidden.
        world.Run(2.2f);
        Assert.True(PlayerBehavior.Initialized && MapManager.Instance.IsLoaded);
        Assert.False(hud.IsActiveHUD || NewItemPopup.Instance.IsRunning);

        world.Run(1f);
        Assert.True(NewItemPopup.Instance.IsRunning);
        world.Tap(NewItemPopup.Instance.closeButton!);
        world.Run(0.5f);
        Assert.True(hud.IsActiveHUD);
    }

    [Fact]
    public void The_hud_comes_back_when_the_welcome_popup_fails()
    {
        using var world = new ScreensWorld(more: AddMap);
        world.Run(3.4f);
        Assert.False(GUIManager.Instance.IsActiveHUD);

        // Destroyed between the end of the tour and the welcome, so showing it fails; the HUD must
        // come back all the same.
        NewItemPopup.Instance.Object.Destroy();
        world.Run(1f);

        Assert.True(GUIManager.Instance.IsActiveHUD);
        Assert.NotEmpty(world.TakeFailures());
    }

    /// <summary>A loading screen for a second, two tour points held for a second each, and a welcome.</summary>
    private static void AddMap(SceneObject root)
    {
        var start = root.FindChild("PlayerStart")!.Transform;
        root.AddChild("Level").Add(new LevelManager { playerTemplate = ScreensWorld.Player, spawnPoint = start });
        var tour = root.AddChild("Tour");
        tour.AddChild("Factory", new Vector3(8f, 0f, 4f));
        tour.AddChild("Counter", new Vector3(-8f, 0f, 4f));
        var loading = root.AddChild("Loading");
        // Starts hidden, so finding it active during loading shows that MapManager switched it on.
        loading.SetActive(false);
        root.AddChild("MapManager").Add(new MapManager
        {
            loadingScreen = loading,
            loadingTime = 1f,
            pointsParent = tour,
            focusTime = 1f,
            welcomeData = Welcome,
        });
    }
}
