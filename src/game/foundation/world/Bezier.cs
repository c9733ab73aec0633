namespace Quorvane.Vellomar.Utility;

/// <summary>Turns lines of waypoints into curves.</summary>
public static class Bezier
{
    /// <summary>
    /// Cuts every corner once, into <paramref name="curve"/>. Repeat it for a rounder line. Lists, so that a line
    /// planned again and again can keep its own.
    /// </summary>
    public static void BuildSmoothCurve(List<Vector3> points, List<Vector3> curve, float smoothFactor)
    {
        curve.Clear();
        if (points.Count < 3)
        {
            curve.AddRange(points);
            return;
        }

        var factor = Maths.Clamp01(smoothFactor);
        curve.Add(points[0]);
        for (var i = 1; i < points.Count - 1; i++)
        {
            curve.Add(Vector3.Lerp(points[i], points[i - 1], factor));
            curve.Add(Vector3.Lerp(points[i], points[i + 1], factor));
        }

        curve.Add(points[^1]);
    }

    /// <summary>A random first arc, then arcs that each leave in the direction in which the last one arrived.</summary>
    public static List<BezierSegment> BuildBezierPath(Vector3[]? points, float smoothness, float arcMultiplier)
    {
        if (points is not { Length: >= 2 })
        {
            return [];
        }

        List<BezierSegment> path = [CreateRandomArc(points[0], points[1], arcMultiplier)];
        for (var i = 1; i < points.Length - 1; i++)
        {
            var (start, end) = (points[i], points[i + 1]);
            var heading = (start - path[^1].p1).Normalized();
            path.Add(new BezierSegment(start, start + heading * Vector3.Distance(start, end) * smoothness, end));
        }

        return path;
    }

    public static BezierSegment CreateRandomArc(Vector3 start, Vector3 end, float arcMultiplier)
    {
        var bulge = Rng.InUnitBall().Normalized() * Vector3.Distance(start, end) * arcMultiplier * 0.5f;
        return new BezierSegment(start, (start + end) * 0.5f + bulge, end);
    }
}
