namespace Quorvane.Vellomar.Missions;

/// <summary>
/// The order every kind keeps: it checks its configuration when initialised; when activated it starts, does its
/// own start-up work, listens to its source of progress and finishes at once, without a toast, when the goal is
/// already met; when deactivated it drops its guidance and stops listening.
/// </summary>
public abstract class ListeningMission : Mission
{
    public override void Initialize(MissionStatus status)
    {
        base.Initialize(status);
        if (this.Validate())
        {
            OnValidated();
        }
    }

    public override void Activate()
    {
        StartMission();
        OnStarted();
        Subscribe();
        if (IsCompleteStage())
        {
            FinishMission(false);
        }
    }

    public override void Deactivate()
    {
        base.Deactivate();
        Unsubscribe();
    }

    /// <summary>
    /// The bus outlives the scene: a mission that goes with its map must not count, finish or save on the next.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    /// <summary>Once the configuration is known to be sound: the kind caches what it shows.</summary>
    protected virtual void OnValidated() { }

    /// <summary>Between the previews and the subscription: a counter snapshot, a top-up.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Hooks the source of progress into <see cref="Mission.Subscriptions"/>.</summary>
    protected abstract void Subscribe();

    protected virtual void Unsubscribe() => Subscriptions.UnsubscribeAll();

    /// <summary>Keeps a plain event's handler in the bag, to be removed with the rest.</summary>
    protected void Hook(Action unhook) => Subscriptions.Add(new Unhook(unhook));

    private sealed class Unhook(Action unhook) : ISubscription
    {
        public void Unsubscribe() => unhook();
    }
}
