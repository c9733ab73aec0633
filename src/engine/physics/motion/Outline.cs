/*
 * Answers whether a point lies inside a polygon and which point of its edges is nearest, on a plan
 * whose Y is the world's z. The constructor puts each edge into every strip of Y that it passes
 * through. Contains then reads one strip and FindEdge those within reach, once a bounding box has
 * ruled out distant points.
 */
namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>A closed polygon whose edges are sorted into strips, so that a question meets only a few of them.</summary>
internal sealed class Outline
{
    private const float StripDepth = 2f;

    private readonly List<(Vector2 From, Vector2 To)>[] _strips;
    private readonly Vector2 _min;
    private readonly Vector2 _max;

    public Outline(Vector2[] corners)
    {
        Corners = corners;
        _min = corners.Aggregate(Vector2.Min);
        _max = corners.Aggregate(Vector2.Max);
        // A polygon 5 deep gets 3 strips; an edge from 1 to 3 above the lowest corner goes into
        // strips 0 and 1.
        _strips = new List<(Vector2, Vector2)>[(int)((_max.Y - _min.Y) / StripDepth) + 1];
        for (var i = 0; i < _strips.Length; i++)
        {
            _strips[i] = [];
        }

        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            for (var strip = StripAt(MathF.Min(from.Y, to.Y)); strip <= StripAt(MathF.Max(from.Y, to.Y)); strip++)
            {
                _strips[strip].Add((from, to));
            }
        }
    }

    public Vector2[] Corners { get; }

    public static Vector2 NearestOnSegment(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        var lengthSquared = along.LengthSquared();
        // Two equal corners in a row make an edge without length, and dividing by it would give
        // NaN.
        var share = lengthSquared == 0f ? 0f : Vector2.Dot(point - from, along) / lengthSquared;
        return from + along * Maths.Clamp01(share);
    }

    public bool Contains(Vector2 point)
    {
        if (!IsNear(point, 0f))
        {
            return false;
        }

        var inside = false;
        foreach (var (from, to) in _strips[StripAt(point.Y)])
        {
            // Each edge crossed to the right of the point flips the answer, so an odd count means
            // inside. A level edge fails the first test and never reaches the division, which
            // would be by zero.
            if ((from.Y > point.Y) != (to.Y > point.Y)
                && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>Finds the nearest point of the outline, if one is within reach.</summary>
    public bool FindEdge(Vector2 point, float reach, out Vector2 nearest)
    {
        nearest = default;
        if (!IsNear(point, reach))
        {
            return false;
        }

        var best = reach * reach;
        for (var strip = StripAt(point.Y - reach); strip <= StripAt(point.Y + reach); strip++)
        {
            foreach (var (from, to) in _strips[strip])
            {
                var candidate = NearestOnSegment(from, to, point);
                if (Vector2.DistanceSquared(candidate, point) < best)
                {
                    best = Vector2.DistanceSquared(candidate, point);
                    nearest = candidate;
                }
            }
        }

        // An edge exactly at reach is not found, so a reach of zero finds nothing.
        return best < reach * reach;
    }

    private bool IsNear(Vector2 point, float reach) =>
        point.X >= _min.X - reach && point.X <= _max.X + reach
        && point.Y >= _min.Y - reach && point.Y <= _max.Y + reach;

    /// <summary>
    /// A search may reach past the polygon; clamping gives it the first or last strip there.
    /// </summary>
    private int StripAt(float z) => Math.Clamp((int)((z - _min.Y) / StripDepth), 0, _strips.Length - 1);
}
