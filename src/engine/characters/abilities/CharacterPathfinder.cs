namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Walks the character along a path over the navigation mesh. Add it before the movement ability.</summary>
public class CharacterPathfinder : CharacterAbility
{
    /// <summary>The value of <see cref="NextWaypointIndex"/> after an arrival or a stop.</summary>
    public const int Arrived = -1;

    /// <summary>The value of <see cref="NextWaypointIndex"/> when there is no path, which counts as arrived.</summary>
    public const int NoPath = 0;

    /// <summary>Corners on the way are passed this closely, or the character would cut into the obstacle.</summary>
    private const float CornerReach = 0.15f;

    /// <summary>How near the end of the path counts as there.</summary>
    public float distanceToWaypointThreshold = 0.5f;

    public int areaMask = NavAreas.All;

    private bool _isSteering;

    /// <summary>
    /// Raised on every frame of a walk, the last included: next waypoint, waypoint count, distance to it.
    /// </summary>
    public event Action<int, int, float>? PathProgress;

    /// <summary>The destination, when it was given as an object. The path does not follow it as it moves.</summary>
    public Transform? Target { get; private set; }

    /// <summary>The origin means no destination.</summary>
    public Vector3 TargetPosition { get; private set; }

    public NavPath Path { get; } = new();

    /// <summary>The corner it is walking to: 1 or more, else <see cref="NoPath"/> or <see cref="Arrived"/>.</summary>
    public int NextWaypointIndex { get; private set; } = Arrived;

    public bool HasNextWaypoint => NextWaypointIndex > NoPath;

    /// <summary>Walks to where an object is now. Null clears the destination.</summary>
    public void SetDestination(Transform? target)
    {
        if (target == null)
        {
            ClearDestination();
            return;
        }

        SetDestination(target.Position);
        Target = target;
    }

    /// <summary>Walks to a point, or as near to it as a path leads.</summary>
    public void SetDestination(Vector3 position)
    {
        (Target, TargetPosition) = (null, position);
        NavMesh.FindPath(Transform.Position, position, areaMask, Path);
        if (Path.Corners.Count > 1)
        {
            NextWaypointIndex = 1;
            OnPathFound();
        }
        else
        {
            StopPathfinding();
            NextWaypointIndex = NoPath;
        }
    }

    public void ClearDestination()
    {
        StopPathfinding();
        (Target, TargetPosition) = (null, Vector3.Zero);
        Path.Clear();
    }

    /// <summary>Stands still, keeping the destination.</summary>
    public virtual void StopPathfinding()
    {
        NextWaypointIndex = Arrived;

        // A walk that something else drives, such as a dash, is not ours to stop.
        if (_isSteering)
        {
            Steer(Vector2.Zero);
        }
    }

    public bool PathExists(Vector3 from, Vector3 to) => NavMesh.IsReachable(from, to, areaMask);

    protected internal override void OnReset() => ClearDestination();

    protected virtual void OnPathFound() { }

    protected override void Process()
    {
        if (!IsAuthorized || !HasNextWaypoint)
        {
            return;
        }

        var last = Path.Corners.Count - 1;
        var stride = (Movement?.Speed ?? 0f) * Clock.DeltaTime;
        while (NextWaypointIndex < last && ToNextWaypoint().Length() <= MathF.Max(CornerReach, stride))
        {
            NextWaypointIndex++;
        }

        var (index, offset) = (NextWaypointIndex, ToNextWaypoint());
        if (index == last && offset.Length() <= MathF.Max(distanceToWaypointThreshold, stride))
        {
            StopPathfinding();
        }
        else
        {
            Steer(offset.Normalized());
        }

        ReportProgress(index, offset.Length());
    }

    protected override void OnDisable() => StopPathfinding();

    /// <summary>Takes over the movement ability; zero hands it back.</summary>
    protected void Steer(Vector2 movement)
    {
        _isSteering = movement != Vector2.Zero;
        if (Movement is { } legs)
        {
            legs.IsScriptDriven = _isSteering;
            legs.SetMovement(movement);
        }
    }

    protected void ReportProgress(int index, float distance) =>
        PathProgress?.Invoke(index, Path.Corners.Count, distance);

    private Vector2 ToNextWaypoint() => (Path.Corners[NextWaypointIndex] - Transform.Position).ToPlan();
}
