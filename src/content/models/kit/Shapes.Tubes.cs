namespace Quorvane.Vellomar.Content.Models;

// Round bars swept along a path.
public static partial class Shapes
{
    /// <summary>A straight bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) => Tube([from, to], radius, sides);

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) =>
        Tube(path, _ => radius, sides);

    /// <summary>A bar with softly pointed ends, whose radius is given for each share of the path, 0 to 1.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        const float TipLength = 0.55f;
        var last = path.Count - 1;
        var frames = new (Vector3 Along, Vector3 Across)[path.Count];
        for (var i = 0; i <= last; i++)
        {
            // Carrying the last frame forward keeps the bar from twisting.
            var along = (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Normalized();
            var across = i == 0 ? Perpendicular(along) : frames[i - 1].Across;
            frames[i] = (along, (across - along * Vector3.Dot(across, along)).Normalized());
        }

        return new ShapeBuilder().Grid(path.Count + 2, sides + 1, (row, column) =>
        {
            var i = Math.Clamp(row - 1, 0, last);
            var (along, across) = frames[i];
            var radius = radiusAt((float)i / last);
            if (i != row - 1)
            {
                var tip = row == 0 ? -along : along;
                return (path[i] + tip * radius * TipLength, tip);
            }

            var around = Outlines.Polar(360f * column / sides);
            var normal = across * around.X + Vector3.Cross(along, across) * around.Y;
            return (path[i] + normal * radius, normal);
        }).ToShape();
    }

    /// <summary>A path from a function of 0 to 1.</summary>
    public static Vector3[] Trace(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    /// <summary>A path that bows towards a point on its way.</summary>
    public static Vector3[] Bow(Vector3 from, Vector3 towards, Vector3 to, int steps = 6) =>
        Trace(steps, t => Vector3.Lerp(Vector3.Lerp(from, towards, t), Vector3.Lerp(towards, to, t), t));
}
