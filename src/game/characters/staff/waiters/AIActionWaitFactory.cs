namespace Quorvane.Vellomar.Characters.AI.Helpers.Waiters.Brain;

/// <summary>
/// Stands at the factory's pad while it hands products over. With nothing to hand, the waiter puts its tray away,
/// faces the shop and dozes, and sets off again as soon as any factory has cooked.
/// </summary>
public sealed class AIActionWaitFactory : AIActionDozeOnPad
{
    public const string GoToFactoryState = "GoToFactory";

    /// <summary>Game seconds for the pad to notice a waiter that has just stepped on.</summary>
    private const float PadSettling = 0.5f;

    /// <summary>The tray in the waiter's hands, hidden while it sleeps.</summary>
    public SceneObject? tray;

    private WaiterBehavior? _waiter;

    private WaiterBehavior Waiter => _waiter ??= Character.Get<WaiterBehavior>();

    protected override HelperBehavior Helper => Waiter;

    protected override void Initialize() => _waiter = Character.Get<WaiterBehavior>();

    protected override void OnEnterState()
    {
        base.OnEnterState();
        Wake();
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
            if (IsAsleep)
            {
                Wake();
            }

            return;
        }

        Doze(again: true);
        tray?.SetActive(false);
        if (Waiter.HasNonEmptyFactory())
        {
            Brain.TransitionTo(GoToFactoryState);
        }
    }

    /// <summary>Tray in hand again.</summary>
    protected override void Wake()
    {
        tray?.SetActive(true);
        base.Wake();
    }
}
