/*
 * Reads the enemy's CanAttack afresh on each call, and answers false until Initialize has run.
 */
namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

public sealed class AIDecisionCanAttack : AIDecision
{
    private EnemyBehavior? _enemyBehavior;

    public override bool Decide() => _enemyBehavior is { CanAttack: true };

    protected override void Initialize() => _enemyBehavior = EnemyBrainPiece.EnemyOf(this);
}
