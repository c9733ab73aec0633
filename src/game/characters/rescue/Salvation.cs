using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.InfectedSlime;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Characters.AI.Helpers;

/// <summary>
/// Someone stuck in the slime, crying. The player who comes with energy in the tank and vacuums the slime away
/// under their feet frees them; they walk to their point and wait there until the building they belong to is
/// bought, and then go in. The progress is saved under this object's name and only ever moves on. Freeing is
/// saved at once: the walk home can be long, and a quit on the way must not put them back in the slime.
/// </summary>
public sealed class Salvation : Component
{
    public const string StuckParameter = "Stuck";

    /// <summary>Coin objects in the reward's flight.</summary>
    public const int RewardFlights = 5;

    /// <summary>Real seconds between two looks at the slime under a stuck character.</summary>
    private const float RecheckDelay = 0.2f;

    /// <summary>Real seconds after the start of the walk before the freed character may turn.</summary>
    private const float TurnDelay = 0.1f;

    /// <summary>Game seconds between two requests for a path to the point.</summary>
    private const float PathRequestInterval = 1f;

    public required SlimeZone slimeZone;
    public required BuildingBehavior building;
    public bool autoMoveToPoint = true;
    public required Transform pointAfterSalvation;
    public float distanceToPointThreshold = 1f;
    public required PlayerTriggerZone triggerZone;
    public long rewardCoins;

    /// <summary>Raised when the character is freed, just before the save records it.</summary>
    public readonly Signal onCleaned = new();

    private readonly Subscriptions _subscriptions = new();
    private readonly List<Vector3> _checkPoints = [];
    private HelperBehavior? _helper;
    private CharacterSlimeCleaning? _slimeCleaning;
    private bool _isWaitingCleaning;
    private bool _isListeningToPurchase;

    /// <summary>Freed in this visit and still on the way: they stand at the point, or go in, on arrival.</summary>
    private bool _isWalkingHome;

    public event Action<SalvationStatus> OnStateChanged = _ => { };

    public HelperBehavior Helper => _helper ??= Object.FindInChildren<HelperBehavior>()
        ?? throw new InvalidOperationException($"{this} has no helper below it.");

    public Transform HelperTransform => Helper.Transform;

    public SalvationStatus CurrentStatus
    {
        get => StateManager.GetSalvationStatus(Name);
        set
        {
            if (CurrentStatus >= value)
            {
                return;
            }

            StateManager.SetSalvationStatus(Name, value);
            OnStateChanged(value);
            UpdateState();
        }
    }

    public void GiveReward()
    {
        if (PlayerBehavior.ResourceHandler is { } player)
        {
            Helper.GiveCoins(player, rewardCoins, RewardFlights);
        }
    }

    protected override void OnEnable() =>
        _subscriptions.Add(triggerZone.onTriggerEnter.Subscribe(OnPlayerEntered));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnDestroy()
    {
        if (_isListeningToPurchase)
        {
            building.OnPurchased -= OnPurchased;
        }
    }

    private IEnumerator<Wait> Begin()
    {
        Helper.Init();
        StopBrain();
        if (Helper.CharacterAvoidance is { } avoidance)
        {
            avoidance.IsPermitted = false;
        }

        yield return Wait.NextFrame;
        UpdateState();
    }

    private void StopBrain()
    {
        if (Helper.Character.Brain is { } brain)
        {
            brain.TransitionTo("");
            brain.Enabled = false;
        }
    }

    private void UpdateState()
    {
        triggerZone.Object.SetActive(false);
        switch (CurrentStatus)
        {
            case SalvationStatus.Completed:
                Helper.Object.SetActive(false);
                break;
            case SalvationStatus.Saved:
                StandAtPoint();
                break;
            default:
                triggerZone.Object.SetActive(true);
                Helper.Character.Animator?.SetBool(StuckParameter, true);
                Helper.ShowEmote(EmoteType.Cry, 1f, onlyUI: false);
                break;
        }
    }

