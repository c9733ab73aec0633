/*
 * Reads the enemy's IsAttacking afresh on each call, and answers false until Initialize has run.
 */
namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

public sealed class AIDecisionIsAttacking : AIDecision
{
    private EnemyBehavior? _enemyBehavior;

    public override bool Decide() => _enemyBehavior is { IsAttacking: true };

    protected override void Initialize() => _enemyBehavior = EnemyBrainPiece.EnemyOf(this);
}
