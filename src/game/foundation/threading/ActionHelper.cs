namespace Quorvane.Vellomar.Utility;

/// <summary>Wrappers that thin out the calls of a callback.</summary>
public static class ActionHelper
{
    /// <summary>
    /// Lets one call through every <paramref name="delay"/> seconds of game time and drops the others.
    /// </summary>
    /// <param name="leading">False also drops the calls in the first period after the wrapper was made.</param>
    public static Action<T> Throttle<T>(Action<T> action, float delay, bool leading)
    {
        var lastEventTime = leading ? 0f : Clock.Time;
        return value =>
        {
            if (Clock.Time >= lastEventTime + delay)
            {
                lastEventTime = Clock.Time;
                action(value);
            }
        };
    }

    /// <inheritdoc cref="Throttle{T}"/>
    public static Action Throttle(Action action, float delay, bool leading) =>
        WithoutArgument(Throttle<object?>(_ => action(), delay, leading));

    /// <summary>Runs the callback once, <paramref name="delay"/> real seconds after the last call.</summary>
    public static Action<T> Debounce<T>(Action<T> action, float delay)
    {
        var cancellation = new CancellationTokenSource();
        return value =>
        {
            cancellation.Cancel();
            cancellation = new CancellationTokenSource();
            RunLater(value, cancellation.Token).DontWait();
        };

        async Task RunLater(T value, CancellationToken superseded)
        {
            await Delay.RealSeconds(delay, superseded);
            action(value);
        }
    }

    /// <inheritdoc cref="Debounce{T}"/>
    public static Action Debounce(Action action, float delay) =>
        WithoutArgument(Debounce<object?>(_ => action(), delay));

    /// <summary>Starts the work on a later frame.</summary>
    public static async Task RunAsync(Func<Task> func)
    {
        await Task.Yield();
        await func();
    }

    private static Action WithoutArgument(Action<object?> wrapper) => () => wrapper(null);
}
