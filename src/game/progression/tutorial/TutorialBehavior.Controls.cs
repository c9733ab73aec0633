using Quorvane.Vellomar.Camera;

namespace Quorvane.Vellomar.Tutorial;

/// <summary>
/// Steps that hide the HUD for a dialogue hold it off together: it comes back when the last of them lets go and
/// no dialogue or camera shot is running, so that one step's end does not show the HUD under another's dialogue.
/// </summary>
public sealed partial class TutorialBehavior
{
    /// <summary>True while some step keeps the HUD and movement off; it brings them back itself.</summary>
    public static bool AnyHoldsControls => Holds.Count > 0;

    private bool HoldsControls => Holds.Contains(this);

    private static HashSet<TutorialBehavior> Holds => Application.State<ControlHolds>().Steps;

    /// <summary>A dialogue is said or waits, or the camera is away from the player.</summary>
    private static bool ControlsAreBusy => Panel is { IsBusy: true } || PreviewCamera.IsActive;

    private void HoldControls()
    {
        Holds.Add(this);
        SetHUDActive(false);
    }

    /// <summary>Without <paramref name="restore"/>, whoever holds the screen now gives it back.</summary>
    private void ReleaseControls(bool restore)
    {
        Holds.Remove(this);
        if (restore && Holds.Count == 0 && !ControlsAreBusy)
        {
            SetHUDActive(true);
        }
    }

    private IEnumerator<Wait> GiveControlsBack()
    {
        if (ControlsAreBusy)
        {
            yield return Wait.Until(() => !ControlsAreBusy);
        }

        ReleaseControls(restore: true);
    }

    private sealed class ControlHolds
    {
        public HashSet<TutorialBehavior> Steps { get; } = [];
    }
}
