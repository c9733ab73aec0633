/*
 * Reduces height and radius to an upright line grown by the radius, which the base classes test.
 */
namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>An upright cylinder with round ends.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private float _height = 2f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get => _height;
        set => Resize(ref _height, value);
    }

    private protected override Shape Measure(in Matrix4x4 toWorld)
    {
        var scale = ScaleOf(toWorld);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // The round ends count towards the height: height 2 and radius 0.5 at scale 1 leave 0.5.
        // Zero makes a ball.
        var halfLength = MathF.Max(0f, _height * scale.Y * 0.5f - radius);
        return Shape.Round(Vector3.Transform(Center, toWorld), radius, halfLength);
    }
}
