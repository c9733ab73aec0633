/*
 * Casts rays at a vertical line grown by a radius, which is what the derived classes measure. The
 * ray is tried against the upright side and a ball at each end, and the nearest valid entry wins.
 */
namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>What spheres and capsules share.</summary>
public abstract class RoundCollider : Collider
{
    private float _radius = 0.5f;

    /// <summary>Before the object's scale is applied.</summary>
    public float Radius
    {
        get => _radius;
        set => Resize(ref _radius, value);
    }

    public override bool Raycast(Ray ray, float maxDistance, out RayHit hit)
    {
        hit = default;
        var shape = Shape;
        if (shape.Overlaps(Shape.Round(ray.Origin, 0f)))
        {
            return false;
        }

        var origin = ray.Origin - shape.Center;
        // Flattened, the side is a circle around zero. The result still counts steps of the full
        // direction, so it compares with the end balls.
        var side = DistanceToBall(origin.Flat(), ray.Direction.Flat(), shape.Radius);
        var distance = MathF.Min(
            DistanceToBall(origin - shape.Half, ray.Direction, shape.Radius),
            DistanceToBall(origin + shape.Half, ray.Direction, shape.Radius));
        // The side only exists between the centres of the two end balls; above or below them the
        // balls decide.
        if (side < distance && MathF.Abs(origin.Y + ray.Direction.Y * side) <= shape.Half.Y)
        {
            distance = side;
        }

        if (float.IsInfinity(distance) || distance > maxDistance)
        {
            return false;
        }

        hit = new RayHit(this, ray.PointAt(distance), distance, Vector2.Zero);
        return true;
    }

    /// <summary>How many steps of a direction lead into a ball around zero; infinity when none do.</summary>
    private static float DistanceToBall(Vector3 origin, Vector3 direction, float radius)
    {
        // Origin (-3, 0, 0), direction (1, 0, 0) and radius 1 give approach 3, outside 8 and
        // discriminant 1, so the distance is 2. A zero direction, as a vertical ray has when
        // flattened, stops at approach 0, before the division.
        var approach = -Vector3.Dot(origin, direction);
        var outside = origin.LengthSquared() - radius * radius;
        var discriminant = approach * approach - direction.LengthSquared() * outside;
        return approach <= 0f || outside < 0f || discriminant < 0f
            ? float.PositiveInfinity
            : (approach - MathF.Sqrt(discriminant)) / direction.LengthSquared();
    }
}
