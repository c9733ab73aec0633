namespace Quorvane.Vellomar.Environment.Triggers;

/// <summary>
/// A marked area that reports what steps onto it and off it. Its object needs a trigger collider. The two signals
/// are for content to wire up and for other components to hear in code.
/// </summary>
public class TriggerZone : Component, ITriggerListener
{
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

    protected virtual void OnEnterAction(Collider other) => onTriggerEnter.Invoke(other);

    protected virtual void OnExitAction(Collider other) => onTriggerExit.Invoke(other);
}
