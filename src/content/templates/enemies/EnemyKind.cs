namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>The four ways a sweet behaves. Fleeing ones never fight back; the others attack each in its way.</summary>
public enum EnemyKind
{
    Fleeing,
    Standing,
    Dashing,
    Shooting,
}
