namespace Quorvane.Vellomar.Utility.Threading;

/// <summary>A flag for work that runs once, or is skipped while it is already running. Nobody waits on it.</summary>
public sealed class MonitorSlim
{
    private const int Free = 0;
    private const int Busy = 1;

    private int _state = Free;

    public bool TryEnter() => Interlocked.CompareExchange(ref _state, Busy, Free) == Free;

    public void Exit() => Interlocked.Exchange(ref _state, Free);

    /// <summary>Holds the flag for as long as the work takes, however it ends.</summary>
    public async Task RunUnlessBusy(Func<Task> work)
    {
        if (!TryEnter())
        {
            return;
        }

        try
        {
            await work();
        }
        finally
        {
            Exit();
        }
    }
}
