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

/// <summary>The lighting at one quality.</summary>
public sealed class QualityPreset
{
    public Quality quality;
    public int pixelLightCount;
    public ShadowMode shadowmaskMode;
}

/// <summary>At most one preset for each quality.</summary>
public sealed class QualityInfo
{
    public QualityPreset[] settings = [];
}
