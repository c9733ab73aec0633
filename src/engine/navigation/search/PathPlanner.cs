namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>Turns two joined places into corners: a corridor, a string through it, and short cuts across it.</summary>
internal sealed class PathPlanner
{
    /// <summary>Corners lie on the very edge of the mesh, so a straight line is tested from just beyond them.</summary>
    private const float CornerMargin = 0.01f;

    /// <summary>No line crosses this many triangles; it ends a walk that rounding has sent in a circle.</summary>
    private const int LongestWalk = 1000;

    private readonly CorridorSearch _search = new();
    private readonly Funnel _funnel = new();
    private readonly List<NavTriangle> _corridor = [];
    private readonly List<Vector3> _leg = [];

    public void Plan(NavGraph graph, NavPlace start, NavPlace end, bool mayRide, List<Vector3> corners)
    {
        _search.Run(start, end, mayRide, _corridor);
        _funnel.Begin(start.Point);
        for (var i = 1; i < _corridor.Count; i++)
        {
            var (previous, triangle) = (_corridor[i - 1], _corridor[i]);
            if (triangle.Note.Edge == SearchNote.ByCrossing)
            {
                FinishLeg(graph, previous.Crossing!.From, corners);
                _funnel.Begin(previous.Crossing.To.Point);
            }
            else
            {
                var (left, right) = previous.Edge(triangle.Note.Edge);
                _funnel.Add(left, right, triangle.Height);
            }
        }

        FinishLeg(graph, end.Point, corners);
    }

    /// <summary>Follows a line from triangle to triangle, and answers whether all of them are open.</summary>
    private static bool IsStraightWalk(NavGraph graph, Vector3 from, Vector3 to)
    {
        var margin = (to - from).Flat().Normalized() * CornerMargin;
        var (start, end) = ((from + margin).ToPlan(), (to - margin).ToPlan());
        if (graph.Nearest(from + margin, Ground.StepHeight) is not { } place || place.Point.ToPlan() != start)
        {
            return false;
        }

        var triangle = place.Triangle;
        for (var i = 0; i < LongestWalk && triangle is { IsOpen: true }; i++)
        {
            if (triangle.ClosestPoint(end.ToWorld()).ToPlan() == end)
            {
                return MathF.Abs(triangle.Height - to.Y) <= Ground.StepHeight;
            }

            triangle = NextAlong(triangle, start, end);
        }

        return false;
    }

    private static NavTriangle? NextAlong(NavTriangle triangle, Vector2 start, Vector2 end)
    {
        for (var edge = 0; edge < 3; edge++)
        {
            var (left, right) = triangle.Edge(edge);
            if (NavTriangle.Turn(start, end, left) > 0f && NavTriangle.Turn(start, end, right) <= 0f)
            {
                return triangle.Neighbours[edge];
            }
        }

        return null;
    }

    /// <summary>The corridor may pass an open corner of the mesh on the wrong side; such bends are dropped.</summary>
    private void FinishLeg(NavGraph graph, Vector3 end, List<Vector3> corners)
    {
        _leg.Clear();
        _funnel.Finish(end, _leg);
        corners.Add(_leg[0]);
        for (var i = 1; i < _leg.Count - 1; i++)
        {
            if (_leg[i].ToPlan() != _leg[i + 1].ToPlan() && !IsStraightWalk(graph, corners[^1], _leg[i + 1]))
            {
                corners.Add(_leg[i]);
            }
        }

        corners.Add(end);
    }
}
