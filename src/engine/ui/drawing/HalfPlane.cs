namespace Quorvane.Vellomar.Engine.UI;

/// <summary>Everything on one side of a line through a point. Fills and glints are pictures cut by these.</summary>
internal readonly record struct HalfPlane(Vector2 Point, Vector2 Inwards)
{
    /// <summary>Cuts a convex polygon in place and returns its new corner count, which is at most one more.</summary>
    public int Cut(Span<Vector2> corners, int count)
    {
        Span<Vector2> before = stackalloc Vector2[count];
        corners[..count].CopyTo(before);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (before[i], before[(i + 1) % count]);
            var fromDepth = Vector2.Dot(from - Point, Inwards);
            var toDepth = Vector2.Dot(to - Point, Inwards);
            if (fromDepth >= 0f)
            {
                corners[kept++] = from;
            }

            if (fromDepth * toDepth < 0f)
            {
                corners[kept++] = Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        return kept;
    }
}
