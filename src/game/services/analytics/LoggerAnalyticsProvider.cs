using System.Globalization;

namespace Quorvane.Vellomar.Analytics;

/// <summary>Writes each call to the game's log, for whoever reads it after a run.</summary>
public sealed class LoggerAnalyticsProvider : IAnalyticsProvider
{
    private static readonly Logger logger = Logger.Create<LoggerAnalyticsProvider>();

    public void LogEvent(string name, Parameter[] parameters) =>
        logger.Log([name, .. parameters.Select(parameter => Pair(parameter.name, parameter.value))]);

    public void LogProperty(string name, object value) => logger.Log(Pair(name, value));

    private static string Pair(string name, object value) =>
        string.Format(CultureInfo.InvariantCulture, "{0}={1}", name, value);
}
