using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.Playtest.Monkey;

/// <summary>
/// The monkey's repertoire: each action is a run of frames, one step of the enumeration a frame. What it taps is
/// whatever a finger can reach at that moment, on the HUD, in windows and over the world.
/// </summary>
internal sealed class Mischief(Random random, Hands hands)
{
    /// <summary>Window sizes that players have, portrait and landscape, down to a small old phone.</summary>
    private static readonly Vector2[] Sizes =
        [new(540f, 960f), new(1280f, 720f), new(720f, 1280f), new(800f, 600f), new(320f, 480f), new(1920f, 1080f)];

    private static readonly (string Kind, int Weight)[] Kinds =
    [
        ("walk", 30), ("tap", 30), ("worldTap", 6), ("doubleTap", 8), ("skip", 8), ("idle", 5), ("focusLoss", 3),
        ("pause", 2), ("resize", 3), ("restart", 2), ("kill", 1),
        ("check", 3),
    ];

    private readonly Screens _screens = new(new ShotWatch());
    private bool _isUnfocused;
    private bool _isPaused;

    /// <summary>Picks the next action; "restart", "kill" and "check" are left to the caller.</summary>
    public string PickKind()
    {
        var roll = random.Next(Kinds.Sum(kind => kind.Weight));
        foreach (var (kind, weight) in Kinds)
        {
            if ((roll -= weight) < 0)
            {
                return kind;
            }
        }

        return "walk";
    }

    public IEnumerable<bool> Act(string kind) => kind switch
    {
        "walk" => Walk(),
        "tap" => TapSomething(),
        "worldTap" => TapInWorld(),
        "doubleTap" => DoubleTap(),
        "skip" => Skip(),
        "focusLoss" => LoseFocus(paused: false),
        "pause" => LoseFocus(paused: true),
        "resize" => Resize(),
        _ => Wait(random.Next(30, 600)),
    };

    private IEnumerable<bool> Walk()
    {
        var angle = random.NextDouble() * Math.Tau;
        var axis = new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * (float)(0.3 + random.NextDouble() * 0.7);
        for (var frame = random.Next(20, 240); frame > 0; frame--)
        {
            hands.Steer(axis);
            yield return true;
        }

        hands.LetGo();
    }

    private IEnumerable<bool> TapSomething()
    {
        if (PickButton() is { } button)
        {
            hands.Tap(button.Object);
        }

        return Wait(random.Next(2, 40));
    }

    private IEnumerable<bool> TapInWorld()
    {
        var buttons = Scene.FindAll<WorldSpaceButton>(activeOnly: true);
        if (buttons.Count > 0)
        {
            hands.TapInWorld(buttons[random.Next(buttons.Count)].Transform.Position);
        }

        return Wait(random.Next(2, 40));
    }

    /// <summary>Two taps on one spot a few frames apart: the second lands on whatever the first brought up.</summary>
    private IEnumerable<bool> DoubleTap()
    {
        hands.LetGo();
        yield return true;
        yield return true;
        if (PickButton() is not { } button || UiHits.FindTapPoint(button.Object) is not { } point)
        {
            yield break;
        }

        var gap = random.Next(1, 8);
        for (var tap = 0; tap < 2; tap++)
        {
            Input.Press(point);
            yield return true;
            Input.Release(point);
            for (var frame = 0; frame < gap; frame++)
            {
                yield return true;
            }
        }
    }

    /// <summary>Taps through what stands on the screen, as an impatient player does, for a moment.</summary>
    private IEnumerable<bool> Skip()
    {
        for (var frame = random.Next(30, 180); frame > 0; frame--)
        {
            if (LevelManager.Current?.Player is { } player)
            {
                _screens.Answer(new Bot(player, hands, new Walker()), _ => false, out _);
            }

            yield return true;
        }
    }

    /// <summary>The window loses focus, or the phone puts the game in the background, and comes back.</summary>
    private IEnumerable<bool> LoseFocus(bool paused)
    {
        hands.LetGo();
        var app = Application.Current;
        Switch(app, paused, on: false);
        for (var frame = random.Next(1, 300); frame > 0; frame--)
        {
            yield return true;
        }

        Switch(app, paused, on: true);
    }

    private IEnumerable<bool> Resize()
    {
        Screen.Size = Sizes[random.Next(Sizes.Length)];
        return Wait(random.Next(1, 60));
    }

    /// <summary>Gives back the focus and the foreground, if an action was cut short without them.</summary>
    public void Undo()
    {
        Switch(Application.Current, paused: true, on: true);
        Switch(Application.Current, paused: false, on: true);
    }

    private void Switch(Application app, bool paused, bool on)
    {
        if (paused && _isPaused == on)
        {
            _isPaused = !on;
            app.SetPaused(!on);
        }
        else if (!paused && _isUnfocused == on)
        {
            _isUnfocused = !on;
            app.SetFocused(on);
        }
    }

    private Button? PickButton()
    {
        var buttons = UiHits.ReachableControls().OfType<Button>().Where(button => button.IsUsable).ToList();
        return buttons.Count > 0 ? buttons[random.Next(buttons.Count)] : null;
    }

    private static IEnumerable<bool> Wait(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            yield return true;
        }
    }
}
