namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>An unlit ribbon through world points.</summary>
public sealed class LineView : Visual
{
    public float width = 0.25f;
    public Color color = Color.White;

    /// <summary>The length of one rounded dash and its gap; 0 draws an unbroken line.</summary>
    public float dashLength;

    /// <summary>How fast the dashes travel towards the last point, in world units a second.</summary>
    public float scrollSpeed;

    /// <summary>A flat ribbon lies on its points, like paint; any other faces the camera, like a rope.</summary>
    public bool flat = true;

    public List<Vector3> Points { get; } = [];
}
