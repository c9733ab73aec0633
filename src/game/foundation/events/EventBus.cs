namespace Quorvane.Vellomar.Utility.Events;

/// <summary>Marks a record that travels on the <see cref="EventBus"/>.</summary>
public interface IEvent;

/// <summary>
/// Tells subscribers what has happened. It outlives scenes, so subscribers must release their handlers.
/// </summary>
public static class EventBus
{
    // A list is replaced, never changed, so a dispatch under way keeps walking the one it started with.
    private static Dictionary<Type, Handler[]> HandlersByType => Application.State<Table>().HandlersByType;

    public static ISubscription Subscribe<T>(Action<T> handler)
        where T : IEvent
    {
        var earlier = HandlersByType.GetValueOrDefault(typeof(T), []);
        HandlersByType[typeof(T)] = [.. earlier, new Handler(handler, record => handler((T)record))];
        return new EventBusSubscription<T>(handler);
    }

    public static ISubscription Subscribe<T>(Action handler)
        where T : IEvent => Subscribe<T>(_ => handler());

    public static void Unsubscribe<T>(Action<T> handler)
        where T : IEvent
    {
        var handlers = HandlersByType.GetValueOrDefault(typeof(T), []);
        var index = Array.FindIndex(handlers, entry => entry.Registered.Equals(handler));
        if (index >= 0)
        {
            HandlersByType[typeof(T)] = [.. handlers.AsSpan(..index), .. handlers.AsSpan(index + 1)];
        }
    }

    /// <summary>
    /// Calls the handlers of the record's own type in order. One that fails is logged and the rest run.
    /// </summary>
    public static void Dispatch<T>(T record)
        where T : IEvent
    {
        foreach (var handler in HandlersByType.GetValueOrDefault(record.GetType(), []))
        {
            try
            {
                handler.Invoke(record);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private readonly record struct Handler(Delegate Registered, Action<IEvent> Invoke);

    private sealed class Table
    {
        public Dictionary<Type, Handler[]> HandlersByType { get; } = [];
    }
}
