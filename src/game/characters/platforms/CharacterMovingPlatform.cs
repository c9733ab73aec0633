using Quorvane.Vellomar.Environment.MovingPlatforms;

namespace Quorvane.Vellomar.Characters.Abilities;

/// <summary>
/// Lets a character ride a platform. The player only steps on and off. Anyone else, once it needs the ride, is
/// taken over from its brain: it walks to the waiting point, boards when the platform stands at its stop, and
/// after the ride walks on to where it was going. Every return to no ride gives it its brain and its paths back.
/// </summary>
public sealed class CharacterMovingPlatform : CharacterAbility
{
    /// <summary>Game seconds between two looks at whether the platform has come.</summary>
    private const float LookInterval = 1f;

    private bool _isPlayer;
    private int _walkableMask;
    private int _characterMask;
    private SceneObject? _characterParent;
    private CharacterPathfinder? _characterPathfinder;
    private MovingPlatform? _movingPlatform;
    private Vector3 _finalTargetPosition;
    private bool _lastBrainState;
    private bool _hasTakenOver;
    private Routine? _goToPlatform;
    private CharacterPlatformState _currentState;

    public CharacterPlatformState CurrentState
    {
        get => _currentState;
        set
        {
            if (value != _currentState)
            {
                _currentState = value;
                EnterState(value);
            }
        }
    }

    /// <summary>The stop at which the character waits, or to which it rides.</summary>
    public MovingPlatformState WaitingState { get; set; }

    /// <summary>
    /// The player always wants the ride. Anyone else wants it when it is on its way somewhere and the way over the
    /// platform is shorter than any way on foot, or there is none on foot.
    /// </summary>
    public bool IsRequiredMovingPlatform()
    {
        if (_isPlayer)
        {
            return true;
        }

        var corners = _characterPathfinder?.Path.Corners;
        if (corners is not { Count: > 0 } || _currentState == CharacterPlatformState.Exiting)
        {
            return false;
        }

        var target = corners[^1];
        var walk = NavMeshHelper.GetPathLength(Transform.Position, target, _walkableMask);
        return walk >= float.MaxValue
            || NavMeshHelper.GetPathLength(Transform.Position, target, _characterMask) < walk;
    }

    public void SetMovingPlatform(MovingPlatform movingPlatform, MovingPlatformState characterSide)
    {
        _movingPlatform = movingPlatform;
        movingPlatform.OnMovementStart += PlatformMovementStart;
        movingPlatform.OnMovementCompleted += PlatformMovementCompleted;
        WaitingState = characterSide;
        CurrentState = CharacterPlatformState.Required;
    }

    public void ClearMovingPlatform()
    {
        if (_movingPlatform != null)
        {
            _movingPlatform.OnMovementStart -= PlatformMovementStart;
            _movingPlatform.OnMovementCompleted -= PlatformMovementCompleted;
        }

        _movingPlatform = null;
        CurrentState = CharacterPlatformState.None;
    }

    public void PlatformMovementStart()
    {
        if (!_isPlayer && _currentState == CharacterPlatformState.Boarding)
        {
            _characterPathfinder?.StopPathfinding();
        }
    }

    public void PlatformMovementCompleted()
    {
        if (_currentState == CharacterPlatformState.Boarding)
        {
            CurrentState = CharacterPlatformState.Exiting;
        }
    }

    protected override void Initialize()
    {
        _characterParent = Object.Parent;
        _isPlayer = Character.IsPlayer();
        if (!_isPlayer)
        {
            _characterPathfinder = Character.FindAbility<CharacterPathfinder>();
            _walkableMask = NavAreas.Mask(NavAreas.Walkable & 31);
            _characterMask = _characterPathfinder?.areaMask ?? NavAreas.All;
        }
    }

    protected override void OnDeath() => ClearMovingPlatform();

    protected override void OnDestroy()
    {
        if (_movingPlatform != null)
        {
            _movingPlatform.RemovePassenger(this);
            ClearMovingPlatform();
        }
    }

    private void EnterState(CharacterPlatformState state)
    {
        Object.SetParent(_characterParent);
        switch (state)
        {
            case CharacterPlatformState.Required when !_isPlayer:
                TakeOver();
                break;
            case CharacterPlatformState.Boarding when _movingPlatform != null:
                Object.SetParent(_movingPlatform.Object);
                break;
            case CharacterPlatformState.Exiting when !_isPlayer:
                WalkOn();
                break;
            case CharacterPlatformState.None when !_isPlayer:
                GiveBack();
                break;
        }
    }

    /// <summary>Once a ride: the brain's own way is remembered and the brain rests until the ride is over.</summary>
    private void TakeOver()
    {
        if (_characterPathfinder == null)
        {
            return;
        }

        if (!_hasTakenOver)
        {
            _hasTakenOver = true;
            _finalTargetPosition = _characterPathfinder.TargetPosition;
            _lastBrainState = Character.Brain?.IsActive ?? false;
        }

        _characterPathfinder.areaMask = _walkableMask;
        if (Character.Brain is { } brain)
        {
            brain.IsActive = false;
        }

        _goToPlatform?.Stop();
        _goToPlatform = StartRoutine(GoToPlatform());
    }

    private IEnumerator<Wait> GoToPlatform()
    {
        if (_movingPlatform is not { } platform || _characterPathfinder is not { } pathfinder)
        {
            yield break;
        }

        pathfinder.SetDestination(platform.GetWaitingPoint(WaitingState));
        while (platform.CurrentState != WaitingState)
        {
            yield return Wait.Seconds(LookInterval);
        }

        pathfinder.SetDestination(platform.PlatformPoint);
    }

    private void WalkOn()
    {
        _goToPlatform?.Stop();
        if (_characterPathfinder is { } pathfinder)
        {
            pathfinder.areaMask = _characterMask;
            pathfinder.SetDestination(_finalTargetPosition);
        }
    }

    /// <summary>Paths, brain and parent as they were before the ride, whichever way the ride ended.</summary>
    private void GiveBack()
    {
        _goToPlatform?.Stop();
        _goToPlatform = null;
        if (_characterPathfinder != null)
        {
            _characterPathfinder.areaMask = _characterMask;
        }

        if (_hasTakenOver && Character.Brain is { } brain)
        {
            brain.IsActive = _lastBrainState;
        }

        _hasTakenOver = false;
    }
}
