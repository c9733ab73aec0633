namespace Utility.Extensions;

public static class TimeSpanExtension
{
    /// <summary>A countdown in its two largest units, such as "3h 5m".</summary>
    public static string ToTimerString(this TimeSpan span) => span switch
    {
        { TotalDays: >= 1 } => $"{span.Days}d {span.Hours}h",
        { TotalHours: >= 1 } => $"{span.Hours}h {span.Minutes}m",
        { TotalMinutes: >= 1 } => $"{span.Minutes}m {span.Seconds}s",
        _ => $"{Math.Abs(span.Seconds)}s",
    };
}
