/*
 * Answers the dependency check from the script and notes separately that the default instance was
 * created; neither step waits for or checks the other.
 */
namespace Quorvane.Vellomar.Offline;

/// <summary>Available, unless the call "cloud.dependencies" is told to fail.</summary>
public sealed class OfflineCloudServices(ServiceScript script) : ICloudServices
{
    public bool IsStarted { get; private set; }

    public async Task<DependencyStatus> CheckAndFixDependencies() =>
        await script.Outcome("cloud.dependencies") == null ? DependencyStatus.Available : DependencyStatus.Unavailable;

    public void CreateDefaultInstance() => IsStarted = true;
}
