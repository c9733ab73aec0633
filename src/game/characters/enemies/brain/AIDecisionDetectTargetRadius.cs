using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>
/// Whether the enemy has someone to go for: the first of those in its detection zone, in order of arrival, that
/// it can both reach and see. Once chosen, a target stays until it leaves the zone, dies or is switched off, or,
/// for the player, reaches safety; the player then counts again only after entering the zone anew.
/// </summary>
public sealed class AIDecisionDetectTargetRadius : AIDecision
{
    /// <summary>What blocks sight.</summary>
    public int obstacleMask = Layers.Obstacles;

    /// <summary>The game seconds between two searches that found nobody.</summary>
    public float targetCheckFrequency = 1f;

    private const float EyeHeight = 1f;
    private const float TargetHeight = 1.5f;

    private readonly Subscriptions _subscriptions = new();
    private readonly List<Character> _targets = [];
    private CarrierTriggerZone? _detectZone;
    private float _lastTargetCheckTimestamp = float.NegativeInfinity;
    private bool _lastReturnValue;
    private CharacterPathfinder? _characterPathfinder;

    /// <summary>Those in the zone, in order of arrival.</summary>
    public IReadOnlyList<Character> Targets => _targets;

    public override bool Decide()
    {
        // Most sweets hold no target, so that is asked before the player's state, which costs a look-up each.
        if (Brain.Target != null && PlayerBehavior.Initialized && Brain.Target == PlayerBehavior.Transform
            && PlayerBehavior.InSafety)
        {
            Forget(PlayerBehavior.Character);
        }

        if (Brain.Target is { } target && target.Object.IsActive)
        {
            return true;
        }

        // Asked every tick by every sweet, so it looks through the targets without building a list of them.
        if (!_targets.Exists(IsActive))
        {
            return Answer(null);
        }

        if (Clock.Time - _lastTargetCheckTimestamp < targetCheckFrequency)
        {
            return _lastReturnValue;
        }

        _lastTargetCheckTimestamp = Clock.Time;
        return Answer(_targets.Find(character => IsActive(character) && Qualifies(character)));
    }

    private static bool IsActive(Character character) => character.Object.IsActive;

    public void OnDetectZoneEnter(Collider other)
    {
        if (other.Find<Character>() is { } character && !_targets.Contains(character))
        {
            _targets.Add(character);
        }
    }

    public void OnDetectZoneExit(Collider other)
    {
        if (other.Find<Character>() is { } character)
        {
            Forget(character);
        }
    }

    public void OnCharacterDie(Character? character)
    {
        if (character != null)
        {
            Forget(character);
        }
    }

    protected override void OnCreate()
    {
        _detectZone = Character.Object.FindInChildren<CarrierTriggerZone>()
            ?? throw new InvalidOperationException($"{Character} has no detection zone.");
        _characterPathfinder = Character.FindAbility<CharacterPathfinder>();
    }

    protected override void Initialize()
    {
        Brain.Target = null;
        _targets.Clear();
        _subscriptions.UnsubscribeAll();
        _subscriptions
            .Add(_detectZone!.onTriggerEnter.Subscribe(OnDetectZoneEnter))
            .Add(_detectZone.onTriggerExit.Subscribe(OnDetectZoneExit))
            .Add(EventBus.Subscribe<PlayerDied>(() =>
                OnCharacterDie(PlayerBehavior.Initialized ? PlayerBehavior.Character : null)))
            .Add(EventBus.Subscribe<HelperDied>(died => OnCharacterDie(died.character)));
        NoticeThoseAlreadyInside();
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    /// <summary>
    /// The zone reports only arrivals, and one that came before the brain began listening was not heard: a sweet
    /// that appears beside the player would never notice them.
    /// </summary>
    private void NoticeThoseAlreadyInside()
    {
        if (_detectZone!.Find<SphereCollider>() is not { } sphere)
        {
            return;
        }

        var inside = new List<Collider>();
        PhysicsQuery.OverlapSphere(sphere.Transform.Position + sphere.Center, sphere.Radius, sphere.detects, inside);
        foreach (var other in inside.Where(_detectZone.Carries))
        {
            OnDetectZoneEnter(other);
        }
    }

    private bool Answer(Character? target)
    {
        Brain.Target = target?.Transform;
        _lastReturnValue = target != null;
        return _lastReturnValue;
    }

    private void Forget(Character character)
    {
        _targets.Remove(character);
        if (Brain.Target == character.Transform)
        {
            Brain.Target = null;
        }
    }

    /// <summary>Reachable over the ground, and in sight from eye height to the middle of the body.</summary>
    private bool Qualifies(Character candidate)
    {
        var from = Transform.Position;
        var to = candidate.Transform.Position;
        if (_characterPathfinder is { } pathfinder && !pathfinder.PathExists(from, to))
        {
            return false;
        }

        var (eye, body) = (from + Vector3.UnitY * EyeHeight, to + Vector3.UnitY * TargetHeight);
        return !PhysicsQuery.IsBlocked(eye, body, obstacleMask);
    }
}
