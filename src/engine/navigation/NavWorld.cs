namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>Keeps an application's navigation mesh in line with its ground and its obstacles.</summary>
internal sealed class NavWorld
{
    private readonly Land _land = Application.State<Land>();
    private readonly Dictionary<Collider, NavObstacle> _byCollider = [];
    private readonly List<NavObstacle> _obstacles = [];
    private NavGraph? _graph;

    public NavWorld()
    {
        _land.Changed += Forget;
        Application.State<PhysicsWorld>().ObstacleSwitched += OnObstacleSwitched;
    }

    public int Version { get; private set; }

    public PathPlanner Planner { get; } = new();

    public NavGraph Graph => _graph ?? BakeIfStale();

    /// <summary>Notes the obstacles of the scene as they stand, before the game shrinks any to pop in later.</summary>
    public void Survey()
    {
        foreach (var gone in _obstacles.Where(obstacle => obstacle.Collider.IsDestroyed))
        {
            _byCollider.Remove(gone.Collider);
        }

        _obstacles.RemoveAll(obstacle => obstacle.Collider.IsDestroyed);
        foreach (var collider in Scene.FindAll<Collider>())
        {
            if (!_byCollider.ContainsKey(collider) && BlocksPaths(collider))
            {
                _obstacles.Add(_byCollider[collider] = new NavObstacle(collider));
                Forget();
            }
        }
    }

    public NavGraph BakeIfStale()
    {
        if (_graph == null)
        {
            Survey();
            _graph = NavBaker.Bake(_land.Pieces, _obstacles);
            _obstacles.ForEach(obstacle => obstacle.Refresh());
        }

        return _graph;
    }

    /// <summary>What stands on a deck travels with it, so it has no place on the mesh.</summary>
    private static bool BlocksPaths(Collider collider) =>
        collider.blocksPaths && collider.IsObstacle && collider.Object.FindInParents<Deck>() == null;

    private void Forget()
    {
        _graph = null;
        Version++;
    }

    private void OnObstacleSwitched(Collider collider)
    {
        if (_graph == null)
        {
            return;
        }

        if (_byCollider.TryGetValue(collider, out var obstacle))
        {
            obstacle.Refresh();
            _graph.ForgetRegions();
            Version++;
        }
        else if (collider.IsRunning && BlocksPaths(collider))
        {
            Log.Warning($"{collider} was not in the scene when it loaded, so navigation is baked again.", collider);
            Forget();
        }
    }
}
