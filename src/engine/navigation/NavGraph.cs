/*
 * Answers place queries over a fixed set of triangles through a grid of square cells, each listing
 * the triangles whose bounds touch it. What changes after construction is the region of each
 * triangle. Regions are rebuilt lazily: a change to blockers or crossings must be followed by
 * marking them stale, and the next nearest-place query floods them afresh before it searches. The
 * search for a reachable place does no such refresh, so its start must come from a query made
 * since the last change.
 */
namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>The baked triangles: finds them by place, and knows which are joined while obstacles come and go.</summary>
internal sealed class NavGraph
{
    private const float CellSize = 2f;

    /// <summary>A pocket smaller than this, in square units, would trap whoever snapped to it.</summary>
    private const float SmallestRegion = 0.5f;

    /// <summary>
    /// Regions are numbered by triangle index, from 0 up, so neither this nor NavTriangle.Closed,
    /// which is -1, can clash with a real one.
    /// </summary>
    private const int Unvisited = -2;

    private readonly List<NavTriangle> _triangles;
    private readonly List<NavTriangle> _flooded = [];
    private readonly List<NavTriangle>?[,] _cells;
    private readonly Vector2 _origin;
    private bool _regionsAreStale = true;

    public NavGraph(List<NavTriangle> triangles)
    {
        _triangles = triangles;
        // With no triangles this yields a single zero corner, so the aggregates below do not throw
        // and the grid is one empty cell.
        var corners = triangles.SelectMany(triangle => triangle.Corners).DefaultIfEmpty().ToList();
        _origin = corners.Aggregate(Vector2.Min);
        var size = (corners.Aggregate(Vector2.Max) - _origin) / CellSize;
        // The extra cell takes what lies beyond the last whole one: a mesh 5 units wide gives 2.5,
        // cut to 2, and so 3 cells.
        _cells = new List<NavTriangle>?[(int)size.X + 1, (int)size.Y + 1];
        triangles.ForEach(AddToCells);
    }

    public void ForgetRegions() => _regionsAreStale = true;

    /// <summary>The nearest open place within a distance.</summary>
    public NavPlace? Nearest(Vector3 point, float maxDistance)
    {
        if (_regionsAreStale)
        {
            FindRegions();
        }

        // The point's own cell nearly always holds the answer, or at least narrows the search.
        NavPlace? nearest = null;
        var reach = maxDistance;
        // A hit here shrinks the reach, so the wider search covers only cells that could hold
        // something nearer: with 3 allowed and a hit at 0.4, it spreads 0.4.
        SearchCells(point, 0f, ref nearest, ref reach);
        if (reach > 0f)
        {
            SearchCells(point, reach, ref nearest, ref reach);
        }

        return nearest;
    }

    /// <summary>The place nearest to a target among those that can be reached from the start.</summary>
    public NavPlace NearestJoined(NavPlace start, Vector3 target, bool mayRide)
    {
        // Only places at least as near as the start can win, and the start itself is the answer if
        // none does.
        var reach = Vector3.Distance(start.Point, target);
        NavPlace? found = null;
        foreach (var triangle in _triangles)
        {
            if (triangle.IsJoinedTo(start.Triangle, mayRide))
            {
                Consider(triangle, target, ref found, ref reach);
            }
        }

        return found ?? start;
    }

    private static void Consider(NavTriangle triangle, Vector3 point, ref NavPlace? nearest, ref float reach)
    {
        var candidate = triangle.ClosestPoint(point);
        var distance = Vector3.Distance(candidate, point);
        if (distance <= reach)
        {
            reach = distance;
            nearest = new NavPlace(triangle, candidate);
        }
    }

    private (int X, int Z) CellAt(Vector2 plan)
    {
        var last = new Vector2(_cells.GetLength(0) - 1, _cells.GetLength(1) - 1);
        // Points off the grid fall into its border cells, and as nothing is negative after the
        // clamp, the cast rounds down.
        var cell = Vector2.Clamp((plan - _origin) / CellSize, Vector2.Zero, last);
        return ((int)cell.X, (int)cell.Y);
    }

    private void AddToCells(NavTriangle triangle)
    {
        var first = CellAt(triangle.Corners.Aggregate(Vector2.Min));
        var last = CellAt(triangle.Corners.Aggregate(Vector2.Max));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                (_cells[x, z] ??= []).Add(triangle);
            }
        }
    }

    private void SearchCells(Vector3 point, float spread, ref NavPlace? nearest, ref float reach)
    {
        var first = CellAt(point.ToPlan() - new Vector2(spread));
        var last = CellAt(point.ToPlan() + new Vector2(spread));
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
            {
                var cell = _cells[x, z];
                for (var i = 0; cell != null && i < cell.Count; i++)
                {
                    if (cell[i].IsOpen)
                    {
                        Consider(cell[i], point, ref nearest, ref reach);
                    }
                }
            }
        }
    }

    private void FindRegions()
    {
        _regionsAreStale = false;
        foreach (var triangle in _triangles)
        {
            triangle.Region = triangle.RegionWithRides = triangle.Blockers == 0 ? Unvisited : NavTriangle.Closed;
        }

        for (var i = 0; i < _triangles.Count; i++)
        {
            if (_triangles[i].Region == Unvisited)
            {
                Flood(_triangles[i], i);
            }
        }

        foreach (var triangle in _triangles)
        {
            // Both stops must be open for a ride to count. A crossing is noted at both ends, so
            // the second visit merges a region with itself, which changes nothing.
            if (triangle is { IsOpen: true, Crossing.To.Triangle: { IsOpen: true } farSide })
            {
                JoinByRide(triangle.RegionWithRides, farSide.RegionWithRides);
            }
        }
    }

    private void Flood(NavTriangle seed, int region)
    {
        _flooded.Clear();
        _flooded.Add(seed);
        seed.Region = region;
        var area = 0f;
        // The list is also the queue: it grows while it is walked, and marking a neighbour as it
        // joins keeps it from joining twice.
        for (var i = 0; i < _flooded.Count; i++)
        {
            area += _flooded[i].Area;
            foreach (var neighbour in _flooded[i].Neighbours)
            {
                if (neighbour?.Region == Unvisited)
                {
                    neighbour.Region = region;
                    _flooded.Add(neighbour);
                }
            }
        }

        // The area is known only once the flood ends, so this pass settles the region: two
        // triangles of 0.2 each make 0.4 and are closed, though nothing blocks them.
        foreach (var triangle in _flooded)
        {
            triangle.Region = triangle.RegionWithRides = area < SmallestRegion ? NavTriangle.Closed : region;
        }
    }

    private void JoinByRide(int kept, int merged)
    {
        // The whole merged region is renumbered, not just the triangle at the stop, so a chain of
        // rides ends up with one number.
        foreach (var triangle in _triangles)
        {
            if (triangle.RegionWithRides == merged)
            {
                triangle.RegionWithRides = kept;
            }
        }
    }
}
