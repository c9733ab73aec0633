namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Walks the player to a place with the joystick, along a path that it plans on the scene's navigation mesh
/// itself: it pushes the stick towards the next corner, as a person watching the screen would.
/// </summary>
internal sealed class Walker
{
    /// <summary>A corner nearer than this is passed, in world units.</summary>
    private const float CornerReach = 0.3f;

    /// <summary>Within this of the end the stick eases off, so that the player does not overshoot.</summary>
    private const float EasingDistance = 1f;

    private const float SlowestPush = 0.35f;
    private const float ReplanSeconds = 1f;
    private const float TargetMoved = 0.5f;

    private readonly NavPath _path = new();
    private readonly Riding _riding = new();
    private Vector3 _target;
    private int _corner;
    private int _meshVersion = -1;
    private float _plannedAt = float.NegativeInfinity;

    /// <summary>
    /// Steers for a frame towards a point, by way of a ferry or lift if need be; true, with the stick let go, once
    /// within reach of it.
    /// </summary>
    public bool WalkTo(Hands hands, Character player, Vector3 target, float reach)
    {
        if (Vector2.Distance(player.Transform.Position.ToPlan(), target.ToPlan()) > reach
            && _riding.Next(player, target) is { } leg)
        {
            if (leg.Place is { } place)
            {
                Steer(hands, player, place, CornerReach);
            }
            else
            {
                hands.LetGo();
            }

            return false;
        }

        return Steer(hands, player, target, reach);
    }

    private bool Steer(Hands hands, Character player, Vector3 target, float reach)
    {
        var at = player.Transform.Position;
        if (Vector2.Distance(at.ToPlan(), target.ToPlan()) <= reach)
        {
            hands.LetGo();
            return true;
        }

        if (NeedsPlan(target))
        {
            Plan(at, target);
        }

        if (_path.Corners.Count < 2)
        {
            hands.LetGo();
            return false;
        }

        while (_corner < _path.Corners.Count - 1
               && Vector2.Distance(at.ToPlan(), _path.Corners[_corner].ToPlan()) < CornerReach)
        {
            _corner++;
        }

        var toCorner = _path.Corners[_corner].ToPlan() - at.ToPlan();
        if (_corner == _path.Corners.Count - 1 && toCorner.Length() < CornerReach)
        {
            // As near as the mesh goes: a target inside an obstacle is worked from its edge.
            hands.LetGo();
            return true;
        }

        var toEnd = Vector2.Distance(at.ToPlan(), target.ToPlan());
        var push = toEnd < EasingDistance ? MathF.Max(SlowestPush, toEnd / EasingDistance) : 1f;
        hands.Steer(toCorner.LengthSquared() > 0f ? Vector2.Normalize(toCorner) * push : Vector2.Zero);
        return false;
    }

    /// <summary>Where the player stands and how the walker sees the way on, for the report of a stall.</summary>
    public string Describe(Character player)
    {
        var corners = _path.Corners.Count;
        var way = corners == 0 ? "no path" : $"a {_path.Status} path of {corners} corners, at corner {_corner}";
        return $"The player stood at {Place(player.Transform.Position)}, headed for {Place(_target)} with {way}; "
            + _riding.Describe(player);
    }

    private static string Place(Vector3 at) => $"({at.X:0.0}, {at.Y:0.0}, {at.Z:0.0})";

    /// <summary>Whether the last path found reaches the target, or ends as near to it as can be walked.</summary>
    public bool IsComplete => _path.Status == PathStatus.Complete;

    private bool NeedsPlan(Vector3 target) =>
        Vector3.Distance(target, _target) > TargetMoved
        || _meshVersion != NavMesh.Version
        || Clock.Time - _plannedAt > ReplanSeconds
        || Clock.Time < _plannedAt;

    private void Plan(Vector3 from, Vector3 target)
    {
        _target = target;
        _meshVersion = NavMesh.Version;
        _plannedAt = Clock.Time;
        NavMesh.FindPath(from, target, NavAreas.All, _path);
        _corner = 1;
    }
}
