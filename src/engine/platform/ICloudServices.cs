namespace Quorvane.Vellomar.Engine.Platform;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

/// <summary>The footing that remote configuration and the first analytics service share.</summary>
public interface ICloudServices
{
    Task<DependencyStatus> CheckAndFixDependencies();

    /// <summary>Those services work only after this.</summary>
    void CreateDefaultInstance();
}
