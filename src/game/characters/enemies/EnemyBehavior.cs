using Quorvane.Vellomar.Characters.AI.Enemies.Attacks;
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Characters.AI.Enemies;

/// <summary>
/// One enemy: the settings its spawner gave it, where its attack stands, and the attack token it holds. Its
/// brain's pieces read and drive all of it.
/// </summary>
public sealed class EnemyBehavior : Component, IVisibleCharacter
{
    private List<EnemyAttackToken> _attackTokens = [];
    private EnemyAttackToken? _currentAttackToken;
    private float _lastAttackTime;
    private Health? _health;

    public bool IsVisible { get; set; } = true;

    public bool DisableCharacter { get; set; }

    public Character Character { get; private set; } = null!;

    public CharacterMovement CharacterMovement { get; private set; } = null!;

    public CharacterPathfinder CharacterPathfinder { get; private set; } = null!;

    public EnemySettings Settings { get; private set; } = null!;

    public bool IsInitialized => Settings != null;

    public bool IsAttacking { get; set; }

    public bool IsAttackCharging { get; set; }

    public bool IsAttack { get; set; }

    /// <summary>Whether an attack may start now: it has one, its target is in reach and it has rested.</summary>
    public bool CanAttack
    {
        get
        {
            if (Settings.attackType == EnemyAttackType.None || Character.Brain?.Target is not { } target)
            {
                return false;
            }

            if (Clock.Time < _lastAttackTime + Settings.timeBetweenAttacks)
            {
                return false;
            }

            return Vector3.Distance(Transform.Position, target.Position) <= Settings.attackDistance;
        }
    }

    /// <summary>Binds a new enemy to its spawner's settings and tokens; the token list is shared, not copied.</summary>
    public void Init(EnemySettings settings, List<EnemyAttackToken> attackTokens)
    {
        Settings = settings;
        _attackTokens = attackTokens;
        Character = Get<Character>();
        CharacterMovement = Character.FindAbility<CharacterMovement>()
            ?? throw new InvalidOperationException($"{this} has no movement ability.");
        CharacterPathfinder = Character.FindAbility<CharacterPathfinder>()
            ?? throw new InvalidOperationException($"{this} has no pathfinder.");
        DisableCharacter = true;
        _health = Character.Health ?? throw new InvalidOperationException($"{this} has no health.");
        _health.Died += OnDeath;
        SetHealth(settings.hp);
        SetMoveSpeed(settings.moveSpeed);
        SetDetectRadius(settings.detectRadius);
    }

    public void SetHealth(float hp) => _health?.SetFullHealth(hp);

    public void SetMoveSpeed(float speed) => CharacterMovement.walkSpeed = speed;

    /// <summary>The reach of the zone in which the enemy notices others.</summary>
    public void SetDetectRadius(float radius)
    {
        var zone = Object.FindInChildren<CarrierTriggerZone>()
            ?? throw new InvalidOperationException($"{this} has no detection zone.");
        zone.Get<SphereCollider>().Radius = radius;
    }

    /// <summary>
    /// Holds a token for attacking this kind of target, swapping one of the other kind for it; false when none of
    /// its spawner's tokens of that kind is free.
    /// </summary>
    public bool TryTakeAttackToken(CharacterType targetType)
    {
        if (Settings.attackType == EnemyAttackType.None)
        {
            return false;
        }

        if (_currentAttackToken != null)
        {
            if (_currentAttackToken.TargetType == targetType)
            {
                return true;
            }

            ReturnAttackToken();
        }

        _currentAttackToken = _attackTokens.Find(token => token.TargetType == targetType && !token.IsBusy);
        _currentAttackToken?.Take();
        return _currentAttackToken != null;
    }

    public void ReturnAttackToken()
    {
        _currentAttackToken?.Return();
        _currentAttackToken = null;
    }

    public void StartAttack() => IsAttacking = true;

    public void StopAttack()
    {
        IsAttacking = false;
        _lastAttackTime = Clock.Time;
    }

    /// <summary>Not attacking, rested, and holding no token.</summary>
    public void ResetState()
    {
        IsAttacking = IsAttackCharging = IsAttack = false;
        _lastAttackTime = 0f;
        ReturnAttackToken();
    }

    protected override void OnEnable() => ResetState();

    protected override void OnDestroy()
    {
        _health?.Died -= OnDeath;
        ReturnAttackToken();
    }

    private void OnDeath() => ResetState();
}
