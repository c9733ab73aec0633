namespace Quorvane.Vellomar.Characters.AI.Enemies.Brain;

/// <summary>Finds the enemy that a brain piece serves.</summary>
internal static class EnemyBrainPiece
{
    public static EnemyBehavior EnemyOf(BrainPiece piece) => piece.Character.Get<EnemyBehavior>();
}
