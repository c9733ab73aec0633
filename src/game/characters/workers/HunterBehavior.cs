using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Characters.AI.Helpers.Workers;

/// <summary>
/// A hunter: it chases the nearest living enemy whose loot is its type, in the cleaned zones, and fights it with
/// its melee weapon; the loot falls into its basket. The hunted enemy is also its brain's target, which its
/// weapon aims at and its attack state turns to.
/// </summary>
public sealed class HunterBehavior : WorkerBehavior
{
    private readonly Subscriptions _subscriptions = new();
    private Character? _targetEnemy;

    public override string WorkerName => "Hunter";

    /// <summary>What each strike of its weapon deals.</summary>
    public float DamageMultiplier { get; private set; }

    public Character? TargetEnemy => _targetEnemy;

    /// <summary>The weapon reads <see cref="DamageMultiplier"/> again whenever this is raised.</summary>
    public event Action OnDamageChanged = delegate { };

    public void Init(BaseStorageBuildingBehavior storage, float hp, float speed, float damageMultiplier, int index)
    {
        Init(storage, speed, damageMultiplier, index);
        SetHealth(hp);
    }

    public void SetHealth(float health) => Character.Health?.SetFullHealth(health);

    /// <summary>The attack value is in tenths: 15 strikes for 1.5.</summary>
    public override void SetDamageMultiplier(float value)
    {
        DamageMultiplier = value / 10f;
        OnDamageChanged();
    }

    public override bool IsTargetResourceActive() => _targetEnemy is { IsDead: false };

    public override void SetActiveResourceSource()
    {
        if (IsFree)
        {
            return;
        }

        if (!IsTargetResourceActive())
        {
            SetTarget(NearestEnemy(CurrentResourceType!.Value));
        }

        if (_targetEnemy != null)
        {
            // Followed on every update, as the enemy moves; a reset brain gets it back at once.
            DestinationPoint = _targetEnemy.Transform.Position;
            if (Character.Brain is { } brain)
            {
                brain.Target = _targetEnemy.Transform;
            }
        }
    }

    protected override void OnEnable() => _subscriptions.Add(EventBus.Subscribe<EnemyDied>(OnEnemyDied));

    protected override void OnDisable()
    {
        _subscriptions.UnsubscribeAll();
        base.OnDisable();
    }

    public override void SetStoragePoint() => DestinationPoint = StoragePadPosition();

    /// <summary>An enemy whose loot is the new type is kept.</summary>
    public override void Assign(ResourceType type)
    {
        base.Assign(type);
        if (_targetEnemy != null && _targetEnemy.Find<LootResource>()?.Resource != type)
        {
            SetTarget(null);
        }
    }

    public override void Unassign()
    {
        base.Unassign();
        SetTarget(null);
    }

    /// <summary>Only zones whose obelisk is broken; the shortest walk first.</summary>
    private Character? NearestEnemy(ResourceType type)
    {
        var enemies = WorkZones.Cleaned()
            .Where(zone => zone.HasResource(type))
            .SelectMany(zone => zone.GetMobResources(type))
            .SelectMany(spawner => spawner.AliveEnemies);
        return WorkTargets.Nearest(this, enemies, enemy => enemy.Transform.Position);
    }

    /// <summary>Its weapon stops aiming at the fallen prey at once, whatever the hunter is doing.</summary>
    private void OnEnemyDied(EnemyDied died)
    {
        if (died.character == _targetEnemy)
        {
            SetTarget(null);
        }
    }

    private void SetTarget(Character? enemy)
    {
        _targetEnemy = enemy;
        if (Character.Brain is { } brain)
        {
            brain.Target = enemy?.Transform;
        }
    }
}
