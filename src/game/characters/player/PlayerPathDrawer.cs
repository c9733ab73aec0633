namespace Quorvane.Vellomar.Characters;

/// <summary>
/// A smoothed line over the ground from the player to a target, along the way a character would walk. It is
/// planned again only once the player has left the line's start behind.
/// </summary>
public sealed class PlayerPathDrawer : Component
{
    public Transform? character;
    public Transform? target;

    /// <summary>How far the player may get from the line's second point before the way is planned again.</summary>
    public float updateDistance = 0.25f;

    public float smoothFactor = 0.15f;
    public int smoothCount = 3;

    /// <summary>Points of the way closer together than this are merged.</summary>
    public float minDist = 1f;

    private readonly NavPath _navPath = new();

    /// <summary>The way as it is smoothed, in two lists that take turns, kept for the next planning.</summary>
    private List<Vector3> _curve = [];
    private List<Vector3> _smoothed = [];
    private LineView? _line;

    protected override void OnCreate() => _line = Get<LineView>();

    protected override void OnUpdate()
    {
        if (character == null || target == null || _line == null)
        {
            return;
        }

        var points = _line.Points;
        var start = character.Position;
        if (points.Count == 0)
        {
            points.Add(start);
        }

        points[0] = start;
        if (points.Count >= 2 && Vector3.Distance(start, points[1]) < updateDistance)
        {
            return;
        }

        points.Clear();
        if (!NavMesh.FindPath(start, target.Position, NavAreas.All, _navPath))
        {
            return;
        }

        Simplify(start, _navPath.Corners);
        for (var i = 0; i < smoothCount; i++)
        {
            Bezier.BuildSmoothCurve(_curve, _smoothed, smoothFactor);
            (_curve, _smoothed) = (_smoothed, _curve);
        }

        points.AddRange(_curve);
    }

    private void Simplify(Vector3 start, IReadOnlyList<Vector3> corners)
    {
        _curve.Clear();
        _curve.Add(start);
        for (var i = 0; i < corners.Count; i++)
        {
            if (Vector3.DistanceSquared(corners[i], _curve[^1]) > minDist * minDist)
            {
                _curve.Add(corners[i]);
            }
        }
    }
}
