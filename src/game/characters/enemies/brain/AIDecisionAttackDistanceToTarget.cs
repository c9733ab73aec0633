namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>Compares the distance to the target with the enemy's own attack distance.</summary>
public sealed class AIDecisionAttackDistanceToTarget : AIDecisionDistanceToTarget
{
    protected override void Initialize() => distance = EnemyBrainPiece.EnemyOf(this).Settings.attackDistance;
}
