namespace Quorvane.Vellomar.Engine;

/// <summary>
/// Awaitable waits on the application's clock. They resume on the main thread in a later frame, and outlive
/// deactivation and scene changes unless cancelled (see <see cref="Component.Lifetime"/>).
/// </summary>
public static class Delay
{
    public static Task NextFrame(CancellationToken cancellation = default) => Await(Wait.NextFrame, cancellation);

    /// <summary>Waits for game time, which stands still while the game is paused.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default) =>
        Await(Wait.Seconds(seconds), cancellation);

    public static Task RealSeconds(float seconds, CancellationToken cancellation = default) =>
        Await(Wait.RealSeconds(seconds), cancellation);

    /// <summary>Completes at once when the condition already holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        condition() ? Task.CompletedTask : Await(Wait.Until(condition), cancellation);

    private static Task Await(Wait wait, CancellationToken cancellation) =>
        Application.Current.MainThread.Await(wait, cancellation);
}
