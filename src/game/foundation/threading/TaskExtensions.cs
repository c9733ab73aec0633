namespace Quorvane.Vellomar.Utility.Extensions;

public static class TaskExtensions
{
    /// <summary>Lets a task run on its own. A failure is logged; a cancellation is not.</summary>
    public static async void DontWait(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (task.Exception is { } failure)
        {
            Log.Exception(failure.GetBaseException());
        }
    }
}
