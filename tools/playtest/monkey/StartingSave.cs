using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Loading;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Playtest.Monkey;

/// <summary>Where in the campaign a run begins: early, in the middle, or late.</summary>
internal enum StartingPoint
{
    NewGame,
    FirstIslandDone,
    SecondIslandBought,
    LastIslandDone,
}

/// <summary>
/// Writes the save that a run begins from, with the game itself: a few short sessions on the data folder that move
/// to an island as buying it does, or play one through with <see cref="FinishedSave"/>.
/// </summary>
internal static class StartingSave
{
    /// <summary>Game seconds that a session may take to give the player control.</summary>
    private const float LongestLoad = 120f;

    public static StartingPoint For(int seed) =>
        (StartingPoint)((seed % 4 + 4) % 4);

    /// <summary>Errors that the sessions logged are added to the list; the save is then left as far as it got.</summary>
    public static void Write(string folder, int seed, StartingPoint start, List<string> errors)
    {
        switch (start)
        {
            case StartingPoint.FirstIslandDone:
                Session(folder, seed, errors, FinishedSave.Write);
                break;
            case StartingPoint.SecondIslandBought:
                Session(folder, seed, errors, FinishedSave.Write);
                Session(folder, seed, errors, () => MoveTo(SceneType.Map1));
                break;
            case StartingPoint.LastIslandDone:
                Session(folder, seed, errors, () => MoveTo(SceneType.Map3));
                Session(folder, seed, errors, FinishedSave.Write);
                break;
        }
    }

    private static void Session(string folder, int seed, List<string> errors, Action write)
    {
        using var game = new HeadlessGame(folder, seed, startDate: null);
        if (StepUntilPlayer(game))
        {
            write();
            StepUntilPlayer(game);
        }
        else
        {
            game.Failures.Add($"The starting save's session never gave the player control, in {Scene.Name}.");
        }

        game.Quit();
        game.Dispose();
        errors.AddRange(game.Failures);
    }

    /// <summary>As buying the island does: the old map sleeps before the state moves on.</summary>
    private static void MoveTo(SceneType map)
    {
        MapSleep.PutToSleep();
        StateManager.Scene = map;
        LevelManager.GoToLevel(map.GetSceneName());
    }

    private static bool StepUntilPlayer(HeadlessGame game)
    {
        // A scene change waits for the next frame, so the old map's player does not count.
        game.Step();
        for (var frame = 0; frame < LongestLoad / Application.HeadlessFrame && game.Failures.Count == 0; frame++)
        {
            if (LevelManager.Current?.Player != null && SceneExtension.TryGetScene(Scene.Name, out var scene)
                && scene == StateManager.Scene)
            {
                return true;
            }

            game.Step();
        }

        return false;
    }
}
