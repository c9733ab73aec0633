/*
 * Starts the cloud services' dependency check on the first call of Initialize and gives later
 * callers the same stored task. The default instance is created only when the status is Available.
 */
namespace Quorvane.Vellomar.Utility;

/// <summary>Checks once that remote configuration and analytics can run, and shares the answer.</summary>
public static class HearthonHelper
{
    private static readonly Logger Logger = Logger.Create(typeof(HearthonHelper));

    /// <summary>
    /// Stores the task, not its result: callers that arrive during the check await it too, and a
    /// false answer is not checked again.
    /// </summary>
    public static Task<bool> Initialize() => Application.State<Check>().DependencyTask ??= CheckDependencies();

    private static async Task<bool> CheckDependencies()
    {
        var services = Application.Service<ICloudServices>();
        var status = await services.CheckAndFixDependencies();
        Logger.Log("Hearthon dependencies status:", status);
        if (status != DependencyStatus.Available)
        {
            return false;
        }

        services.CreateDefaultInstance();
        return true;
    }

    private sealed class Check
    {
        public Task<bool>? DependencyTask { get; set; }
    }
}
