namespace Quorvane.Vellomar.Environment.Triggers;

/// <summary>
/// A marked area that reports what steps onto it and off it. Its object needs a trigger collider. The two signals
/// are for content to wire up and for other components to hear in code.
/// </summary>
public class TriggerZone : Component, ITriggerListener
{
    private static readonly Logger Logger = Logger.Create<TriggerZone>();

    public readonly Signal<Collider> onTriggerEnter = new();
    public readonly Signal<Collider> onTriggerExit = new();

    public virtual void OnTriggerEnter(Collider other)
    {
        if (IsRunning)
        {
            OnEnterAction(other);
        }
    }

    public virtual void OnTriggerExit(Collider other)
    {
        if (IsRunning)
        {
            OnExitAction(other);
        }
    }

    /// <summary>A zone without a trigger would wait for ever, so a map that places one so is told.</summary>
    protected override void OnCreate()
    {
        if (!Object.Components.OfType<Collider>().Any(collider => collider.isTrigger))
        {
            Logger.Warn($"{this} has no trigger collider on its object");
        }
    }

    protected virtual void OnEnterAction(Collider other) => onTriggerEnter.Invoke(other);

    protected virtual void OnExitAction(Collider other) => onTriggerExit.Invoke(other);
}
