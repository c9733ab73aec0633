namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>Whether a spawner's enemies run from whoever they notice or go for them.</summary>
public enum EnemyBehaviorType
{
    Neutral = 0,
    Aggressive = 1,
}
