namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>
/// Points the weapon on its object at the nearest victim in sight, and uses it for as long as it has one.
/// </summary>
public class WeaponAutoAim : Component
{
    /// <summary>The mask of the layers that it looks for.</summary>
    public int targetLayers;

    public int obstacleMask = Layers.Obstacles;
    public float scanRadius = 2.5f;

    /// <summary>The least game seconds between two scans.</summary>
    public float scanInterval = 0.15f;

    private readonly List<Collider> _inRange = [];
    private float _nextScan;

    public Transform? Target { get; protected set; }

    protected Weapon Weapon => field ??= Get<Weapon>();

    protected override void OnUpdate()
    {
        ScanIfNeeded();
        HandleTarget();
    }

    protected override void OnDisable() => Target = null;

    protected void ScanIfNeeded()
    {
        if (Clock.Time >= _nextScan)
        {
            _nextScan = Clock.Time + scanInterval;
            Target = FindNearest();
        }
    }

    /// <summary>Aims and attacks.</summary>
    protected virtual void HandleTarget()
    {
        if (Target != null && !Weapon.Owner.IsDead && Target.Object.Find<Health>() is not { IsDead: true })
        {
            Weapon.AimAt(Target.Position);
            Weapon.StartInput();
        }
    }

    private Transform? FindNearest()
    {
        var origin = Transform.Position;
        PhysicsQuery.OverlapSphere(origin, scanRadius, targetLayers, _inRange);
        Transform? nearest = null;
        var least = float.MaxValue;
        foreach (var collider in _inRange)
        {
            var center = collider.Bounds.Center;
            var distance = Vector3.DistanceSquared(origin, center);
            if (distance < least && collider.Object != Weapon.Owner.Object
                && !PhysicsQuery.IsBlocked(origin, center, obstacleMask))
            {
                (nearest, least) = (collider.Transform, distance);
            }
        }

        return nearest;
    }
}
