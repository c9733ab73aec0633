namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>
/// Plans a way for its object and says how to move along it. It never moves the object itself: whoever owns it
/// reads <see cref="DesiredVelocity"/> and walks.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>A corner counts as passed this near to it; less than the clearance leaves beside a character.</summary>
    private const float CornerReach = 0.1f;

    /// <summary>Pushed further than this from its way, the agent plans again.</summary>
    private const float LongestStray = 1f;

    /// <summary>Game seconds between two plans for the same destination.</summary>
    private const float ReplanInterval = 0.5f;

    /// <summary>In units a second.</summary>
    public float speed = 3.5f;

    public int areaMask = NavAreas.All;

    private readonly NavPath _path = new();
    private int _nextCorner;
    private int _meshVersion;
    private float _plannedAt;
    private Vector3 _lastPosition;

    public Vector3 Destination { get; private set; }

    public bool HasPath => _path.Status != PathStatus.Invalid;

    /// <summary>A stopped agent keeps its path but wants no movement.</summary>
    public bool IsStopped { get; set; }

    /// <summary>How the object really moved in the last frame, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    public float RemainingDistance => HasPath ? ToNextCorner.Length() + _path.LengthFrom(_nextCorner) : 0f;

    public Vector3 DesiredVelocity =>
        IsStopped || RemainingDistance <= CornerReach ? Vector3.Zero : ToNextCorner.Normalized() * speed;

    private Vector3 ToNextCorner => (_path.Corners[_nextCorner] - Transform.Position).Flat();

    /// <summary>Plans at once, and answers whether there is a path, be it only a partial one.</summary>
    public bool SetDestination(Vector3 destination)
    {
        Destination = destination;
        NavMesh.FindPath(Transform.Position, destination, areaMask, _path);
        _meshVersion = NavMesh.Version;
        _plannedAt = Clock.Time;
        _nextCorner = 1;
        return HasPath;
    }

    protected override void OnEnable() => _lastPosition = Transform.Position;

    protected override void OnDisable()
    {
        _path.Clear();
        Velocity = Vector3.Zero;
    }

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        Velocity = Clock.DeltaTime > 0f ? (position - _lastPosition) / Clock.DeltaTime : Vector3.Zero;
        _lastPosition = position;
        if (!HasPath)
        {
            return;
        }

        while (_nextCorner < _path.Corners.Count - 1 && HasPassedCorner())
        {
            _nextCorner++;
        }

        if (Clock.Time >= _plannedAt + ReplanInterval && (_meshVersion != NavMesh.Version || HasStrayed()))
        {
            SetDestination(Destination);
        }
    }

    private bool HasPassedCorner()
    {
        var leg = _path.Corners[_nextCorner] - _path.Corners[_nextCorner - 1];
        return ToNextCorner.Length() <= CornerReach || Vector3.Dot(ToNextCorner, leg) < 0f;
    }

    private bool HasStrayed()
    {
        var position = Transform.Position.ToPlan();
        var (from, to) = (_path.Corners[_nextCorner - 1].ToPlan(), _path.Corners[_nextCorner].ToPlan());
        return Vector2.Distance(Outline.NearestOnSegment(from, to, position), position) > LongestStray;
    }
}
