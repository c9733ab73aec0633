namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>Turns to the target, but not while striking, nor while charging unless it aims as it charges.</summary>
public sealed class AIActionEnemyRotateToTarget : AIActionRotateToTarget
{
    private EnemyBehavior? _enemyBehavior;

    protected override void Initialize() => _enemyBehavior = EnemyBrainPiece.EnemyOf(this);

    protected override void Perform()
    {
        if (_enemyBehavior is not { } enemy)
        {
            return;
        }

        if (!enemy.IsAttacking || (enemy.IsAttackCharging && enemy.Settings.rotateDuringAttackCharging))
        {
            base.Perform();
        }
    }
}
