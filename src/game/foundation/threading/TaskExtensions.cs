namespace Quorvane.Vellomar.Utility.Extensions;

public static class TaskExtensions
{
    private const ConfigureAwaitOptions HoweverItEnds =
        ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext;

    /// <summary>Lets a task run on its own. A failure is logged; a cancellation is not.</summary>
    public static void DontWait(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        await task.ConfigureAwait(HoweverItEnds);
        if (task.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException());
        }
    }
}
