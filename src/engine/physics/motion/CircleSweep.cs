namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>Moves a circle over the land, seen from above, sliding along obstacles, cliffs and shores.</summary>
internal sealed class CircleSweep(float radius, float height)
{
    /// <summary>What is lower than this above the floor is walked over.</summary>
    public const float Ankle = 0.1f;

    /// <summary>How fast something that is caught inside an obstacle is eased out, in units a second.</summary>
    private const float EscapeSpeed = 6f;

    /// <summary>An overlap this shallow counts as touching.</summary>
    private const float Skin = 0.02f;
    private const int PushRounds = 4;
    private const float ShortestStride = 0.1f;

    private readonly PhysicsWorld _physics = Application.State<PhysicsWorld>();
    private readonly Land _land = Application.State<Land>();
    private readonly List<Shape> _obstacles = [];
    private float _feet;

    /// <summary>The ground where the last move ended; null off the land, where no shore holds the circle.</summary>
    public Ground? Floor { get; private set; }

    /// <summary>True when the last move ended inside an obstacle, so another is needed even without a push.</summary>
    public bool IsCaught { get; private set; }

    /// <summary>Returns where a move ends, at the height of the floor.</summary>
    public Vector3 Move(Vector3 from, Vector2 displacement)
    {
        var position = from.ToPlan();
        Floor = _land.FloorAt(position, from.Y) ?? _land.FloorUnder(from);
        _feet = Floor?.Height ?? from.Y;

        // Strides are shorter than the radius, so that nothing thin is jumped.
        var length = displacement.Length();
        var strides = (int)(length / MathF.Max(radius * 0.5f, ShortestStride)) + 1;
        for (var i = 0; i < strides; i++)
        {
            position = Stride(position, displacement / strides, (length + EscapeSpeed * Clock.DeltaTime) / strides);
        }

        return position.ToWorld(_feet);
    }

    private Vector2 Stride(Vector2 from, Vector2 stride, float longest)
    {
        GatherObstacles(from, longest);
        var to = from + stride;
        var wasPushed = PushClear(ref to);
        if (wasPushed && Vector2.Distance(from, to) > longest)
        {
            to = from + (to - from).Normalized() * longest;
        }

        var floor = to == from ? Floor : _land.FloorAt(to, _feet);
        if (floor == null && Floor != null)
        {
            to = _land.SlideAlongEdge(from, to, _feet);
            floor = _land.FloorAt(to, _feet) ?? Floor;
            wasPushed = true;
        }

        IsCaught = wasPushed && Overlaps(to);
        if (IsCaught && !Overlaps(from))
        {
            // The gap is too narrow: each side pushes the circle into the other.
            IsCaught = false;
            return from;
        }

        Floor = floor;
        _feet = floor?.Height ?? _feet;
        return to;
    }

    private void GatherObstacles(Vector2 center, float travel)
    {
        _obstacles.Clear();
        var reach = new Vector2(radius + travel);
        var bounds = new Bounds((center - reach).ToWorld(_feet + Ankle), (center + reach).ToWorld(_feet + height));
        foreach (var proxy in _physics.ObstaclesNear(bounds))
        {
            ref readonly var shape = ref proxy.Collider.Shape;
            if (shape.Top > bounds.Min.Y && shape.Bottom < bounds.Max.Y)
            {
                _obstacles.Add(shape);
            }
        }
    }

    private bool PushClear(ref Vector2 center)
    {
        for (var round = 0; round < PushRounds; round++)
        {
            var before = center;
            center += _land.PushFromCliffs(center, radius, _feet);
            foreach (var obstacle in _obstacles)
            {
                center += obstacle.PushOut(center, radius);
            }

            if (Vector2.DistanceSquared(before, center) < 1e-10f)
            {
                return round > 0;
            }
        }

        return true;
    }

    private bool Overlaps(Vector2 center)
    {
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.PushOut(center, radius - Skin) != Vector2.Zero)
            {
                return true;
            }
        }

        return _land.PushFromCliffs(center, radius - Skin, _feet) != Vector2.Zero;
    }
}
