using System.Globalization;

namespace Quorvane.Vellomar.Utility;

/// <summary>Times as text. Stored times are in UTC and read the same in every language.</summary>
public static class Timestamp
{
    public const string DateFormat = "yyyy-MM-dd";
    public const string IsoFormat = "yyyy-MM-ddTHH:mm:ss.fffZ";
    public const string LogFormat = "yyyy-MM-dd HH:mm:ss.fff";

    public static string Now(string format) => Clock.UtcNow.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>Reads a stored time as local time; one without a zone counts as UTC.</summary>
    public static DateTime ParseLocal(string timestamp) =>
        DateTime.Parse(timestamp, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);

    public static bool TryParseLocal(string? timestamp, out DateTime result) =>
        DateTime.TryParse(timestamp, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out result);

    public static DateTime ParseLocalOrDefault(string? timestamp, DateTime defaultValue) =>
        TryParseLocal(timestamp, out var result) ? result : defaultValue;

    public static string ToTimestamp(DateTime localTime, string format) =>
        localTime.ToUniversalTime().ToString(format, CultureInfo.InvariantCulture);
}
