namespace Quorvane.Vellomar.InfectedSlime;

/// <summary>Finding a zone by level, and finding where a world point lies on a zone's slime.</summary>
public sealed partial class SlimeZone
{
    /// <summary>The zone of a level, or none. A level has at most one zone.</summary>
    public static SlimeZone? GetZone(int level)
    {
        var zones = Application.State<Registry>().Zones;
        if (zones.Count == 0 || zones.Exists(zone => zone.IsDestroyed))
        {
            zones.Clear();
            zones.AddRange(Scene.FindAll<SlimeZone>());
        }

        return zones.SingleOrDefault(zone => zone.zoneLevel == level);
    }

    /// <summary>
    /// Casts straight down from a world unit above the point. A hit on another zone's slime does not count: all
    /// slime lies on one layer.
    /// </summary>
    private bool TryCastDown(Vector3 point, out RayHit hit)
    {
        var ray = new Ray(point + Vector3.UnitY, -Vector3.UnitY);
        return PhysicsQuery.Raycast(ray, float.PositiveInfinity, zoneMask, out hit) && hit.Collider == _surfaceCollider;
    }

    private sealed class Registry
    {
        public List<SlimeZone> Zones { get; } = [];
    }
}
