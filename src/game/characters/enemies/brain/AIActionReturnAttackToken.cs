namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>Gives back the attack token, so that another enemy of the spawner may attack.</summary>
public sealed class AIActionReturnAttackToken : AIAction
{
    private EnemyBehavior? _enemyBehavior;

    protected override void Initialize() => _enemyBehavior = EnemyBrainPiece.EnemyOf(this);

    protected override void Perform() => _enemyBehavior?.ReturnAttackToken();
}
