namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>
/// A requirement of the player's progress that a lock, an upgrade or a scene action waits for. Once initialised
/// while it does not hold, it raises <see cref="OnChanged"/> once, when it comes true.
/// </summary>
public abstract class Condition : Component
{
    /// <summary>The term of the text that tells the player what to do.</summary>
    public string description = "";

    /// <summary>True while the condition listens to its trigger.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Bus subscriptions of the kinds that listen on the bus.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    public event Action? OnChanged;

    public abstract string Description { get; }

    /// <summary>False when the condition already holds. Otherwise it listens, once however often it is asked.</summary>
    public abstract bool Init();

    public abstract bool IsTrue();

    protected void InvokeChangeEvent() => OnChanged?.Invoke();

    /// <summary>The shared form of <see cref="Init"/>: the kind says how it starts listening.</summary>
    protected bool InitListening(Action subscribe)
    {
        if (IsTrue())
        {
            return false;
        }

        if (!IsInitialized)
        {
            IsInitialized = true;
            subscribe();
        }

        return true;
    }

    /// <summary>Stops listening, then tells the users. The kind removes its event handlers first.</summary>
    protected void Fire()
    {
        Subscriptions.UnsubscribeAll();
        IsInitialized = false;
        InvokeChangeEvent();
    }

    /// <summary>The bus outlives the scene, so a condition that never came true must still let go.</summary>
    protected override void OnDestroy() => Subscriptions.UnsubscribeAll();
}
