using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Monkey;

/// <summary>
/// The check after mischief: closes whatever is open, as the bot does, and then sees that the HUD, the clock and
/// the player's movement have come back. A fault is a line for the report.
/// </summary>
internal sealed class ComingBack(Hands hands)
{
    /// <summary>Game seconds for closing what is open before the wait counts as one that never ends.</summary>
    private const float LongestClosing = 180f;

    /// <summary>Frames that the stick is held one way, and the least distance the player must cover in them.</summary>
    private const int StrideFrames = 45;

    private const float LeastStride = 0.3f;

    /// <summary>Rounds of closing and striding before whatever keeps coming up counts as a fault.</summary>
    private const int MostAttempts = 10;

    private static readonly Vector2[] Directions = [new(1f, 0f), new(0f, 1f), new(-1f, 0f), new(0f, -1f)];

    private readonly Screens _screens = new(new ShotWatch());

    public string? Fault { get; private set; }

    /// <summary>One frame a step; sets <see cref="Fault"/> when something did not come back.</summary>
    public IEnumerable<bool> Check()
    {
        // A stride may walk into a dialogue, a pad's window or a camera shot: that is closed in turn.
        var frames = 0;
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            while (Answer(out var activity) || !IsClear())
            {
                if (++frames * Application.HeadlessFrame > LongestClosing)
                {
                    Fault = IsClear(ignoringClock: true)
                        ? $"The clock did not come back once everything was closed: its scale is 0, in {Scene.Name}."
                        : $"A wait never ended: {LongestClosing / 60f:0.#} game minutes trying to {activity}, in "
                            + $"{Scene.Name}.";
                    yield break;
                }

                yield return true;
            }

            if (SceneSingleton<GUIManager>.InstanceOrNull is not { IsActiveHUD: true })
            {
                Fault = $"The HUD did not come back once everything was closed, in {Scene.Name}.";
                yield break;
            }

            var moved = false;
            foreach (var direction in Directions)
            {
                var from = LevelManager.Current!.Player!.Transform.Position;
                for (var frame = 0; frame < StrideFrames && IsClear(); frame++)
                {
                    hands.Steer(direction);
                    yield return true;
                }

                hands.LetGo();
                yield return true;
                moved = LevelManager.Current?.Player is { } player
                    && Vector2.Distance(from.ToPlan(), player.Transform.Position.ToPlan()) >= LeastStride;
                if (moved || !IsClear())
                {
                    break;
                }
            }

            if (moved)
            {
                yield break;
            }

            if (IsClear())
            {
                Fault = $"The player did not move in any direction once everything was closed, in {Scene.Name}: "
                    + $"{Describe()}.";
                yield break;
            }
        }

        Fault = $"Something new stood in the way after each of {MostAttempts} closings, in {Scene.Name}.";
    }

    /// <summary>What might hold the player, for the report.</summary>
    private static string Describe()
    {
        var stick = Scene.FindAll<Joystick>(activeOnly: true).FirstOrDefault();
        var player = LevelManager.Current?.Player;
        var controls = string.Join(", ", UiHits.ReachableControls().Take(8).Select(control => control.Name));
        return $"the stick is {(stick == null ? "gone" : stick.Enabled ? "there" : "disabled")}, the player at "
            + $"{player?.Transform.Position}, the controls within reach {controls}";
    }

    /// <summary>Answers the screen as the bot does, for a frame; false when nothing on it wanted an answer.</summary>
    private bool Answer(out string activity)
    {
        activity = "get the player back";
        return LevelManager.Current?.Player is not { } player
            || _screens.Answer(new Bot(player, hands, new Walker()), _ => false, out activity);
    }

    /// <summary>
    /// Nothing stands over the world. The clock counts: an advert that was asked for holds it until the service
    /// answers, which may be late.
    /// </summary>
    private static bool IsClear(bool ignoringClock = false) =>
        (ignoringClock || Clock.TimeScale > 0f) && LevelManager.Current?.Player != null
        && !BaseWindow.IsAnyOpen && !PreviewCamera.IsActive && Scene.Find<ComicsUI>(activeOnly: true) == null
        && Scene.FindAll<BaseWindow>(activeOnly: true).Count == 0
        && Application.FindService<IAdMediation>() is not Offline.OfflineAdMediation { Showing: not null };
}
