using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Environment.MovingPlatforms;

/// <summary>
/// A lift or ferry that shuttles between two stops. It fetches those who wait at the far stop, leaves once those
/// at its own stop have stepped on, and lets them off on arrival. A rider who has not stepped off in time is set
/// down at that stop's waiting point, so that nobody holds the platform for ever.
/// </summary>
public sealed class MovingPlatform : Component
{
    public const string GearsTrigger = "Start";

    /// <summary>From the start stop to the end stop, in the parent's space.</summary>
    public Vector3 moveOffset;

    /// <summary>Seconds a crossing.</summary>
    public float moveTime = 4f;

    /// <summary>Seconds between two departure checks, and after someone steps on or off.</summary>
    public float delayMove = 1.5f;

    public AudioSource? movementAudio;

    /// <summary>The deck.</summary>
    public required CarrierTriggerZone insideZone;

    public required WaitingPlatformZone waitingZoneStart;
    public required WaitingPlatformZone waitingZoneEnd;

    /// <summary>Where riders stand on the deck.</summary>
    public required Transform platformPoint;

    public MovingPlatformDoor[] doors = [];
    public Animator? gears;

    /// <summary>Seconds a rider other than the player has to step off before it is set down and released.</summary>
    public float npcExitingTime = 2f;

    private readonly Subscriptions _subscriptions = new();
    private readonly List<CharacterMovingPlatform> _passengers = [];
    private readonly Dictionary<CharacterMovingPlatform, float> _exitingSince = [];
    private readonly HashSet<CharacterMovingPlatform> _onDeck = [];
    private Vector3 _startPosition;
    private Vector3 _endPosition;
    private MovingPlatformState _currentState = MovingPlatformState.StartPoint;
    private float _lastCheckCanMove;

    public event Action OnMovementStart = delegate { };

    public event Action OnMovementCompleted = delegate { };

    public Transform PlatformPoint => platformPoint;

    public MovingPlatformState CurrentState => _currentState;

    public IReadOnlyList<CharacterMovingPlatform> Passengers => _passengers;

    public void AddPassenger(CharacterMovingPlatform passenger)
    {
        if (!_passengers.Contains(passenger))
        {
            _passengers.Add(passenger);
        }
    }

    public void RemovePassenger(CharacterMovingPlatform passenger)
    {
        _passengers.Remove(passenger);
        _exitingSince.Remove(passenger);
    }

    public Transform GetWaitingPoint(MovingPlatformState state) =>
        state == waitingZoneStart.WaitingState ? waitingZoneStart.WaitingPoint : waitingZoneEnd.WaitingPoint;

    protected override void OnCreate()
    {
        waitingZoneStart.Init(this);
        waitingZoneEnd.Init(this);
        _startPosition = Transform.LocalPosition;
        _endPosition = _startPosition + moveOffset;
        _currentState = MovingPlatformState.StartPoint;
        UpdateDoors();
        _subscriptions.Add(insideZone.onTriggerEnter.Subscribe<Collider>(OnDeckEnter));
        _subscriptions.Add(insideZone.onTriggerExit.Subscribe<Collider>(OnDeckExit));
        _subscriptions.Add(EventBus.Subscribe<PlayerDied>(() => RemoveDead(ThePlayer)));
        _subscriptions.Add(EventBus.Subscribe<HelperDied>(died => RemoveDead(died.character)));
    }

    protected override void OnDestroy() => _subscriptions.UnsubscribeAll();

    protected override void OnUpdate()
    {
        ReleaseLateRiders();
        if (Clock.Time < _lastCheckCanMove + delayMove)
        {
            return;
        }

        _lastCheckCanMove = Clock.Time;
        if (CanMove())
        {
            Move();
        }
    }

    private bool CanMove()
    {
        if (_currentState == MovingPlatformState.Moving || _passengers.Count == 0)
        {
            return false;
        }

        if (_passengers.Exists(passenger => passenger.CurrentState == CharacterPlatformState.Exiting))
        {
            return false;
        }

        if (_passengers.TrueForAll(passenger => passenger.WaitingState != _currentState
            && passenger.CurrentState == CharacterPlatformState.Required))
        {
            return true;
        }

        return _passengers.TrueForAll(passenger => passenger.WaitingState != _currentState
            || passenger.CurrentState == CharacterPlatformState.Boarding);
    }

