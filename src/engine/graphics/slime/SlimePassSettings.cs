namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// What the next update pass of a <see cref="SlimeHeightMap"/> does. Positions and radii are texture units, 0 to 1
/// across the map; heights are bytes.
/// </summary>
public sealed class SlimePassSettings
{
    /// <summary>The brush is down: texels under it are lowered.</summary>
    public bool draw;

    /// <summary>Where the brush is wanted. It glides there rather than jumping, so a cleaner leaves a lane.</summary>
    public Vector2 drawPosition;

    /// <summary>The share of full height that the brush takes off in a second at its middle.</summary>
    public float cleaningPower;

    /// <summary>The brush's radius across the map's x. It is round on the surface, whatever its shape.</summary>
    public float cleaningRadius = 0.085f;

    /// <summary>The seconds that one pass covers.</summary>
    public float deltaTime = 0.02f;

    /// <summary>Whole bytes that a regrowing texel gains on a pulse.</summary>
    public float restoreSpeed;

    /// <summary>Bytes a second that the slime gains around the obelisk, at its foot.</summary>
    public float obeliskRestoreSpeed;

    /// <summary>This pass is a regrowth pulse.</summary>
    public bool isRestore;

    /// <summary>A pulse raises every lowered texel, not only those that the slime's edge has reached.</summary>
    public bool alwaysRestore;

    public Vector2 obeliskPosition;

    /// <summary>How flat the spread round the obelisk is: 1 fades evenly to its rim, more stays full further.</summary>
    public float obeliskRestoreScale = 1f;

    public float obeliskRestoreRadius;

    /// <summary>
    /// How far ahead the slime's edge reaches on a pulse: a texel of this mip level, so level 1 reaches the next
    /// texel and each level more doubles the reach.
    /// </summary>
    public int mipLevel = 1;
}
