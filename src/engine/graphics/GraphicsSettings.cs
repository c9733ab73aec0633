namespace Quorvane.Vellomar.Engine.Graphics;

public enum DetailLevel
{
    Low,
    Medium,
    High,
}

public enum ShadowMode
{
    /// <summary>Only each <see cref="BlobShadow"/>.</summary>
    Blobs,

    /// <summary>Every mesh casts its own shape.</summary>
    Map,
}

/// <summary>How much work the window puts into the picture.</summary>
public sealed class GraphicsSettings
{
    public static GraphicsSettings Current => Application.State<GraphicsSettings>();

    /// <summary>High smooths edges and Low thins out particles. Setting it also sets its usual lighting.</summary>
    public DetailLevel Level
    {
        get;
        set
        {
            field = value;
            PixelLights = value == DetailLevel.Low ? 0 : 1;
            Shadows = value == DetailLevel.High ? ShadowMode.Map : ShadowMode.Blobs;
        }
    } = DetailLevel.High;

    /// <summary>With 0 the sun is worked out at the corners of triangles rather than at every pixel.</summary>
    public int PixelLights { get; set; } = 1;

    public ShadowMode Shadows { get; set; } = ShadowMode.Map;
}
