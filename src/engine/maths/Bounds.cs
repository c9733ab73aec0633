/*
 * Keeps a box as its lowest and highest corners; Of grows one over points through Including, and
 * Transformed builds one through Around.
 */
namespace Quorvane.Vellomar.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) * 0.5f;

    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size * 0.5f, center + size * 0.5f);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // Starts at the first point, since a default box would pull the origin into the result.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
        {
            bounds = bounds.Including(new Bounds(point, point));
        }

        return bounds;
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after it has been moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each matrix row is where one axis lands, so absolute values add up to the full extent: a
        // 2 by 1 by 4 box turned a quarter about Y becomes 4 by 1 by 2.
        var size = Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
