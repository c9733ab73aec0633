namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>How a search reached a triangle.</summary>
internal struct SearchNote
{
    /// <summary>Stands for the edge when the triangle was reached by a crossing.</summary>
    public const int ByCrossing = -1;

    /// <summary>The search that wrote the note; to any other it is blank.</summary>
    public long Search;
    public NavTriangle? Previous;

    /// <summary>The edge of the previous triangle that leads here.</summary>
    public int Edge;
    public Vector2 Entry;
    public float Cost;
    public bool IsSettled;
}

/// <summary>A* over the triangles: finds the chain of them that a path runs through.</summary>
internal sealed class CorridorSearch
{
    private readonly PriorityQueue<NavTriangle, float> _frontier = new();
    private long _search;
    private Vector2 _goal;

    /// <summary>Fills the corridor from the start to the end, which must be joined.</summary>
    public void Run(NavPlace start, NavPlace end, bool mayRide, List<NavTriangle> corridor)
    {
        _search++;
        _goal = end.Point.ToPlan();
        _frontier.Clear();
        Reach(start.Triangle, null, 0, start.Point.ToPlan(), 0f);
        while (_frontier.TryDequeue(out var triangle, out _) && triangle != end.Triangle)
        {
            if (!triangle.Note.IsSettled)
            {
                triangle.Note.IsSettled = true;
                Expand(triangle, mayRide);
            }
        }

        corridor.Clear();
        for (var triangle = end.Triangle; triangle != null; triangle = triangle.Note.Previous)
        {
            corridor.Add(triangle);
        }

        corridor.Reverse();
    }

    private void Expand(NavTriangle triangle, bool mayRide)
    {
        var (entry, cost) = (triangle.Note.Entry, triangle.Note.Cost);
        for (var edge = 0; edge < 3; edge++)
        {
            if (triangle.Neighbours[edge] is { IsOpen: true } next && next != triangle.Note.Previous)
            {
                var (left, right) = triangle.Edge(edge);
                var exit = BestExit(entry, left, right);
                Reach(next, triangle, edge, exit, cost + Vector2.Distance(entry, exit));
            }
        }

        if (mayRide && triangle.Crossing is { To.Triangle.IsOpen: true } crossing)
        {
            cost += Vector2.Distance(entry, crossing.From.ToPlan());
            cost += Vector3.Distance(crossing.From, crossing.To.Point);
            Reach(crossing.To.Triangle, triangle, SearchNote.ByCrossing, crossing.To.Point.ToPlan(), cost);
        }
    }

    /// <summary>The point of an edge on the shortest way from the entry, by that edge, to the goal.</summary>
    private Vector2 BestExit(Vector2 entry, Vector2 left, Vector2 right)
    {
        var entryOffset = MathF.Abs(NavTriangle.Turn(left, right, entry));
        var offsets = entryOffset + MathF.Abs(NavTriangle.Turn(left, right, _goal));
        var share = offsets > 0f ? entryOffset / offsets : 0f;
        return Outline.NearestOnSegment(left, right, Vector2.Lerp(entry, _goal, share));
    }

    private void Reach(NavTriangle triangle, NavTriangle? previous, int edge, Vector2 entry, float cost)
    {
        ref var note = ref triangle.Note;
        var estimate = cost + Vector2.Distance(entry, _goal);
        if (note.Search == _search && (note.IsSettled || note.Cost + Vector2.Distance(note.Entry, _goal) <= estimate))
        {
            return;
        }

        note = new SearchNote { Search = _search, Previous = previous, Edge = edge, Entry = entry, Cost = cost };
        _frontier.Enqueue(triangle, estimate);
    }
}
