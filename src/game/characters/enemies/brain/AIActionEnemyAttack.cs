using Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>
/// Runs one attack at a time: a random pause, the charge, then the strike. Leaving the state breaks the attack off
/// and clears everything it had set, so that the enemy is free to attack again later.
/// </summary>
public sealed class AIActionEnemyAttack : AIAction
{
    /// <summary>Holds the attack components; the first active one of the enemy's kind is used.</summary>
    public required SceneObject weaponAttachment;

    private EnemyBehavior? _enemyBehavior;
    private EnemyAttack? _currentAttack;

    public IEnumerator<Wait> AttackRoutine()
    {
        var enemy = _enemyBehavior!;
        var settings = enemy.Settings;
        enemy.StartAttack();
        enemy.CharacterPathfinder.StopPathfinding();
        yield return Wait.Seconds(Rng.Range(settings.delayBeforeAttack.X, settings.delayBeforeAttack.Y));
        enemy.IsAttackCharging = true;
        yield return Wait.For(_currentAttack!.ChargeAttack(settings.attackChargeTime));
        enemy.IsAttackCharging = false;
        enemy.IsAttack = true;
        yield return Wait.For(_currentAttack.PlayAttack());
        enemy.IsAttack = false;
        enemy.StopAttack();
    }

    protected override void Initialize()
    {
        _enemyBehavior = EnemyBrainPiece.EnemyOf(this);
        var kind = _enemyBehavior.Settings.attackType;
        _currentAttack = weaponAttachment.FindAllInChildren<EnemyAttack>(activeOnly: true)
            .Find(attack => attack.AttackType == kind);
        _currentAttack?.Init(_enemyBehavior);
        _currentAttack?.ResetAttack();
    }

    protected override void Perform()
    {
        if (_currentAttack == null || _enemyBehavior is not { CanAttack: true } enemy)
        {
            return;
        }

        if (!enemy.IsAttacking && !enemy.Character.IsDead)
        {
            StartRoutine(AttackRoutine());
        }
    }

    protected override void OnExitState()
    {
        StopAllRoutines();
        _enemyBehavior?.CharacterMovement.ResetSpeedMultiplier();
        _currentAttack?.ResetAttack();
        if (_enemyBehavior is { IsAttacking: true } enemy)
        {
            // An attack cut short counts as ended, or the enemy would wait for it for ever.
            enemy.IsAttackCharging = enemy.IsAttack = false;
            enemy.StopAttack();
        }
    }
}
