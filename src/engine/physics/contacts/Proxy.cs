namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>What the physics world keeps about one collider.</summary>
internal sealed class Proxy
{
    public Proxy(Collider collider)
    {
        Collider = collider;
        World = Application.State<PhysicsWorld>();
        Id = World.NextId();
        OnMoved = MarkMoved;
    }

    public Collider Collider { get; }

    public PhysicsWorld World { get; }

    /// <summary>Counts up in the order in which colliders first ran, which is the order of reports.</summary>
    public int Id { get; }

    /// <summary>Kept as a delegate, so that a pooled object's return allocates nothing.</summary>
    public Action OnMoved { get; }

    /// <summary>The pairs with colliders near enough to touch before either leaves its <see cref="Room"/>.</summary>
    public List<Pair> Pairs { get; } = [];

    /// <summary>Bounds with some slack: the grid needs no update while the collider stays inside them.</summary>
    public Bounds Room { get; set; }

    /// <summary>The grid that holds the collider now, if any.</summary>
    public ProxyGrid? Grid { get; set; }

    public bool IsObstacle { get; set; }

    public bool AwaitsPlacing { get; set; }

    public bool AwaitsTesting { get; set; }

    /// <summary>The last grid search that met this proxy, which may lie in several cells.</summary>
    public long SearchStamp { get; set; }

    private void MarkMoved()
    {
        Collider.ForgetShape();
        World.MarkMoved(this);
    }
}
