using Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

namespace Quorvane.Vellomar.Characters.AI.Enemies;

/// <summary>What a spawner hands every enemy it keeps: its strength, senses and the rhythm of its attacks.</summary>
public sealed record EnemySettings
{
    public required float hp;
    public required float moveSpeed;
    public required float detectRadius;
    public required EnemyBehaviorType behaviorType;
    public required EnemyAttackType attackType;

    /// <summary>Of one hit, or of one shot.</summary>
    public float damage;

    public float bulletSpeed;

    /// <summary>The factor on the walk speed while an attack runs: a dash is quicker than a walk.</summary>
    public float attackMoveSpeedMultiplier = 1f;

    /// <summary>The farthest from its target that an enemy starts an attack.</summary>
    public float attackDistance;

    /// <summary>The least (x) and most (y) seconds of the pause before the charge.</summary>
    public Vector2 delayBeforeAttack;

    public float attackChargeTime;
    public float attackDuration;

    /// <summary>The least seconds from the end of one attack to the start of the next.</summary>
    public float timeBetweenAttacks;

    public bool rotateDuringAttackCharging;

    /// <summary>Whether hits throw the victim back, and how hard.</summary>
    public bool addForce;

    public float forcePower;
}
