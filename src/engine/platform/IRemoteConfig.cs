namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>Switches that the maker can change without a new build.</summary>
public interface IRemoteConfig
{
    Task Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval);

    Task SetDefaults(IReadOnlyDictionary<string, bool> defaults);

    /// <summary>Fails when the service does not answer within the time-out.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    /// <summary>Puts the fetched values in force; false when there was nothing new.</summary>
    Task<bool> Activate();

    bool GetBoolean(string key);
}
