namespace Quorvane.Vellomar.Utility;

/// <summary>Turns lines of waypoints into curves.</summary>
public static class Bezier
{
    /// <summary>Cuts every corner once. Repeat it for a rounder line.</summary>
    public static Vector3[] BuildSmoothCurve(Vector3[] points, float smoothFactor)
    {
        if (points.Length < 3)
        {
            return points;
        }

        var factor = Maths.Clamp01(smoothFactor);
        var curve = new Vector3[2 * points.Length - 2];
        curve[0] = points[0];
        for (var i = 1; i < points.Length - 1; i++)
        {
            curve[2 * i - 1] = Vector3.Lerp(points[i], points[i - 1], factor);
            curve[2 * i] = Vector3.Lerp(points[i], points[i + 1], factor);
        }

        curve[^1] = points[^1];
        return curve;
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
