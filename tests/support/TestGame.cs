using Quorvane.Vellomar.Desktop;
using Quorvane.Vellomar.LevelSystem;

namespace Quorvane.Vellomar.Tests;

/// <summary>The whole game without a window, on a temporary data folder. An unexpected error fails the test.</summary>
public sealed class TestGame : TestWorld
{
    private const float LongestWait = 30f;

    /// <summary>The links that were handed to the system's opener.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>
    /// Starts a game and runs it up to its map. A map's number opens that map directly. Unless the story is asked
    /// for, the game begins past the comic, the dialogues and the mission chain (<see cref="SeenStory"/>).
    /// A game that fails to start is disposed of, so that the next test on the thread can start its own.
    /// Interstitials, which stand still until someone closes them, come only when asked for.
    /// </summary>
    /// <param name="services">The text of the service script that the game finds in its data folder.</param>
    public static TestGame Start(
        int? map = null, bool story = false, string? services = null, bool interstitials = false)
    {
        var game = new TestGame { _seenStory = !story };
        try
        {
            if (services != null)
            {
                File.WriteAllText(game.PathOf(Offline.ServiceScript.FileName), services);
            }

            if (!story)
            {
                SeenStory.Write();
            }

            if (services == null && !interstitials)
            {
                File.WriteAllText(
                    game.PathOf(Offline.ServiceScript.FileName),
                    """{"calls":{"ads.interstitial.load":{"silent":true}}}""");
            }

            game.Launch(map);
            return game;
        }
        catch (Exception failure)
        {
            try
            {
                game.Dispose();
            }
            catch (Exception disposal)
            {
                throw new AggregateException(failure, disposal);
            }

            throw;
        }
    }

    private bool _seenStory;

    /// <summary>Starts on whatever the data folder holds by now, and runs up to the map.</summary>
    public void Launch(int? map = null)
    {
        GameSetup.Install(App, map, opener => OpenedLinks.Add(opener.ArgumentList.Single()));
        RunUntil(() => SceneExtension.TryGetScene(Scene.Name, out var scene) && scene.IsMap());

        // Past the story, the first map is in play as soon as the player and the missions are in.
        if (_seenStory)
        {
            RunUntil(() => Game.MapManager.InstanceOrNull is { IsLoaded: true });
            _seenStory = false;
        }
    }

    /// <summary>Closes the game as a player would, and starts it again.</summary>
    public void Restart()
    {
        App.Quit();
        KillAndRestart();
    }

    /// <summary>Ends the game with no chance to save, and starts it again.</summary>
    public void KillAndRestart()
    {
        ReplaceApplication();
        Launch();
    }

    /// <summary>Taps an element as a player would, once a finger can reach it.</summary>
    public void Press(Component element)
    {
        RunUntil(() => UiHits.FindTapPoint(element.Object) != null);
        var point = UiHits.FindTapPoint(element.Object)!.Value;
        Input.Press(point);
        Input.Release(point);
        Step(2);
    }

    /// <summary>Holds a finger on the middle of the screen and drags it by an offset, as the joystick is used.</summary>
    public void DragJoystick(Vector2 offset, float seconds)
    {
        var finger = Screen.Size / 2f;
        Input.Press(finger);
        Step();
        Input.Move(finger + offset);
        Run(seconds);
        Input.Release(finger);
    }

    /// <summary>Taps through whatever the dialogue window says, as a player would, until it has gone.</summary>
    public void TapThroughDialogues()
    {
        while (UI.UIController.InstanceOrNull?.TutorialUIPanel is { IsBusy: true } panel)
        {
            Run(panel.delaySkip + 0.1f);
            Press(panel.skipButton);
        }
    }

    public void RunUntil(Func<bool> condition, float seconds = LongestWait)
    {
        var deadline = Clock.RealTime + seconds;
        while (!condition())
        {
            if (Clock.RealTime > deadline)
            {
                var logEnd = string.Join('\n', Messages.TakeLast(10));
                Assert.Fail($"Still waiting after {seconds} s. The log ends:\n{logEnd}");
            }

            Step();
        }
    }
}
