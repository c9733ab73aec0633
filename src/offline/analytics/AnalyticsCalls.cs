using Newtonsoft.Json.Linq;

namespace Quorvane.Vellomar.Offline;

/// <summary>
/// What both offline analytics services share: a call that the script tells to fail throws at once, as a
/// service's own fault would, and one that succeeds is written as a line of the service's file.
/// </summary>
internal sealed class AnalyticsCalls(ServiceScript script, string dataFolder, string call, string fileName)
{
    private readonly JsonLinesFile _file = new(Path.Combine(dataFolder, fileName));

    /// <param name="mayFail">False for a call that the script does not reach, such as the activation.</param>
    public void Record(string kind, JObject fields, bool mayFail = true)
    {
        if (mayFail && script.TakeFailure(call) is { } reason)
        {
            throw new ServiceException(call, reason);
        }

        var line = new JObject { ["time"] = Clock.UtcNow.ToString("O"), ["kind"] = kind };
        line.Merge(fields);
        _file.Append(line);
    }
}
