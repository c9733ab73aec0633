namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>
/// The first analytics service: named events whose parameters are texts. It stands on <see cref="ICloudServices"/>
/// and may be called only once their dependency check has answered yes.
/// </summary>
public interface ICloudAnalytics
{
    /// <summary>Parameter names within one event are distinct.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);

    void SetUserProperty(string name, string value);
}
