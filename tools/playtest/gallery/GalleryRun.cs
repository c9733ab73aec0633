using Quorvane.Vellomar.Desktop;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// Draws the loading screen, each map as the player first sees it, and every window of the map over it, with the
/// game's own renderer in a real window, and writes each picture to a PNG file.
/// </summary>
internal sealed class GalleryRun(string folder)
{
    /// <summary>Real seconds for a camera to settle or a window's opening to finish.</summary>
    private const float Settling = 2f;

    /// <summary>Frames into the start, while the loading screen is up.</summary>
    private const int LoadingFrames = 20;

    /// <summary>Frames to wait for a map's player before the picture is taken anyway.</summary>
    private const int LongestLoad = 60 * 60;

    private readonly List<string> _pictures = [];
    private readonly List<string> _errors = [];

    public GalleryReport Run()
    {
        Directory.CreateDirectory(folder);
        using var display = VirtualDisplay.Open(Screen.DefaultSize);
        using var window = new GameWindow(Screen.DefaultSize);
        var saves = Directory.CreateTempSubdirectory("vellomar-gallery-");
        try
        {
            PictureLoading(window, saves.FullName);
            foreach (var map in SceneExtension.GetAllScenes().Where(scene => scene.IsMap()))
            {
                PictureMap(window, saves.FullName, map);
            }
        }
        finally
        {
            saves.Delete(recursive: true);
        }

        return new GalleryReport(Path.GetFullPath(folder), _pictures, _errors);
    }

    private static string FileNameOf(string name) => string.Concat(name.Select(letter =>
        char.IsAsciiLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : '-'));

    private void PictureLoading(GameWindow window, string saves)
    {
        using var game = Open(window, saves, map: null);
        Run(game, LoadingFrames);
        Save(window, "loading");
        Close(game);
    }

    private void PictureMap(GameWindow window, string saves, SceneType map)
    {
        using var game = Open(window, saves, (int)map);
        var name = FileNameOf(map.GetSceneName());
        for (var frame = 0; frame < LongestLoad && LevelManager.Current?.Player == null; frame++)
        {
            game.Step();
        }

        Settle(game);
        Save(window, name);
        foreach (var view in Scene.FindAll<BaseWindow>().Where(view => !view.Object.IsActive))
        {
            PictureWindow(window, game, view, $"{name}-{FileNameOf(view.Name)}");
        }

        Close(game);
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

    private HeadlessGame Open(GameWindow window, string saves, int? map)
    {
        var game = new HeadlessGame(saves, seed: 1, startDate: null, map);
        Screen.Size = window.Size;
        return game;
    }

    private void Close(HeadlessGame game)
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
        }
        catch (IOException exception)
        {
            _errors.Add(exception.Message);
        }
    }
}
