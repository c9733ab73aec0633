namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>A scene's light and air. The defaults, a sunny late morning, also light a scene that has none.</summary>
public sealed class Atmosphere : Visual
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 sunDirection = new(0.5f, -0.8f, 0.28f);

    /// <summary>What full sun multiplies a colour by.</summary>
    public Color sun = new(1f, 0.98f, 0.94f);

    /// <summary>What shade multiplies a colour by.</summary>
    public Color shadowTint = new(0.7f, 0.62f, 0.82f);

    /// <summary>The light from above, which lifts the shade and draws the rim.</summary>
    public Color skyFill = Color.Hex(0xCFE9FF);

    public Color background = Color.Hex(0xA9DEF7);
    public Color haze = Color.Hex(0xD5EEFB);

    /// <summary>The distances from the camera at which the haze begins, and at which it hides everything.</summary>
    public float hazeStart = 32f;
    public float hazeEnd = 130f;
}
