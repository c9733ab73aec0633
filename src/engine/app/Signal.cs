namespace Quorvane.Vellomar.Engine;

/// <summary>
/// An event that can be passed around: a button's click, or a hook that content wires up.
/// Listeners added or removed while it fires count from the next time.
/// </summary>
public sealed class Signal
{
    private Action? _listeners;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    public void Invoke() => _listeners?.Invoke();
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    public void AddListener(Action<T> listener) => _listeners += listener;

    public void RemoveListener(Action<T> listener) => _listeners -= listener;

    public void Invoke(T value) => _listeners?.Invoke(value);
}
