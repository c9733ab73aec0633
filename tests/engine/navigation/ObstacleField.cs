/*
 * Scatters random capsules and boxes over a square ground and answers how much room a point has
 * and how far apart two points are. The constructor adds the colliders to the world and records
 * their shapes, then fills a grid with the room at each cell. DistancesFrom searches that grid,
 * while RoomAt computes from the shapes directly. Positions come from the shared random source, so
 * the order of draws decides the layout.
 */
namespace Quorvane.Vellomar.Tests;

/// <summary>A square of random obstacles, with a search on a fine grid that shares no code with the mesh.</summary>
internal sealed class ObstacleField
{
    public const float Half = 15f;
    private const float Cell = 0.125f;
    private const int Side = (int)(2f * Half / Cell);

    /// <summary>
    /// Keeps steps with an odd part, which drops standing still and doubled steps such as (2, 0) or
    /// (2, 2). The 16 left include knight's moves, which bring grid lengths closer to true ones.
    /// </summary>
    private static readonly (int X, int Z)[] Moves =
    [
        .. from x in Enumerable.Range(-2, 5)
           from z in Enumerable.Range(-2, 5)
           where x % 2 != 0 || z % 2 != 0
           select (x, z),
    ];

    private readonly List<(Vector2 Center, Vector2 Half, float Yaw, float Radius)> _obstacles = [];
    private readonly float[,] _room = new float[Side, Side];

    public ObstacleField(TestWorld world, int count)
    {
        world.AddGround(2f * Half, 2f * Half);
        for (var i = 0; i < count; i++)
        {
            var center = new Vector2(Rng.Range(-Half, Half), Rng.Range(-Half, Half));
            var isRound = i % 2 == 0;
            var half = isRound ? Vector2.Zero : new Vector2(Rng.Range(0.1f, 4f), Rng.Range(0.1f, 0.8f));
            var (yaw, radius) = (Rng.Range(0f, 360f), isRound ? Rng.Range(0.2f, 1.5f) : 0f);
            Collider collider = isRound
                ? new CapsuleCollider { Radius = radius }
                : new BoxCollider { Size = (half * 2f).ToWorld(2f) };
            world.Add(collider, center.ToWorld(1f)).Transform.Rotation = Rotations.Yaw(yaw);
            _obstacles.Add((center, half, yaw, radius));
        }

        // Must follow the loop above, since RoomAt reads the finished list of obstacles.
        for (var i = 0; i < Side * Side; i++)
        {
            _room[i / Side, i % Side] = RoomAt(PointOf((i / Side, i % Side)));
        }
    }

    /// <summary>The distance to the nearest obstacle or shore.</summary>
    public float RoomAt(Vector3 point)
    {
        var room = Half - MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));
        foreach (var (center, half, yaw, radius) in _obstacles)
        {
            var local = Vector3.Transform(point - center.ToWorld(), Rotations.Yaw(-yaw)).ToPlan();
            // Measures from outside the box: with half sizes (2, 0.5), local (3, 1) is (1, 0.5)
            // away, or 1.12. Inside a box this gives 0, and inside a capsule a negative value.
            room = MathF.Min(room, Vector2.Max(Vector2.Abs(local) - half, Vector2.Zero).Length() - radius);
        }

        return room;
    }

    public Vector3 RandomOpenPoint()
    {
        var point = PointOf((Rng.Range(0, Side), Rng.Range(0, Side)));
        // Draws again until the point has room. The 0.8 exceeds the widest clearance searched for,
        // so a start is itself open.
        return RoomAt(point) > 0.8f ? point : RandomOpenPoint();
    }

    /// <summary>The length of the shortest way that keeps a clearance, to any point; infinity if none does.</summary>
    public Func<Vector3, float> DistancesFrom(Vector3 start, float clearance)
    {
        var distances = new Dictionary<(int X, int Z), float>();
        var frontier = new PriorityQueue<(int X, int Z), float>([(CellOf(start), 0f)]);
        while (frontier.TryDequeue(out var cell, out var distance))
        {
            // A cell can be queued several times; the first to come out has the shortest distance,
            // and later ones are dropped.
            if (!distances.TryAdd(cell, distance))
            {
                continue;
            }

            foreach (var move in Moves)
            {
                var next = (X: cell.X + move.X, Z: cell.Z + move.Z);
                // There is no bounds check: a clearance of about 0.4 or more keeps expanded cells
                // over three cells from the edge, and a move spans at most two.
                if (_room[next.X, next.Z] >= clearance && !distances.ContainsKey(next))
                {
                    frontier.Enqueue(next, distance + new Vector2(move.X, move.Z).Length() * Cell);
                }
            }
        }

        return end => distances.GetValueOrDefault(CellOf(end), float.PositiveInfinity);
    }

    /// <summary>
    /// Cells are an eighth of a unit, which floats hold exactly, so CellOf returns the same cell
    /// for this point.
    /// </summary>
    private static Vector3 PointOf((int X, int Z) cell) => new(cell.X * Cell - Half, 0f, cell.Z * Cell - Half);

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)((point.X + Half) / Cell), (int)((point.Z + Half) / Cell));
}
