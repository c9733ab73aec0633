using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Desktop;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// Draws the loading screen, each map as the player first sees it, and every window of the map over it, with the
/// game's own renderer in a real window, and writes each picture to a PNG file.
/// </summary>
internal sealed class GalleryRun(string folder, Vector2 size)
{
    /// <summary>Real seconds for a camera to settle or a window's opening to finish.</summary>
    private const float Settling = 2f;

    /// <summary>Frames into the start, while the loading screen is up.</summary>
    private const int LoadingFrames = 20;

    /// <summary>Frames to wait for a map's player before the picture is taken anyway.</summary>
    private const int LongestLoad = 60 * 60;

    /// <summary>Frames for the player to reach a pad, or for a window to close.</summary>
    private const int LongestWalk = 60 * 20;

    private const float PadReach = 0.3f;

    /// <summary>Frames without a camera shot or a dialogue after which a map's opening is over.</summary>
    private const int QuietFrames = 120;

    /// <summary>Frames between two skips of a dialogue's phrase.</summary>
    private const int SkipFrames = 40;

    private readonly List<string> _pictures = [];
    private readonly List<string> _errors = [];
    private readonly List<string> _squeezed = [];

    public GalleryReport Run()
    {
        Directory.CreateDirectory(folder);
        using var display = VirtualDisplay.Open(size);
        using var window = new GameWindow(size);
        var saves = Directory.CreateTempSubdirectory("vellomar-gallery-");
        try
        {
            PictureLoading(window, saves.FullName);
            // A map that is not built yet opens on the first one, which has its pictures already.
            foreach (var plan in Maps.All)
            {
                SceneExtension.TryGetScene(plan.Name, out var map);
                PictureMap(window, saves.FullName, plan, map);
            }

            PictureFinished(window, Directory.CreateDirectory(Path.Combine(saves.FullName, "finished")).FullName);
            PictureDeveloper(window, Directory.CreateDirectory(Path.Combine(saves.FullName, "developer")).FullName);
        }
        finally
        {
            saves.Delete(recursive: true);
        }

        return new GalleryReport(Path.GetFullPath(folder), _pictures, _errors, _squeezed.Distinct().ToList());
    }

    private static string FileNameOf(string name) => string.Concat(name.Select(letter =>
        char.IsAsciiLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : '-'));

    private void PictureLoading(GameWindow window, string saves)
    {
        using var game = Open(window, saves, map: null);
        Run(game, LoadingFrames);
        Save(window, "loading");
        End(game);
    }

    private void PictureMap(GameWindow window, string saves, MapPlan plan, SceneType map)
    {
        using var game = Open(window, saves, (int)map);
        var name = FileNameOf(map.GetSceneName());
        WaitForPlayer(game);
        Settle(game);
        Save(window, name);
        PicturePlaces(window, game, GalleryPlaces.Of(plan), name);
        var shown = new HashSet<BaseWindow>();
        if (LevelManager.Current?.Player is { } player)
        {
            foreach (var building in Scene.FindAll<BuildingBehavior>(activeOnly: true).Where(CanBeUpgraded))
            {
                PictureUpgrade(window, game, player, building, $"{name}-upgrade-{FileNameOf(building.Name)}", shown);
            }
        }

        foreach (var button in UiHits.ReachableControls().OfType<Button>().ToList())
        {
            PictureTapped(window, game, button, name, shown);
        }

        foreach (var shot in WindowShots.Of().Concat(MenuShots.Of()).Concat(PopupShots.Of()).Concat(ShopShots.Of())
            .Concat(AdvertShots.Of()))
        {
            PictureShot(window, game, shot, name, shown);
        }

        foreach (var view in Scene.FindAll<BaseWindow>().Where(view => !view.Object.IsActive && !shown.Contains(view)))
        {
            PictureWindow(window, game, view, $"{name}-{FileNameOf(view.Name)}");
        }

        End(game);
    }

