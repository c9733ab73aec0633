namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>An application's running colliders. Each step costs only as much as has moved since the last.</summary>
internal sealed class PhysicsWorld : IFrameSystem
{
    /// <summary>How far a collider that moves may stray before its neighbours are looked up again.</summary>
    private static readonly Vector3 Slack = new(0.6f);

    private readonly ProxyGrid _triggers = new();
    private readonly ProxyGrid _obstacles = new();
    private readonly ProxyGrid _bodies = new();
    private readonly ContactTracker _contacts = new();
    private readonly List<Proxy> _unplaced = [];
    private readonly List<Proxy> _untested = [];
    private readonly List<Proxy> _neighbours = [];
    private readonly List<Proxy> _found = [];
    private bool _obstacleMoved;
    private int _lastId;

    /// <summary>Raised when an obstacle starts or stops running.</summary>
    public event Action<Collider>? ObstacleSwitched;

    public FramePhase Phase => FramePhase.Physics;

    /// <summary>Changes when an obstacle appears or moves, and so may have caught someone standing still.</summary>
    public int ObstacleVersion { get; private set; }

    public int NextId() => ++_lastId;

    public void Add(Proxy proxy)
    {
        proxy.IsObstacle = proxy.Collider.IsObstacle;
        MarkMoved(proxy);
        AnnounceSwitch(proxy);
    }

    public void Remove(Proxy proxy)
    {
        proxy.Grid?.Remove(proxy);
        _contacts.BreakAll(proxy);
        AnnounceSwitch(proxy);
    }

    public void MarkMoved(Proxy proxy)
    {
        if (proxy.IsObstacle)
        {
            _obstacleMoved = true;
            ObstacleVersion++;
        }

        if (!proxy.AwaitsPlacing)
        {
            proxy.AwaitsPlacing = true;
            _unplaced.Add(proxy);
        }
    }

    public void Tick()
    {
        PlaceMoved();
        foreach (var proxy in _untested)
        {
            proxy.AwaitsTesting = false;
            _contacts.Test(proxy);
        }

        _untested.Clear();
        _contacts.Deliver();
    }

    /// <summary>The solid colliders that may overlap the bounds. The list is good until the next search.</summary>
    public List<Proxy> SolidsNear(in Bounds bounds)
    {
        PlaceMoved();
        _bodies.Search(bounds, ObstaclesNear(bounds));
        return _found;
    }

    /// <summary>The obstacles that may overlap the bounds. The list is good until the next search.</summary>
    public List<Proxy> ObstaclesNear(in Bounds bounds)
    {
        if (_obstacleMoved)
        {
            PlaceMoved();
        }

        _found.Clear();
        _obstacles.Search(bounds, _found);
        return _found;
    }

    private void AnnounceSwitch(Proxy proxy)
    {
        if (proxy.IsObstacle)
        {
            ObstacleSwitched?.Invoke(proxy.Collider);
        }
    }

    private void PlaceMoved()
    {
        foreach (var proxy in _unplaced)
        {
            proxy.AwaitsPlacing = false;
            if (!proxy.Collider.IsRunning)
            {
                continue;
            }

            Place(proxy);
            if (!proxy.AwaitsTesting)
            {
                proxy.AwaitsTesting = true;
                _untested.Add(proxy);
            }
        }

        _unplaced.Clear();
        _obstacleMoved = false;
    }

    private void Place(Proxy proxy)
    {
        var bounds = proxy.Collider.Bounds;
        var hasMoved = proxy.Grid != null;
        if (hasMoved && proxy.Room.Contains(bounds.Min) && proxy.Room.Contains(bounds.Max))
        {
            return;
        }

        proxy.Grid?.Remove(proxy);
        proxy.Room = hasMoved ? new Bounds(bounds.Min - Slack, bounds.Max + Slack) : bounds;
        _neighbours.Clear();
        if (proxy.Collider.isTrigger)
        {
            _triggers.Add(proxy);
            _bodies.Search(proxy.Room, _neighbours);
            if ((proxy.Collider.detects & Layers.Scenery) != 0)
            {
                _obstacles.Search(proxy.Room, _neighbours);
            }
        }
        else
        {
            (proxy.IsObstacle ? _obstacles : _bodies).Add(proxy);
            _triggers.Search(proxy.Room, _neighbours);
        }

        _contacts.Repair(proxy, _neighbours);
    }
}
