namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>The four ways a sweet behaves. Fleeing ones never fight back; the others each attack their own way.</summary>
public enum EnemyKind
{
    Fleeing,
    Standing,
    Dashing,
    Shooting,
}
