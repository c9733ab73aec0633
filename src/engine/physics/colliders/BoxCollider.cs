/*
 * Raycast carries the ray into the object's own space and clips it there against three pairs of
 * faces. Measure instead reduces the transform to position, heading and scale, for the bounds and
 * overlap tests of the base class. Both read the same size, and a new one tells the proxy through
 * Resize.
 */
namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>A box. Contacts treat it as upright; its own <see cref="Raycast"/> honours a tilt too.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    public Vector3 Size
    {
        get => _size;
        set => Resize(ref _size, value);
    }

    public override bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(Transform.Matrix, out var toLocal))
        {
            return false;
        }

        // The direction keeps the length that the matrix gives it, so distances stay in world units.
        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (float.NegativeInfinity, maxDistance);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = _size[axis] * 0.5f;
            if (direction[axis] != 0f)
            {
                // The near face is at minus toFarSide whichever way the ray runs: half 0.5, origin
                // 3 and direction -1 give enter 2.5 and leave 3.5.
                var toFarSide = MathF.CopySign(half, direction[axis]);
                enter = MathF.Max(enter, (-toFarSide - origin[axis]) / direction[axis]);
                leave = MathF.Min(leave, (toFarSide - origin[axis]) / direction[axis]);
            }
            else if (MathF.Abs(origin[axis]) > half)
            {
                return false;
            }
        }

        // A negative enter means that the ray starts inside or has the box behind it. As leave
        // began at maxDistance, a box out of reach fails here too.
        if (enter < 0f || enter > leave)
        {
            return false;
        }

        var across = (origin + direction * enter).ToPlan() / _size.ToPlan() + new Vector2(0.5f);
        hit = new RayHit(this, ray.PointAt(enter), enter, Vector2.Clamp(across, Vector2.Zero, Vector2.One));
        return true;
    }

    private protected override Shape Measure(in Matrix4x4 toWorld)
    {
        var right = new Vector2(toWorld.M11, toWorld.M13).Normalized();
        var half = _size * ScaleOf(toWorld) * 0.5f;
        return new Shape(Vector3.Transform(Center, toWorld), half, right == default ? Vector2.UnitX : right, 0f);
    }
}