    /// <summary>
    /// Pictures the first map as a player who has played it through sees it: every zone clean, every building
    /// open and staffed, and the workers window with both storages' workers to put on their goods.
    /// </summary>
    private void PictureFinished(GameWindow window, string saves)
    {
        using (var game = Open(window, saves, map: null))
        {
            WaitForPlayer(game);
            FinishedSave.Write();
            End(game);
        }

        using var finished = Open(window, saves, map: null);
        WaitForPlayer(finished);
        var name = FileNameOf(Scene.Name) + "-finished";
        Settle(finished);
        Save(window, name);
        var workers = Scene.FindAll<Button>(activeOnly: true).FirstOrDefault(button => button.Name == "WorkersButton");
        if (workers != null)
        {
            PictureTapped(window, finished, workers, name, [], everyLanguage: true);
        }

        End(finished);
    }

    /// <summary>The first map with the developer's tools, their panel open, in every language.</summary>
    private void PictureDeveloper(GameWindow window, string saves)
    {
        using var game = Open(window, saves, map: null, developer: true);
        WaitForPlayer(game);
        var name = FileNameOf(Scene.Name);
        PictureShot(window, game, DeveloperShot.Of(), name, []);
        End(game);
    }

    /// <summary>
    /// Waits for the player, and then through a new map's opening: the camera's tour and the greeting, whose
    /// phrases are skipped as they come, so that the pictures show the map at play.
    /// </summary>
    private static void WaitForPlayer(HeadlessGame game)
    {
        for (var frame = 0; frame < LongestLoad && LevelManager.Current?.Player == null; frame++)
        {
            game.Step();
        }

        var quiet = 0;
        for (var frame = 0; frame < LongestLoad && quiet < QuietFrames; frame++)
        {
            var dialogue = SceneSingleton<UIController>.InstanceOrNull?.TutorialUIPanel;
            var isBusy = PreviewCamera.IsActive || dialogue is { IsBusy: true };
            quiet = isBusy ? 0 : quiet + 1;
            if (dialogue is { IsBusy: true } && frame % SkipFrames == 0)
            {
                dialogue.SkipClicked();
            }

            game.Step();
        }
    }

    /// <summary>Turns the camera to each place in turn, and back to the player.</summary>
    private void PicturePlaces(GameWindow window, HeadlessGame game, IEnumerable<GalleryPlace> places, string map)
    {
        if (Scene.Find<CameraController>() is not { } cameras || LevelManager.Current?.Player is not { } player)
        {
            return;
        }

        var spot = new SceneObject("GallerySpot");
        Scene.Add(spot);
        foreach (var place in places)
        {
            spot.Transform.Position = place.At;
            cameras.SetMainTarget(spot.Transform);
            Settle(game);
            Save(window, $"{map}-{place.Name}");
        }

        cameras.SetMainTarget(player.Transform);
        spot.Destroy();
        Settle(game);
    }

    private static bool CanBeUpgraded(BuildingBehavior building) =>
        building.IsOpened && building.upgradeTriggerZone != null && building.Attributes.Count > 0;

    /// <summary>Walks the player onto a building's upgrade pad, which opens its window, and pictures it.</summary>
    private void PictureUpgrade(
        GameWindow window, HeadlessGame game, Character player, BuildingBehavior building, string name,
        HashSet<BaseWindow> shown)
    {
        var hands = new Hands();
        var walker = new Walker();
        var pad = building.upgradeTriggerZone!.Transform.Position;
        for (var frame = 0; frame < LongestWalk && !BaseWindow.IsAnyOpen; frame++)
        {
            walker.WalkTo(hands, player, pad, PadReach);
            game.Step();
            hands.AfterFrame();
        }

        if (Scene.FindAll<BaseWindow>(activeOnly: true).FirstOrDefault() is not { } opened)
        {
            _errors.Add($"Standing on the upgrade pad of {building.Name} opened no window.");
            return;
        }

        // The window writes its numbers as it opens, so it opens again in each language.
        SaveInEveryLanguage(window, game, name, game.Failures.Count, () => UIController.Instance.ShowUpgradeMenu(building));
        shown.Add(opened);
        CloseWindows(game, hands);
    }