    private void StandAtPoint()
    {
        if (_isWalkingHome)
        {
            return;
        }

        if (building.IsOpened)
        {
            CurrentStatus = SalvationStatus.Completed;
            return;
        }

        if (Helper.Character.FindAbility<CharacterOrientation>() is { AllowsRotation: false } orientation)
        {
            orientation.AllowsRotation = true;
            Helper.Character.RespawnAt(pointAfterSalvation, Facing.South);
            StopBrain();
        }

        if (!_isListeningToPurchase)
        {
            _isListeningToPurchase = true;
            building.OnPurchased += OnPurchased;
        }
    }

    private void OnPlayerEntered(Collider other)
    {
        _slimeCleaning ??= other.Object.FindInParents<Character>()?.FindAbility<CharacterSlimeCleaning>();
        if (!_isWaitingCleaning && _slimeCleaning is { IsEmpty: false })
        {
            WaitForCleaning().DontWait();
        }
    }

    /// <summary>Looks under the character until the slime or the tank has gone; it ends with this rescue.</summary>
    private async Task WaitForCleaning()
    {
        _isWaitingCleaning = true;
        try
        {
            _checkPoints.Clear();
            _checkPoints.Add(Helper.Transform.Position);
            while (await slimeZone.CheckSlimeAsync(_checkPoints))
            {
                if (IsDestroyed || _slimeCleaning is not { IsEmpty: false })
                {
                    return;
                }

                await Delay.RealSeconds(RecheckDelay, Lifetime);
            }

            if (!IsDestroyed && CurrentStatus == SalvationStatus.NeedSalvation)
            {
                Free();
            }
        }
        finally
        {
            _isWaitingCleaning = false;
        }
    }

    private void Free()
    {
        triggerZone.Object.SetActive(false);
        Helper.Character.Animator?.SetBool(StuckParameter, false);
        Helper.ShowEmote(EmoteType.Default, 1f, onlyUI: false);
        onCleaned.Invoke();
        if (autoMoveToPoint)
        {
            WalkToPoint().DontWait();
        }

        CurrentStatus = SalvationStatus.Saved;
    }

    private async Task WalkToPoint()
    {
        if (Helper.CharacterPathfinder is not { } pathfinder)
        {
            return;
        }

        _isWalkingHome = true;
        StartRoutine(WalkRoutine(pathfinder));
        await Delay.RealSeconds(TurnDelay, Lifetime);
        if (!IsDestroyed && Helper.Character.FindAbility<CharacterOrientation>() is { } orientation)
        {
            orientation.AllowsRotation = true;
        }
    }

    /// <summary>
    /// Asks for a fresh path every second, in case the way was blocked when the walk began, and watches every frame
    /// for the arrival: a pathfinder that steers by its agent reports no progress of its own.
    /// </summary>
    private IEnumerator<Wait> WalkRoutine(CharacterPathfinder pathfinder)
    {
        var nextRequest = Clock.Time;
        while (_isWalkingHome)
        {
            if (IsNearPoint())
            {
                Arrive();
                yield break;
            }

            if (Clock.Time >= nextRequest
                && (pathfinder.Target == null || pathfinder.Target == pointAfterSalvation))
            {
                pathfinder.SetDestination(pointAfterSalvation);
                nextRequest = Clock.Time + PathRequestInterval;
            }

            yield return Wait.NextFrame;
        }
    }

    private bool IsNearPoint() =>
        Vector3.Distance(Helper.Transform.Position, pointAfterSalvation.Position) <= distanceToPointThreshold;

    private void Arrive()
    {
        if (Helper.Character.FindAbility<CharacterOrientation>() is { } orientation)
        {
            orientation.IsRotationForced = true;
            orientation.ForcedDirection = -Vector3.UnitZ;
        }

        _isWalkingHome = false;
        StandAtPoint();
    }

    private void OnPurchased()
    {
        building.OnPurchased -= OnPurchased;
        _isListeningToPurchase = false;
        CurrentStatus = SalvationStatus.Completed;
    }
}
