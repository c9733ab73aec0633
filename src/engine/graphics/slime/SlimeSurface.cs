namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// A sheet of slime lying on the ground, raised by its height map: flat on its object's x and z, centred on it, and
/// as high as <see cref="heightAmount"/> where the map is full. Texture coordinate (0, 0) is its corner at the
/// lowest x and z, as on a box collider of the same size.
/// </summary>
public sealed class SlimeSurface : Visual
{
    /// <summary>The sheet's length along x and along z, in world units.</summary>
    public required Vector2 size;

    /// <summary>The height of full slime, in world units; melting takes it to 0.</summary>
    public float heightAmount = 0.4f;

    /// <summary>Set by the zone once its map exists; until then nothing is drawn.</summary>
    public SlimeHeightMap? heightMap;

    /// <summary>Textures this sheet alone draws with.</summary>
    public readonly PropertyBlock properties = new();

    /// <summary>Textures shared with every sheet made from the same template.</summary>
    public PropertyBlock sharedMaterial = new();

    private float _fullHeight;

    /// <summary>How much of its full height the sheet shows: 1 until it melts, then down to 0.</summary>
    public float Fullness => _fullHeight > 0f ? Math.Clamp(heightAmount / _fullHeight, 0f, 1f) : 0f;

    /// <summary>What the sheet may cover, in world space, for culling and for scattering crystals.</summary>
    public Bounds WorldBounds
    {
        get
        {
            var half = new Vector3(size.X / 2f, 0f, size.Y / 2f);
            var rise = Vector3.UnitY * MathF.Max(heightAmount, 0.01f);
            return Bounds.Of([-half, half + rise, new Vector3(-half.X, 0f, half.Z), new Vector3(half.X, 0f, -half.Z)])
                .Transformed(Transform.Matrix);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_fullHeight == 0f)
        {
            _fullHeight = heightAmount;
        }
    }

    /// <summary>The texture coordinate under a world point, which may lie outside 0 to 1.</summary>
    public Vector2 TextureCoordinateOf(Vector3 world)
    {
        var local = Transform.ToLocal(world);
        return new Vector2(local.X / size.X + 0.5f, local.Z / size.Y + 0.5f);
    }
}
