namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>A point of the mesh, with the triangle that holds it.</summary>
internal readonly record struct NavPlace(NavTriangle Triangle, Vector3 Point);

/// <summary>A ride on a deck, from its middle at one stop to its middle at the other.</summary>
internal sealed record NavCrossing(Vector3 From, NavPlace To);

/// <summary>A flat cell of the mesh. Its corners run anticlockwise; edge i begins at corner i.</summary>
internal sealed class NavTriangle(Vector2[] corners, float height)
{
    /// <summary>The region of a triangle that cannot be walked on now.</summary>
    public const int Closed = -1;

    public Vector2[] Corners => corners;

    public float Height => height;

    public float Area => Turn(corners[0], corners[1], corners[2]) * 0.5f;

    /// <summary>What lies across each edge.</summary>
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    public NavCrossing? Crossing { get; set; }

    /// <summary>How many running obstacles cover the triangle.</summary>
    public int Blockers { get; set; }

    /// <summary>The same for all triangles that are joined on foot.</summary>
    public int Region { get; set; }

    /// <summary>The same for all triangles that are joined on foot or by crossings.</summary>
    public int RegionWithRides { get; set; }

    public bool IsOpen => Region != Closed;

    /// <summary>The working notes of the search that last reached this triangle.</summary>
    public SearchNote Note;

    /// <summary>Positive when the point lies to the left of the line, seen from above.</summary>
    public static float Turn(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>An edge's ends, as someone who leaves across it sees them.</summary>
    public (Vector2 Left, Vector2 Right) Edge(int index) => (corners[index == 2 ? 0 : index + 1], corners[index]);

    public bool IsJoinedTo(NavTriangle other, bool mayRide) =>
        mayRide ? RegionWithRides == other.RegionWithRides : Region == other.Region;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var plan = point.ToPlan();
        var nearest = plan;
        var best = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var (left, right) = Edge(i);
            if (Turn(right, left, plan) >= 0f)
            {
                continue;
            }

            var candidate = Outline.NearestOnSegment(left, right, plan);
            if (Vector2.DistanceSquared(candidate, plan) < best)
            {
                best = Vector2.DistanceSquared(candidate, plan);
                nearest = candidate;
            }
        }

        return nearest.ToWorld(height);
    }
}
