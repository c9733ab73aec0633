namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>
/// Whether the enemy holds a token for its target's kind. Asking takes, keeps or swaps the token, so a graph
/// asks it last.
/// </summary>
public sealed class AIDecisionHasAttackToken : AIDecision
{
    private EnemyBehavior? _enemyBehavior;

    public override bool Decide() =>
        _enemyBehavior != null
        && Brain.Target?.Object.Find<Character>() is { } target
        && _enemyBehavior.TryTakeAttackToken(target.type);

    protected override void Initialize() => _enemyBehavior = EnemyBrainPiece.EnemyOf(this);
}