    private void Move()
    {
        var (target, next) = _currentState == MovingPlatformState.StartPoint
            ? (_endPosition, MovingPlatformState.EndPoint)
            : (_startPosition, MovingPlatformState.StartPoint);
        _currentState = MovingPlatformState.Moving;
        UpdateDoors();
        foreach (var passenger in _passengers.Where(IsBoarding))
        {
            passenger.WaitingState = next;
        }

        OnMovementStart();
        movementAudio?.Play();
        gears?.SetTrigger(GearsTrigger);
        Transform.TweenLocalMove(target, moveTime).WithEase(Ease.InOutSine).OnComplete(() => Arrive(next));
    }

    private void Arrive(MovingPlatformState state)
    {
        _currentState = state;
        UpdateDoors();
        OnMovementCompleted();
        foreach (var passenger in _passengers.Where(IsExitingNonPlayer))
        {
            _exitingSince[passenger] = Clock.Time;
        }

        // Whoever waits at the jetty's very end was brushed by the deck on its way in, and steps on no more.
        foreach (var waiting in _passengers.Where(passenger => _onDeck.Contains(passenger)
            && passenger.WaitingState == state && passenger.CurrentState == CharacterPlatformState.Required))
        {
            waiting.CurrentState = CharacterPlatformState.Boarding;
            _lastCheckCanMove = Clock.Time;
        }
    }

    private void OnDeckEnter(Collider other)
    {
        if (other.Object.Find<CharacterMovingPlatform>() is not { } rider)
        {
            return;
        }

        _onDeck.Add(rider);
        if (_currentState == MovingPlatformState.Moving)
        {
            return;
        }

        if (rider.CurrentState == CharacterPlatformState.Required)
        {
            rider.CurrentState = CharacterPlatformState.Boarding;
        }

        _lastCheckCanMove = Clock.Time;
    }

    private void OnDeckExit(Collider other)
    {
        if (other.Object.Find<CharacterMovingPlatform>() is not { } rider)
        {
            return;
        }

        _onDeck.Remove(rider);
        if (_currentState == MovingPlatformState.Moving)
        {
            return;
        }

        var isPlayer = rider.Character.IsPlayer();
        if (isPlayer && rider.CurrentState is CharacterPlatformState.Boarding or CharacterPlatformState.Exiting)
        {
            // The player still stands in the waiting zone, and is released when it walks out of that.
            rider.CurrentState = CharacterPlatformState.Required;
        }
        else if (!isPlayer && rider.CurrentState == CharacterPlatformState.Exiting)
        {
            _exitingSince[rider] = Clock.Time;
        }

        _lastCheckCanMove = Clock.Time;
    }

    /// <summary>
    /// A rider other than the player that is still leaving its exiting time after the arrival, or after it stepped
    /// off, is released; one still on the deck is first set down at the waiting point of this stop.
    /// </summary>
    private void ReleaseLateRiders()
    {
        if (_exitingSince.Count == 0 || _currentState == MovingPlatformState.Moving)
        {
            return;
        }

        foreach (var (rider, since) in _exitingSince.ToList())
        {
            if (Clock.Time < since + npcExitingTime)
            {
                continue;
            }

            _exitingSince.Remove(rider);
            if (rider.IsDestroyed || rider.CurrentState != CharacterPlatformState.Exiting)
            {
                continue;
            }

            if (_onDeck.Remove(rider))
            {
                rider.Transform.Position = GetWaitingPoint(_currentState).Position;
            }

            RemovePassenger(rider);
            rider.ClearMovingPlatform();
        }
    }

    private void RemoveDead(Character? character)
    {
        if (character?.FindAbility<CharacterMovingPlatform>() is { } rider)
        {
            RemovePassenger(rider);
            _onDeck.Remove(rider);
        }
    }

    private void UpdateDoors()
    {
        foreach (var door in doors)
        {
            foreach (var blocker in door.doorObjects)
            {
                blocker.SetActive(_currentState != door.openState);
            }
        }
    }

    private static Character? ThePlayer => PlayerBehavior.Instance != null ? PlayerBehavior.Character : null;

    private static bool IsBoarding(CharacterMovingPlatform passenger) =>
        passenger.CurrentState == CharacterPlatformState.Boarding;

    private static bool IsExitingNonPlayer(CharacterMovingPlatform passenger) =>
        passenger.CurrentState == CharacterPlatformState.Exiting && !passenger.Character.IsPlayer();
}
