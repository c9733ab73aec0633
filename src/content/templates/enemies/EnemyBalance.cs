/*
 * Gives each enemy kind its fighting numbers as one settings value, picked by a switch on the
 * kind. A fleeing sweet is written out whole, while the fighting kinds start from a shared
 * aggressive base and lay their own damage, distances and timings over it. Nothing is stored, so
 * every call builds the settings anew.
 */
using Quorvane.Vellomar.Characters.AI.Enemies;
using Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// How strong each kind is. The player's sword deals 10 a strike at the start, two strikes a swing, so a fleeing
/// sweet falls to two swings and a fighting one to three. The player has 100 health.
/// </summary>
public static class EnemyBalance
{
    /// <summary>
    /// The last arm serves shooters and also catches any value outside the enum, so a kind added
    /// later silently fights as a shooter until it gets its own arm. For a dash, read the numbers
    /// together: 2.8 speed × 3.2 is about 9 units a second, and over 0.5 seconds that covers about
    /// 4.5, the same as its attackDistance.
    /// </summary>
    public static EnemySettings Of(EnemyKind kind) => kind switch
    {
        EnemyKind.Fleeing => new()
        {
            hp = 30f,
            moveSpeed = 3.2f,
            detectRadius = 4.5f,
            behaviorType = EnemyBehaviorType.Neutral,
            attackType = EnemyAttackType.None,
        },
        EnemyKind.Standing => Fighter(hp: 50f, speed: 2.6f, detect: 6f, EnemyAttackType.Melee) with
        {
            damage = 10f,
            attackDistance = 1.7f,
            delayBeforeAttack = new Vector2(0.2f, 0.6f),
            attackChargeTime = 0.8f,
            attackDuration = 0.25f,
            timeBetweenAttacks = 1.2f,
            forcePower = 6f,
        },
        EnemyKind.Dashing => Fighter(hp: 50f, speed: 2.8f, detect: 7f, EnemyAttackType.Melee) with
        {
            damage = 14f,
            attackMoveSpeedMultiplier = 3.2f,
            attackDistance = 4.5f,
            delayBeforeAttack = new Vector2(0.3f, 0.8f),
            attackChargeTime = 0.9f,
            attackDuration = 0.5f,
            timeBetweenAttacks = 1.8f,
            forcePower = 8f,
        },
        _ => Fighter(hp: 40f, speed: 2.4f, detect: 8f, EnemyAttackType.Shoot) with
        {
            damage = 8f,
            bulletSpeed = 8f,
            attackDistance = 6.5f,
            delayBeforeAttack = new Vector2(0.3f, 0.9f),
            attackChargeTime = 0.7f,
            attackDuration = 0.3f,
            timeBetweenAttacks = 1.6f,
            forcePower = 3f,
        },
    };

    /// <summary>
    /// Values set here reach all three fighting kinds unless a with block overrides them.
    /// </summary>
    private static EnemySettings Fighter(float hp, float speed, float detect, EnemyAttackType attack) => new()
    {
        hp = hp,
        moveSpeed = speed,
        detectRadius = detect,
        behaviorType = EnemyBehaviorType.Aggressive,
        attackType = attack,
        rotateDuringAttackCharging = true,
        addForce = true,
    };
}
