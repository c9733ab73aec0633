namespace Quorvane.Vellomar.Characters.AI.Enemies.Attacks;

/// <summary>Which of its attack components an enemy uses, if any.</summary>
public enum EnemyAttackType
{
    None = 0,
    Melee = 1,
    Shoot = 2,
}
