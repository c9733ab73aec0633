using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;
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

    private static readonly Vector2[] Directions = [new(1f, 0f), new(0f, 1f), new(-1f, 0f), new(0f, -1f)];

    private readonly Screens _screens = new(new ShotWatch());

    public string? Fault { get; private set; }

    /// <summary>One frame a step; sets <see cref="Fault"/> when something did not come back.</summary>
    public IEnumerable<bool> Check()
    {
        var activity = "close what is open";
        var frames = 0;
        while (!IsClear())
        {
            if (++frames * Application.HeadlessFrame > LongestClosing)
            {
                Fault = $"A wait never ended: {LongestClosing / 60f:0.#} game minutes trying to {activity}, in "
                    + $"{Scene.Name}.";
                yield break;
            }

            if (LevelManager.Current?.Player is { } player)
            {
                _screens.Answer(new Bot(player, hands, new Walker()), _ => false, out activity);
            }
            else
            {
                activity = "get the player back";
            }

            yield return true;
        }

        if (Clock.TimeScale <= 0f)
        {
            Fault = $"The clock did not come back once everything was closed: its scale is 0, in {Scene.Name}.";
            yield break;
        }

        if (SceneSingleton<GUIManager>.InstanceOrNull is not { IsActiveHUD: true })
        {
            Fault = $"The HUD did not come back once everything was closed, in {Scene.Name}.";
            yield break;
        }

        foreach (var direction in Directions)
        {
            var from = LevelManager.Current!.Player!.Transform.Position;
            for (var frame = 0; frame < StrideFrames; frame++)
            {
                hands.Steer(direction);
                yield return true;
            }

            hands.LetGo();
            yield return true;

            // A stride may walk onto a pad that opens a window or a ride: that is movement too.
            if (LevelManager.Current?.Player is not { } player
                || Vector2.Distance(from.ToPlan(), player.Transform.Position.ToPlan()) >= LeastStride)
            {
                yield break;
            }
        }

        Fault = $"The player did not move in any direction once everything was closed, in {Scene.Name}.";
    }

    private static bool IsClear() =>
        LevelManager.Current?.Player != null && !BaseWindow.IsAnyOpen && !PreviewCamera.IsActive
        && Scene.FindAll<BaseWindow>(activeOnly: true).Count == 0
        && Application.FindService<IAdMediation>() is not Offline.OfflineAdMediation { Showing: not null };
}
