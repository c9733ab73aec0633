namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>
/// Runs from the target, every few seconds to a new point on the far side, turned a little to either hand. A point
/// that is off the ground twice running makes it try the target's side instead, until one is found.
/// </summary>
public sealed class AIActionFlee : AIAction
{
    public float updateTime = 2f;
    public float desiredDistance = 5f;
    public float minAngle = 10f;
    public float maxAngle = 35f;

    private const float SampleDistance = 2f;

    private float _lastRandomPointTime;
    private Vector3 _randomPoint;
    private Quaternion _targetRotation = Quaternion.Identity;
    private CharacterPathfinder? _characterPathfinder;
    private int _invalidPathCount;

    /// <summary>Picks the next point to run to and walks there.</summary>
    public void RandomPoint()
    {
        if (Brain.Target is not { } target || _characterPathfinder is not { } pathfinder)
        {
            return;
        }

        RecalculateDirection();
        var away = target.Position - Transform.Position;
        var dir = away.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(away);
        if (_invalidPathCount >= 2)
        {
            dir = -dir;
        }

        var candidate = Transform.Position - Vector3.Transform(dir * desiredDistance, _targetRotation);
        if (NavMesh.Sample(candidate, SampleDistance, NavAreas.All, out var point))
        {
            _invalidPathCount = 0;
            _randomPoint = point;
            pathfinder.SetDestination(point);
            _lastRandomPointTime = Clock.Time;
        }
        else
        {
            _invalidPathCount++;
        }
    }

    /// <summary>A turn of between the two angles, to the left or the right with equal chance.</summary>
    public void RecalculateDirection()
    {
        var angle = Rng.Range(minAngle, maxAngle) * (Rng.Value < 0.5f ? 1f : -1f);
        _targetRotation = Rotations.Euler(0f, angle, 0f);
    }

    protected override void OnCreate() => _characterPathfinder = Character.FindAbility<CharacterPathfinder>();

    protected override void OnEnterState()
    {
        _lastRandomPointTime = 0f;
        _targetRotation = Quaternion.Identity;
    }

    protected override void Perform()
    {
        if (Clock.Time > _lastRandomPointTime + updateTime)
        {
            RandomPoint();
        }
    }
}
