namespace Quorvane.Vellomar.Utility.Extensions;

/// <summary>Hooks a handler to a signal and hands back the means to unhook it.</summary>
public static class CorvexEventExtension
{
    public static ISubscription Subscribe(this Signal signal, Action callback) =>
        new CorvexEventSubscription(signal, callback);

    /// <summary>Further signals are ignored until the handler's task has ended.</summary>
    public static ISubscription Subscribe(this Signal signal, Func<Task> handler) =>
        new AsyncCorvexEventSubscription(signal, handler);

    public static ISubscription Subscribe<T>(this Signal<T> signal, Action<T> callback) =>
        new CorvexEventSubscription<T>(signal, callback);

    public static ISubscription Subscribe<T>(this Signal<T> signal, Action callback) =>
        new CorvexEventSubscription<T>(signal, _ => callback());

    public static ISubscription SubscribeOnce(this Signal signal, Action callback) =>
        new CorvexEventOnceSubscription(signal, callback);
}
