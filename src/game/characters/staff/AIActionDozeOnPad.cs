using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>
/// Standing on a pad, where a helper dozes facing the camera while there is nothing to do. Neighbours do not push
/// it off while it stands there, and it leaves the state awake.
/// </summary>
public abstract class AIActionDozeOnPad : AIAction
{
    public const string SleepParameter = "Sleep";

    public EmoteSettings sleepSettings = new();

    private Routine? _sleepRoutine;

    protected bool IsAsleep { get; private set; }

    protected abstract HelperBehavior Helper { get; }

    private CharacterOrientation? Orientation => Character.FindAbility<CharacterOrientation>();

    protected override void OnEnterState()
    {
        SetAvoidance(false);
        Helper.CharacterPathfinder?.StopPathfinding();
    }

    protected override void OnExitState()
    {
        SetAvoidance(true);
        Wake();
    }

    /// <summary>
    /// Called on every tick of a doze. With <paramref name="again"/>, the sleepy face comes back each time it has
    /// gone; without, it shows once a doze.
    /// </summary>
    protected void Doze(bool again)
    {
        IsAsleep = true;
        if (again ? _sleepRoutine is not { IsRunning: true } : _sleepRoutine == null)
        {
            _sleepRoutine = StartRoutine(Sleep());
        }

        if (Orientation is { } orientation)
        {
            orientation.IsRotationForced = true;
            orientation.ForcedDirection = Facing.South;
        }
    }

    /// <summary>Back to the everyday face, free to turn as it walks.</summary>
    protected virtual void Wake()
    {
        IsAsleep = false;
        _sleepRoutine?.Stop();
        _sleepRoutine = null;
        Helper.ShowEmote(EmoteType.Default, 1f, onlyUI: false);
        Character.Animator?.SetBool(SleepParameter, false);
        if (Orientation is { } orientation)
        {
            orientation.IsRotationForced = false;
        }
    }

    private IEnumerator<Wait> Sleep()
    {
        Helper.ShowEmote(sleepSettings);
        Character.Animator?.SetBool(SleepParameter, true);
        yield return Wait.Seconds(sleepSettings.emoteDuration);
    }

    private void SetAvoidance(bool on)
    {
        if (Helper.CharacterAvoidance is { } avoidance)
        {
            avoidance.Enabled = on;
        }
    }
}
