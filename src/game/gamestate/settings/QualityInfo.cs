namespace Quorvane.Vellomar.User.Qualities;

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
