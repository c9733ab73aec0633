namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// The reward windows are single, so shows take turns: each starts when the one before it has ended, however
/// that one ended, and a failed show fails only its own caller.
/// </summary>
internal sealed class RewardShowQueue
{
    private Task _tail = Task.CompletedTask;

    public async Task Run(Func<Task> show)
    {
        var before = _tail;
        var done = new Promise();
        _tail = done.Task;
        try
        {
            if (!before.IsCompleted)
            {
                // The one before may end inside a scene change, and a turn starts once that change is over.
                await before;
                await Delay.NextFrame();
            }

            await show();
        }
        finally
        {
            done.Resolve();
        }
    }
}
