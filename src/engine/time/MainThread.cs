/*
 * Queues posted continuations and pending delays, then works through both in RunDue: callbacks
 * first, delays second. Post may be called from other threads, hence the concurrent queue; the
 * delay list has no lock, so Await belongs on the thread that calls RunDue.
 */
using System.Collections.Concurrent;

namespace Quorvane.Vellomar.Engine;

/// <summary>Brings awaits back into the frame loop, and ends the delays that are due.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly List<PendingDelay> _delays = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Await(Wait wait, CancellationToken cancellation)
    {
        if (cancellation.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellation);
        }

        var delay = new PendingDelay(wait, Clock.Frame, new TaskCompletionSource(), cancellation);
        _delays.Add(delay);
        return delay.Completion.Task;
    }

    public void RunDue()
    {
        // Only what was posted before this frame, so a loop that yields cannot hold the frame for ever.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                // A failing callback is logged here so that the rest still run.
                Log.Exception(exception);
            }
        }

        // Ending a delay can run the awaiting code at once, and that may add delays. An index loop
        // tolerates the growth, where foreach would throw; StartFrame keeps a new, uncancelled
        // delay from ending in this same frame.
        for (var i = 0; i < _delays.Count; i++)
        {
            _delays[i].EndIfDue();
        }

        _delays.RemoveAll(static delay => delay.Completion.Task.IsCompleted);
    }

    private sealed record PendingDelay(
        Wait Wait,
        int StartFrame,
        TaskCompletionSource Completion,
        CancellationToken Cancellation)
    {
        public void EndIfDue()
        {
            try
            {
                if (Cancellation.IsCancellationRequested)
                {
                    Completion.SetCanceled(Cancellation);
                }
                else if (StartFrame != Clock.Frame && Wait.IsOver)
                {
                    Completion.SetResult();
                }
            }
            catch (Exception exception)
            {
                // A condition that throws faults its own task, so the awaiting code gets the
                // exception.
                Completion.TrySetException(exception);
            }
        }
    }
}
