namespace Quorvane.Vellomar.Offline;

internal static class Unawaited
{
    /// <summary>Lets a service's answer run on by itself; a fault of the service itself is logged.</summary>
    public static void DontWait(this Task task) => _ = LogFailure(task);

    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
