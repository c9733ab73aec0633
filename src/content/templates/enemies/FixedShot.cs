namespace Quorvane.Vellomar.Content.Templates.Enemies;

/// <summary>
/// A shooting sweet whose throw is set on its weapon rather than by its kind's balance: each shot's damage, and its
/// speed in units a second. It charges, aims and knocks back as any other shooter does.
/// </summary>
public sealed record FixedShot(float Damage, float Speed);
