using Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>Whether the enemy's spawner made it neutral or aggressive, as this decision asks.</summary>
public sealed class AIDecisionEnemyBehavior : AIDecision
{
    public EnemyBehaviorType behaviorType;

    private EnemyBehavior? _enemyBehavior;

    public override bool Decide() => _enemyBehavior?.Settings.behaviorType == behaviorType;

    protected override void Initialize() => _enemyBehavior = EnemyBrainPiece.EnemyOf(this);
}
