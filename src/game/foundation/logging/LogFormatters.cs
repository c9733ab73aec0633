/*
 * Keeps a table from type to text function, which Register fills and Format reads, beginning with
 * the constructor's two entries. A value whose type has no entry is converted with the invariant
 * culture.
 */
using System.Globalization;

namespace Quorvane.Vellomar.Utility;

/// <summary>Turns a log argument into text, the same in every language.</summary>
internal sealed class LogFormatters
{
    private readonly Dictionary<Type, Func<object, string>> _formatters = [];

    public LogFormatters()
    {
        Register<DateTime>(time => time.ToString(Timestamp.LogFormat, CultureInfo.InvariantCulture));
        Register<Thread>(Describe);
    }

    /// <summary>
    /// Registering a type again replaces its earlier function.
    /// </summary>
    public void Register<T>(Func<T, string> formatter) => _formatters[typeof(T)] = value => formatter((T)value);

    public string? Format(object? value)
    {
        if (value == null)
        {
            return "null";
        }

        // Climbs from the runtime type through its base types, so the nearest entry wins: one for
        // Exception also serves an ArgumentException. Interfaces are not on this path.
        for (var type = value.GetType(); type != null; type = type.BaseType)
        {
            if (_formatters.TryGetValue(type, out var formatter))
            {
                return formatter(value);
            }
        }

        return Convert.ToString(value, CultureInfo.InvariantCulture);
    }

    private static string Describe(Thread thread)
    {
        var ground = thread.IsBackground ? "background" : "foreground";
        var pool = thread.IsThreadPoolThread ? " isThreadPoolThread" : "";
        return $"Thread: {thread.Name} {thread.ManagedThreadId} {ground}{pool}";
    }
}
