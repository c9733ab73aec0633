namespace Quorvane.Vellomar.Utility;

/// <summary>The questions that the game asks of the navigation mesh.</summary>
public static class NavMeshHelper
{
    /// <summary>How far from a point the mesh is searched when snapping it.</summary>
    public const float MaxDistanceToNavMesh = 2f;

    /// <summary>The last path that was computed; every query reuses it.</summary>
    public static NavPath NavMeshPath => Application.State<SharedPath>().Path;

    /// <summary>True only when the path is complete.</summary>
    public static bool PathExists(Vector3 startPosition, Vector3 targetPosition, int areaMask)
    {
        // Staff ask this of every source, and a partial path to one that is walled off is the dearest search of all.
        NavMeshPath.Clear();
        return NavMesh.Sample(startPosition, MaxDistanceToNavMesh, areaMask, out var start)
            && NavMesh.Sample(targetPosition, MaxDistanceToNavMesh, areaMask, out var target)
            && NavMesh.IsReachable(start, target, areaMask)
            && NavMesh.FindPath(start, target, areaMask, NavMeshPath);
    }

    /// <summary>The length of the way from the start itself; the largest float when no path is complete.</summary>
    public static float GetPathLength(Vector3 startPosition, Vector3 targetPosition, int areaMask) =>
        PathExists(startPosition, targetPosition, areaMask)
            ? Vector3.Distance(startPosition, NavMeshPath.Corners[0]) + NavMeshPath.Length
            : float.MaxValue;

    /// <summary>The nearest point of the mesh within a distance, or the position itself when there is none.</summary>
    public static Vector3 FindClosestPositionOnNavmesh(Vector3 somePosition, float maxDistance, int areaMask)
    {
        NavMesh.Sample(somePosition, maxDistance, areaMask, out var nearest);
        return nearest;
    }

    private sealed class SharedPath
    {
        public NavPath Path { get; } = new();
    }
}