    /// <summary>Shuts the open windows with their own buttons.</summary>
    private static void CloseWindows(HeadlessGame game, Hands hands)
    {
        for (var frame = 0; frame < LongestWalk && WindowCloser.CloseAny(hands, out _); frame++)
        {
            game.Step();
            hands.AfterFrame();
        }

        Settle(game);
    }

    /// <summary>Taps a button on the screen, and pictures the window that it opens, if any.</summary>
    private void PictureTapped(
        GameWindow window, HeadlessGame game, Button button, string map, HashSet<BaseWindow> shown,
        bool everyLanguage = false)
    {
        var hands = new Hands();
        if (BaseWindow.IsAnyOpen || !hands.Tap(button.Object))
        {
            return;
        }

        Settle(game);
        if (Scene.FindAll<BaseWindow>(activeOnly: true).FirstOrDefault() is { } opened && shown.Add(opened))
        {
            var name = $"{map}-{FileNameOf(opened.Name)}";
            if (everyLanguage)
            {
                SaveInEveryLanguage(window, game, name, game.Failures.Count);
            }
            else
            {
                Save(window, name);
            }
        }

        CloseWindows(game, hands);
    }

    /// <summary>
    /// Opens a window with its real content and pictures it in every language: the first language's picture takes
    /// the plain name, each other one the name and its language's code.
    /// </summary>
    private void PictureShot(GameWindow window, HeadlessGame game, WindowShot shot, string map, HashSet<BaseWindow> shown)
    {
        var before = game.Failures.Count;
        if (!Guarded(game, shot.Open))
        {
            Console.WriteLine($"The map shows no {shot.Name}.");
            return;
        }

        for (var frame = 0; frame < LongestWalk && !shot.IsReady(); frame++)
        {
            game.Step();
        }

        shown.UnionWith(Scene.FindAll<BaseWindow>(activeOnly: true));
        SaveInEveryLanguage(window, game, $"{map}-{shot.Name}", before, shot.Relabel);
        shot.Close();
        Settle(game);
    }

    /// <summary>
    /// Pictures what is on the screen in every language: the first language's picture takes the plain name, each
    /// other one the name and its language's code. Nothing is saved once the game has failed since
    /// <paramref name="failuresBefore"/>.
    /// </summary>
    private void SaveInEveryLanguage(
        GameWindow window, HeadlessGame game, string name, int failuresBefore, Action? relabel = null)
    {
        var languages = Localization.Languages;
        foreach (var language in languages)
        {
            Localization.Current = language;
            relabel?.Invoke();
            Settle(game);
            if (game.Failures.Count == failuresBefore)
            {
                var suffix = language == languages[0] ? "" : "-" + language.Code;
                Save(window, name + suffix);
            }
        }

        Localization.Current = languages[0];
    }

    private static bool Guarded(HeadlessGame game, Func<bool> action)
    {
        try
        {
            return action();
        }
        catch (Exception exception)
        {
            game.Failures.Add($"[Gallery] {exception}");
            return false;
        }
    }

    private void PictureWindow(GameWindow window, HeadlessGame game, BaseWindow view, string name)
    {
        var before = game.Failures.Count;
        view.Show();
        Settle(game);
        if (game.Failures.Count == before)
        {
            Save(window, name);
        }

        view.Hide();
        Settle(game);
    }

    private HeadlessGame Open(GameWindow window, string saves, int? map, bool developer = false)
    {
        AdvertShots.HoldBackInterstitials(saves);
        var game = new HeadlessGame(saves, seed: 1, startDate: null, map, developer);
        Screen.Size = window.Size;
        return game;
    }

    private void End(HeadlessGame game)
    {
        game.Quit();
        game.Dispose();
        _errors.AddRange(game.Failures);
    }

    private static void Settle(HeadlessGame game) => Run(game, (int)(Settling / Application.HeadlessFrame));

    private static void Run(HeadlessGame game, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
        }
    }

    private void Save(GameWindow window, string name)
    {
        var path = Path.Combine(folder, name + ".png");
        try
        {
            window.SavePicture(path);
            _pictures.Add(path);
            _squeezed.AddRange(SqueezedText.OnScreen(name));
        }
        catch (IOException exception)
        {
            _errors.Add(exception.Message);
        }
    }
}
