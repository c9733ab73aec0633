namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>
/// A collider in world space: an upright box, turned about y, grown all round by a radius. A sphere is a grown
/// point and a capsule a grown line, so one set of sums serves every kind.
/// </summary>
/// <param name="Center">The middle of the box.</param>
/// <param name="Half">Half the size of the box, before it is grown.</param>
/// <param name="Right">The box's x axis, seen from above.</param>
/// <param name="Radius">How far the box is grown.</param>
internal readonly record struct Shape(Vector3 Center, Vector3 Half, Vector2 Right, float Radius)
{
    public Vector2 Forward => new(-Right.Y, Right.X);

    public float Bottom => Center.Y - Half.Y - Radius;

    public float Top => Center.Y + Half.Y + Radius;

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Reach(Vector2.UnitX), Half.Y + Radius, Reach(Vector2.UnitY));
            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>True for a sphere or a capsule, which is a circle when seen from above.</summary>
    private bool IsRound => Half.X == 0f && Half.Z == 0f;

    public static Shape Round(Vector3 center, float radius, float halfLength = 0f) =>
        new(center, new Vector3(0f, halfLength, 0f), Vector2.UnitX, radius);

    /// <summary>How far the shape reaches from its centre along a direction, seen from above.</summary>
    public float Reach(Vector2 direction) =>
        MathF.Abs(Vector2.Dot(direction, Right)) * Half.X
        + MathF.Abs(Vector2.Dot(direction, Forward)) * Half.Z
        + Radius;

    public bool Overlaps(in Shape other)
    {
        var rise = MathF.Max(0f, MathF.Abs(Center.Y - other.Center.Y) - Half.Y - other.Half.Y);
        var radii = Radius + other.Radius;
        if (other.IsRound)
        {
            return GapTo(other.Center.ToPlan()).LengthSquared() + rise * rise <= radii * radii;
        }

        return IsRound ? other.Overlaps(this) : rise == 0f && !IsApart(other) && !other.IsApart(this);
    }

    /// <summary>The nearest point of the shape; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var height = Math.Clamp(point.Y, Center.Y - Half.Y, Center.Y + Half.Y);
        var core = (point.ToPlan() - GapTo(point.ToPlan())).ToWorld(height);
        return Maths.MoveTowards(core, point, Radius);
    }

    /// <summary>The shortest move that takes a circle out of the shape, seen from above; zero if it is clear.</summary>
    public Vector2 PushOut(Vector2 center, float radius)
    {
        var gap = GapTo(center);
        var radii = Radius + radius;
        if (gap.LengthSquared() >= radii * radii)
        {
            return Vector2.Zero;
        }

        var distance = gap.Length();
        if (distance > 1e-5f)
        {
            return gap * (radii / distance - 1f);
        }

        var local = ToLocal(center);
        var depth = Half.ToPlan() - Vector2.Abs(local) + new Vector2(radii);
        return depth.X <= depth.Y
            ? Right * MathF.CopySign(depth.X, local.X)
            : Forward * MathF.CopySign(depth.Y, local.Y);
    }

    private Vector2 ToLocal(Vector2 point)
    {
        var offset = point - Center.ToPlan();
        return new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward));
    }

    /// <summary>From the nearest point of the ungrown box to the given one, seen from above.</summary>
    private Vector2 GapTo(Vector2 point)
    {
        if (IsRound)
        {
            return point - Center.ToPlan();
        }

        var local = ToLocal(point);
        var outside = local - Vector2.ClampNative(local, -Half.ToPlan(), Half.ToPlan());
        return Right * outside.X + Forward * outside.Y;
    }

    /// <summary>True when one of this box's own axes separates it from the other.</summary>
    private bool IsApart(in Shape other)
    {
        var offset = Vector2.Abs(ToLocal(other.Center.ToPlan()));
        return offset.X > Half.X + other.Reach(Right) || offset.Y > Half.Z + other.Reach(Forward);
    }
}
