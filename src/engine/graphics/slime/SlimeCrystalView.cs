namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// A crystal standing in slime. It stands whole where the slime around it is full and sinks by up to
/// <see cref="heightAmount"/> as the slime goes, so that a cleaned crystal drops into the ground and a melting zone
/// takes its crystals down with it.
/// </summary>
public sealed class SlimeCrystalView : Visual
{
    public required Mesh mesh;

    /// <summary>How deep it sinks when the slime under it is gone, in world units.</summary>
    public float heightAmount = 0.4f;

    /// <summary>The sheet it stands in, whose height map and melting it follows.</summary>
    public SlimeSurface? surface;

    /// <summary>Where it stands on the sheet's height map.</summary>
    public Vector2 textureCoordinate;

    /// <summary>How far below its object it is drawn now.</summary>
    public float Sinking
    {
        get
        {
            if (surface?.heightMap is not { } map)
            {
                return 0f;
            }

            return heightAmount * (1f - map.Sample(textureCoordinate) * surface.Fullness);
        }
    }
}
