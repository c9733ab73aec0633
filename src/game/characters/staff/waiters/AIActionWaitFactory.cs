using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Waiters.Brain;

/// <summary>
/// Stands at the factory's pad while it hands products over. With nothing to hand, the waiter puts its tray away,
/// faces the shop and dozes, and sets off again as soon as any factory has cooked.
/// </summary>
public sealed class AIActionWaitFactory : AIAction
{
    public const string GoToFactoryState = "GoToFactory";
    public const string SleepParameter = "Sleep";

    /// <summary>Game seconds for the pad to notice a waiter that has just stepped on.</summary>
    private const float PadSettling = 0.5f;

    /// <summary>The tray in the waiter's hands, hidden while it sleeps.</summary>
    public SceneObject? tray;

    public EmoteSettings sleepSettings = new();

    private WaiterBehavior? _waiter;
    private Routine? _sleepRoutine;
    private bool _isAsleep;

    private WaiterBehavior Waiter => _waiter ??= Character.Get<WaiterBehavior>();

    private CharacterOrientation? Orientation => Character.FindAbility<CharacterOrientation>();

    protected override void Initialize() => _waiter = Character.Get<WaiterBehavior>();

    protected override void OnEnterState()
    {
        SetAvoidance(false);
        Waiter.CharacterPathfinder?.StopPathfinding();
        BackToWork();
    }

    protected override void OnExitState()
    {
        SetAvoidance(true);
        BackToWork();
    }

    protected override void Perform()
    {
        var isIdle = Waiter.Factory is not { } factory || factory.OutStorage.IsEmpty();
        if (!isIdle && !Waiter.HasResources() && Brain.TimeInState > PadSettling
            && !Waiter.IsOnPadOf(Waiter.Factory!.OutStorage))
        {
            // Sent on to a factory that cooked just as it reached another: it must walk there to be served.
            Brain.TransitionTo(GoToFactoryState);
            return;
        }

        if (!isIdle || Waiter.HasResources())
        {
            // Once for each time it fell asleep, so that the face is not reset every frame.
            if (_isAsleep)
            {
                BackToWork();
            }

            return;
        }

        _isAsleep = true;
        if (_sleepRoutine is not { IsRunning: true })
        {
            _sleepRoutine = StartRoutine(Sleep());
        }

        if (Orientation is { } orientation)
        {
            orientation.IsRotationForced = true;
            orientation.ForcedDirection = Facing.South;
        }

        tray?.SetActive(false);
        if (Waiter.HasNonEmptyFactory())
        {
            Brain.TransitionTo(GoToFactoryState);
        }
    }

    private IEnumerator<Wait> Sleep()
    {
        Waiter.ShowEmote(sleepSettings);
        Character.Animator?.SetBool(SleepParameter, true);
        yield return Wait.Seconds(sleepSettings.emoteDuration);
    }

    /// <summary>Awake, tray in hand, with its everyday face, free to turn as it walks.</summary>
    private void BackToWork()
    {
        _isAsleep = false;
        _sleepRoutine?.Stop();
        _sleepRoutine = null;
        tray?.SetActive(true);
        Waiter.ShowEmote(EmoteType.Default, 1f, onlyUI: false);
        Character.Animator?.SetBool(SleepParameter, false);
        if (Orientation is { } orientation)
        {
            orientation.IsRotationForced = false;
        }
    }

    private void SetAvoidance(bool on)
    {
        if (Waiter.CharacterAvoidance is { } avoidance)
        {
            avoidance.Enabled = on;
        }
    }
}
