namespace Quorvane.Vellomar.User;

/// <summary>One stored value, for a holder that need not know where it is kept.</summary>
public interface IValueBox<T>
{
    /// <summary>The default of the type while nothing is stored.</summary>
    T? GetValue();

    void SetValue(T value);

    void RemoveValue();
}

/// <summary>Keeps its value as JSON text in a data map of the saved state, and calls a hook after each write.</summary>
public sealed class DataValueBox<T>(Dictionary<string, string> data, string key, Action? setValueHook = null)
    : IValueBox<T>
{
    public T? GetValue() => data.GetValueOrDefault<T>(key, default);

    public void SetValue(T value)
    {
        data.SetValue(key, value);
        setValueHook?.Invoke();
    }

    public void RemoveValue()
    {
        data.Remove(key);
        setValueHook?.Invoke();
    }
}

/// <summary>Keeps its value in memory only.</summary>
public sealed class SimpleValueBox<T> : IValueBox<T>
{
    private T? _value;

    public T? GetValue() => _value;

    public void SetValue(T value) => _value = value;

    public void RemoveValue() => _value = default;
}
