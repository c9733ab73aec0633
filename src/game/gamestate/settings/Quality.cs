namespace Quorvane.Vellomar.User.Qualities;

/// <summary>The graphics quality. Saved by name.</summary>
public enum Quality
{
    Low,
    Medium,
    High,
}

public static class QualityHelper
{
    public static IReadOnlyList<Quality> Values { get; } = Enum.GetValues<Quality>();
}
