namespace Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

/// <summary>
/// Floats a customer along a chain of curves and, once there, lets it drift in a small noisy circle around its
/// destination. Out of view it skips the smoothing and the turning and sits right on its curve or circle.
/// </summary>
public sealed class BuyerMovement : CharacterAbility
{
    /// <summary>Seconds the position takes to catch up with the curve.</summary>
    private const float SmoothTime = 0.2f;

    /// <summary>Below this horizontal length squared a direction is too small to turn towards.</summary>
    private const float TurnThreshold = 0.001f;

    /// <summary>Segments shorter than this are already walked.</summary>
    private const float ShortestSegment = 1e-4f;

    /// <summary>Radius of the idle drift circle, in units.</summary>
    public float idleRadius = 0.5f;

    /// <summary>Radians a second round the circle, and the rate at which the drift closes in.</summary>
    public float idleSpeed = 1f;

    /// <summary>Units a second along the curve.</summary>
    public float speed = 3f;

    public float rotationSpeed = 5f;

    /// <summary>How far the curves bend aside.</summary>
    public float arcMultiplier = 0.35f;

    public float smoothness = 0.5f;

    private HelperBehavior? _buyerBehavior;
    private Vector3[] _waypointTransforms = [];
    private List<BezierSegment>? _segments;
    private int _segmentIndex;
    private float _t;
    private float _id;
    private float _idleAngle;
    private Vector3 _velocity;

    /// <summary>A path is set and every segment of it is walked.</summary>
    public bool PathIsCompleted => _segments != null && _segmentIndex >= _segments.Count;

    private HelperBehavior Buyer => _buyerBehavior ??= Get<HelperBehavior>();

    private Transform Model => Character.model.Transform;

    public void SetMoveSpeed(float value) => speed = value;

    public void SetIdleSpeed(float value) => idleSpeed = value;

    public void SetIdleRadius(float value) => idleRadius = value;

    /// <summary>Replaces the path with curves through the points, from the first to the last.</summary>
    public void SetWaypoints(List<Vector3> points)
    {
        _waypointTransforms = [.. points];
        (_segmentIndex, _t) = (0, 0f);
        _segments = Bezier.BuildBezierPath(_waypointTransforms, smoothness, arcMultiplier);
    }

    protected override void Initialize() => _buyerBehavior = Get<HelperBehavior>();

    protected override void OnEnable()
    {
        _id = Rng.Range(0f, 999f);
        _idleAngle = Rng.Range(0f, 360f);
    }

    /// <summary>A pooled customer comes back without a path.</summary>
    protected override void OnDisable() => _segments = null;

    protected override void Process()
    {
        if (_segments != null && _segmentIndex < _segments.Count)
        {
            Character.MovementState = MovementState.Walking;
            PathStep(_segments[_segmentIndex]);
        }
        else
        {
            Character.MovementState = MovementState.Idle;
            IdleStep();
        }
    }

    private void PathStep(BezierSegment segment)
    {
        var dt = Clock.DeltaTime;

        // A segment with no length would divide by zero; it is walked the moment it starts.
        _t = segment.ApproximateLength > ShortestSegment
            ? Maths.Clamp01(_t + dt * speed / segment.ApproximateLength)
            : 1f;

        var target = segment.GetPoint(_t);
        if (Buyer.IsVisible)
        {
            Transform.Position = Smoothing.SmoothDamp(Transform.Position, target, ref _velocity, SmoothTime, dt);
            TurnTowards(segment.GetTangent(_t), dt);
        }
        else
        {
            Transform.Position = target;
        }

        if (_t >= 1f)
        {
            _t = 0f;
            _segmentIndex++;
        }
    }

    private void IdleStep()
    {
        var destination = Buyer.DestinationPoint;
        if (destination.IsNone())
        {
            return;
        }

        var dt = Clock.DeltaTime;
        _idleAngle += dt * idleSpeed;
        var (sin, cos) = MathF.SinCos(_idleAngle);
        var circlePoint = destination + new Vector3(cos * idleRadius, 0f, sin * idleRadius);
        if (!Buyer.IsVisible)
        {
            Transform.Position = circlePoint;
            return;
        }

        var now = Clock.Time;
        var wobble = new Vector3(
            Smoothing.Noise(now * 0.8f, _id) - 0.5f,
            (Smoothing.Noise(_id, now * 1.5f) - 0.5f) * 0.5f,
            Smoothing.Noise(now * 0.3f, _id * 2f) - 0.5f);
        var offset = circlePoint + wobble * idleRadius - Transform.Position;
        Transform.Position += offset * (idleSpeed * dt);
        TurnTowards(offset, dt);
    }

    private void TurnTowards(Vector3 direction, float dt)
    {
        var flat = direction.Flat();
        if (flat.LengthSquared() > TurnThreshold)
        {
            var step = Maths.Clamp01(dt * rotationSpeed);
            Model.Rotation = Quaternion.Slerp(Model.Rotation, Rotations.Look(flat), step);
        }
    }
}
