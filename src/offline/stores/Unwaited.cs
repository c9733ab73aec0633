namespace Quorvane.Vellomar.Offline;

internal static class Unwaited
{
    /// <summary>Lets a store's answer run on its own; a failure of the store itself is logged.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    private static async Task Watch(Task task)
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
