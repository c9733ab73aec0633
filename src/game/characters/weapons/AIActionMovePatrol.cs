/*
 * Runs a patrol as a loop between Perform and the NextPoint routine. Perform starts the routine
 * once the last path is used up; the routine rests, picks another point and gives the pathfinder a
 * spot on the ground. They share _currentPoint, null until the first pick, and _canMove, false
 * while a routine is pending. SetPatrolPoints must supply points, or Perform does nothing.
 */
using Quorvane.Vellomar.Characters.AI.Enemies;

namespace Prototype;

/// <summary>
/// Walks from one patrol point to another, each time to a new spot in its circle, resting four to seven seconds
/// at each. A spot off the ground leaves the character where it is until the next try.
/// </summary>
public sealed class AIActionMovePatrol : AIAction
{
    private const float MinRest = 4f;
    private const float MaxRest = 7f;
    private const float SampleDistance = 1f;

    private CharacterPathfinder? _characterPathfinder3D;
    private PatrolPoint[] _patrolPoints = [];
    private PatrolPoint? _currentPoint;
    private Vector3 _destinationPoint;
    private SceneObject? _destinationObject;
    private Transform? _destination;
    private bool _canMove;

    public void SetPatrolPoints(PatrolPoint[] patrolPoints) => _patrolPoints = patrolPoints;

    protected override void Initialize()
    {
        _characterPathfinder3D = Character.FindAbility<CharacterPathfinder>();
        // A repeated call keeps the living marker object and makes a new one only after it was
        // destroyed.
        if (_destinationObject is not { IsDestroyed: false })
        {
            _destinationObject = Scene.Add(new SceneObject($"{Object.Name}DestinationObject"));
            _destination = _destinationObject.Transform;
        }
    }

    protected override void OnEnterState()
    {
        // With no current point, the first move after entry skips both the path check and the
        // rest.
        _currentPoint = null;
        _canMove = true;
    }

    protected override void OnExitState() => _characterPathfinder3D?.ClearDestination();

    protected override void OnDestroy() => _destinationObject?.Destroy();

    protected override void Perform()
    {
        if (_characterPathfinder3D is not { IsInitialized: true } pathfinder || _patrolPoints.Length == 0)
        {
            return;
        }

        if (Character.Condition is Condition.Dead or Condition.Frozen)
        {
            return;
        }

        if (_currentPoint != null && (!_canMove || pathfinder.HasNextWaypoint))
        {
            return;
        }

        // Cleared before the routine starts, or later calls during the rest would start more
        // routines.
        _canMove = false;
        StartRoutine(NextPoint(pathfinder));
    }

    private IEnumerator<Wait> NextPoint(CharacterPathfinder pathfinder)
    {
        if (_currentPoint != null)
        {
            yield return Wait.Seconds(Rng.Range(MinRest, MaxRest));
        }

        // The state may have ended during the rest, and a destination set now would move the
        // character outside it.
        if (!IsInProgress)
        {
            yield break;
        }

        // A lone point is taken directly, as leaving out the current one would empty the choice;
        // with three points, two remain.
        _currentPoint = _patrolPoints.Length == 1
            ? _patrolPoints[0]
            : _patrolPoints.Where(point => point != _currentPoint).ToArray().Random();
        _destinationPoint = _currentPoint.GetPointInsideCircle();
        if (NavMesh.Sample(_destinationPoint, SampleDistance, NavAreas.All, out var onGround))
        {
            _destinationPoint = onGround;
            _destination!.Position = onGround;
            pathfinder.SetDestination(onGround);
        }

        _canMove = true;
    }
}
