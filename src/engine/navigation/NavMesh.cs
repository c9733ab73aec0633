namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>
/// Where characters can walk: the scene's <see cref="Ground"/>, less its obstacles. It is baked when the scene loads,
/// from inactive obstacles too, so that one appearing or vanishing only switches its part of the mesh.
/// </summary>
public static class NavMesh
{
    /// <summary>How far paths keep from obstacles, cliffs and shores. A gap must be twice as wide to be used.</summary>
    public const float Clearance = 0.5f;

    /// <summary>How far from the mesh the ends of a path may lie.</summary>
    public const float SnapDistance = 3f;

    /// <summary>Changes whenever a way opens or closes, and so paths found earlier may be wrong.</summary>
    public static int Version => World.Version;

    private static NavWorld World => Application.State<NavWorld>();

    /// <summary>Finds the nearest walkable point within a distance; without one, answers the point itself.</summary>
    public static bool Sample(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
    {
        var place = Snap(point, maxDistance, areaMask);
        nearest = place?.Point ?? point;
        return place != null;
    }

    /// <summary>True when <see cref="FindPath"/> would find a complete path. It needs no search.</summary>
    public static bool IsReachable(Vector3 from, Vector3 to, int areaMask) =>
        Snap(from, SnapDistance, areaMask) is { } start
        && Snap(to, SnapDistance, areaMask) is { } end
        && start.Triangle.IsJoinedTo(end.Triangle, MayRide(areaMask));

    /// <summary>Finds a path between the walkable points nearest to two others. True unless it is invalid.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        path.Clear();
        if (Snap(from, SnapDistance, areaMask) is not { } start)
        {
            return false;
        }

        var mayRide = MayRide(areaMask);
        if (Snap(to, SnapDistance, areaMask) is { } end && start.Triangle.IsJoinedTo(end.Triangle, mayRide))
        {
            path.Status = PathStatus.Complete;
        }
        else
        {
            path.Status = PathStatus.Partial;
            end = World.Graph.NearestJoined(start, to, mayRide);
        }

        World.Planner.Plan(World.Graph, start, end, mayRide, path.Points);
        return true;
    }

    private static bool MayRide(int areaMask) => NavAreas.Allows(areaMask, NavAreas.Platform);

    private static NavPlace? Snap(Vector3 point, float maxDistance, int areaMask) =>
        NavAreas.Allows(areaMask, NavAreas.Walkable) ? World.Graph.Nearest(point, maxDistance) : null;
}
