namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>An obstacle as the mesh knows it: a footprint, and the triangles that it closes while it runs.</summary>
internal sealed class NavObstacle(Collider collider)
{
    /// <summary>What hangs higher than this above the ground is walked under.</summary>
    private const float Headroom = 1.8f;

    /// <summary>A round shape wider than this gets more sides, or its footprint's corners would jut far out.</summary>
    private const float LargeRadius = 1.2f;

    private readonly Shape _shape = collider.Shape;
    private readonly List<NavTriangle> _triangles = [];
    private bool _isBlocking;

    public Collider Collider => collider;

    /// <summary>A convex polygon, anticlockwise, that keeps the clearance from the shape on every side.</summary>
    public Vector2[] Footprint()
    {
        var corners = new Vector2[_shape.Radius > LargeRadius ? 16 : 8];
        var sideAngle = MathF.Tau / corners.Length;
        for (var i = 0; i < corners.Length; i++)
        {
            // Each corner is where two neighbouring tangents meet.
            var (normal, nextNormal) = (Direction(i * sideAngle), Direction((i + 1) * sideAngle));
            var reach = _shape.Reach(normal) + NavMesh.Clearance;
            var nextReach = _shape.Reach(nextNormal) + NavMesh.Clearance;
            var along = (nextReach - reach * MathF.Cos(sideAngle)) / MathF.Sin(sideAngle);
            corners[i] = _shape.Center.ToPlan() + normal * reach + new Vector2(-normal.Y, normal.X) * along;
        }

        return corners;
    }

    public bool StandsOn(float groundHeight) =>
        _shape.Top > groundHeight + CircleSweep.Ankle && _shape.Bottom < groundHeight + Headroom;

    /// <summary>Lets go of the triangles of an earlier bake.</summary>
    public void Reset()
    {
        _triangles.Clear();
        _isBlocking = false;
    }

    public void Cover(IEnumerable<NavTriangle> triangles) => _triangles.AddRange(triangles);

    /// <summary>Closes the triangles if the collider runs, and lets them open if not.</summary>
    public void Refresh()
    {
        if (_isBlocking == collider.IsRunning)
        {
            return;
        }

        _isBlocking = collider.IsRunning;
        foreach (var triangle in _triangles)
        {
            triangle.Blockers += _isBlocking ? 1 : -1;
        }
    }

    private Vector2 Direction(float radians) => _shape.Right * MathF.Cos(radians) + _shape.Forward * MathF.Sin(radians);
}
