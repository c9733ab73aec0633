namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>Questions about the solid colliders of the scene, as they stand now. Triggers are never found.</summary>
public static class PhysicsQuery
{
    /// <summary>No map is this wide, so a longer ray finds nothing more.</summary>
    private const float LongestRay = 1000f;

    private static PhysicsWorld World => Application.State<PhysicsWorld>();

    /// <summary>Fills the list with the colliders on the mask's layers that reach into a ball.</summary>
    public static void OverlapSphere(Vector3 center, float radius, int layerMask, List<Collider> found)
    {
        found.Clear();
        var ball = Shape.Round(center, radius);
        foreach (var proxy in World.SolidsNear(ball.Bounds))
        {
            if (Layers.Contains(layerMask, proxy.Collider.Layer) && proxy.Collider.Shape.Overlaps(ball))
            {
                found.Add(proxy.Collider);
            }
        }
    }

    /// <summary>Finds the first collider on the mask's layers that a ray enters.</summary>
    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        var reach = MathF.Min(maxDistance, LongestRay);
        foreach (var proxy in World.SolidsNear(Bounds.Of([ray.Origin, ray.PointAt(reach)])))
        {
            if (Layers.Contains(layerMask, proxy.Collider.Layer) && proxy.Collider.Raycast(ray, reach, out var nearer))
            {
                hit = nearer;
                reach = nearer.Distance;
            }
        }

        return hit.Collider != null;
    }

    /// <summary>True when something on the mask's layers stands between two points.</summary>
    public static bool IsBlocked(Vector3 from, Vector3 to, int layerMask) =>
        Raycast(new Ray(from, (to - from).Normalized()), Vector3.Distance(from, to), layerMask, out _);
}
