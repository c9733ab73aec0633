/*
 * Serves boolean switches in two stages: Fetch parks the script's section in _fetched, and
 * Activate moves it to _active. GetBoolean looks in _active first, then in the defaults, and gives
 * false for a key in neither. Configure, SetDefaults and Activate await their scripted answer
 * before they change state, so a scripted failure leaves the old values in force.
 */
namespace Quorvane.Vellomar.Offline;

/// <summary>Fetches the switches of the script's "remoteConfig" section; the others keep the game's defaults.</summary>
public sealed class OfflineRemoteConfig(ServiceScript script) : IRemoteConfig
{
    private TimeSpan _fetchTimeout = TimeSpan.FromMinutes(1);
    private IReadOnlyDictionary<string, bool> _defaults = new Dictionary<string, bool>();
    private Dictionary<string, bool> _active = [];
    private Dictionary<string, bool>? _fetched;

    public async Task Configure(TimeSpan fetchTimeout, TimeSpan minimumFetchInterval)
    {
        await script.Answer("remoteConfig.configure");
        _fetchTimeout = fetchTimeout;
    }

    public async Task SetDefaults(IReadOnlyDictionary<string, bool> defaults)
    {
        await script.Answer("remoteConfig.defaults");
        _defaults = defaults;
    }

    public async Task Fetch(TimeSpan cacheExpiration)
    {
        var answer = script.Answer("remoteConfig.fetch");
        var deadline = Clock.RealTime + _fetchTimeout.TotalSeconds;
        await Delay.Until(() => answer.IsCompleted || Clock.RealTime >= deadline);
        // Awaiting the finished answer rethrows its scripted failure; a call still open at the
        // deadline, such as a silent one, becomes a timeout instead.
        await (answer.IsCompleted ? answer : throw new TimeoutException("The remote configuration did not answer."));
        _fetched = script.ReadSection("remoteConfig", new Dictionary<string, bool>());
    }

    public async Task<bool> Activate()
    {
        await script.Answer("remoteConfig.activate");
        // An empty section still replaces the active switches but reports false; without a fetch
        // since the last activation they stay as they are.
        var hasNews = _fetched is { Count: > 0 };
        (_active, _fetched) = (_fetched ?? _active, null);
        return hasNews;
    }

    public bool GetBoolean(string key) => _active.GetValueOrDefault(key, _defaults.GetValueOrDefault(key));
}
