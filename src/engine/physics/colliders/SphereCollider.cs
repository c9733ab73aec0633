/*
 * Measures a ball by the largest of its object's three scales, so uneven scaling still leaves it
 * round.
 */
namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>A ball.</summary>
public sealed class SphereCollider : RoundCollider
{
    private protected override Shape Measure(in Matrix4x4 toWorld)
    {
        var scale = ScaleOf(toWorld);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Shape.Round(Vector3.Transform(Center, toWorld), Radius * largest);
    }
}
