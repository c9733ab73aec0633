/*
 * Checks path finding over grounds, obstacles, terraces and moving decks. Tests lay out a world,
 * call Find, and compare the status and corners left in the shared path. Random layouts are judged
 * against the independent grid search of ObstacleField, and an agent also walks such paths to show
 * that they can be followed. The hand-made layouts have exact answers, because the mesh keeps 0.5
 * from walls.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class NavMeshTests : IDisposable
{
    private static readonly Vector3 West = new(-8f, 0f, 1f);
    private static readonly Vector3 East = new(8f, 0f, 1f);

    private readonly TestWorld _world = new();
    /// <summary>
    /// Find overwrites this path on each call, so its corners must be read before the next search.
    /// </summary>
    private readonly NavPath _path = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(80)]
    public void Paths_agree_with_a_grid_search_on_random_obstacles(int obstacles)
    {
        var field = new ObstacleField(_world, obstacles);
        for (var i = 0; i < 3; i++)
        {
            // Footprints are polygons, so the mesh keeps between one clearance and a little more.
            var start = field.RandomOpenPoint();
            var tight = field.DistancesFrom(start, NavMesh.Clearance - 0.1f);
            var roomy = field.DistancesFrom(start, NavMesh.Clearance + 0.2f);
            for (var j = 0; j < 60; j++)
            {
                var end = field.RandomOpenPoint();
                var isComplete = Find(start, end) == PathStatus.Complete;
                var length = isComplete ? _path.Length : float.PositiveInfinity;

                Assert.Equal(isComplete, NavMesh.IsReachable(start, end, NavAreas.All));
                // Grid steps have 16 directions, which makes grid lengths up to about 3% too long,
                // hence the 0.97. An incomplete path counts as infinite, so it passes only if the
                // roomy search found no way either, and a complete one fails if the tight search
                // found none.
                Assert.InRange(length, tight(end) * 0.97f, roomy(end) * 1.1f);
                Assert.All(PointsAlongPath(), point => Assert.True(field.RoomAt(point) > NavMesh.Clearance - 0.03f));
            }
        }
    }

    [Fact]
    public void An_agent_walks_every_path_without_catching_on_a_corner()
    {
        var field = new ObstacleField(_world, 50);
        var walker = _world.AddWalker(field.RandomOpenPoint());
        var agent = walker.Object.Add(new NavAgent { speed = 6f });
        for (var i = 0; i < 100; i++)
        {
            agent.SetDestination(field.RandomOpenPoint());
            // Grants the ideal walking time plus 5% and 0.1 s; 30 units at speed 6 may take 5.35
            // s.
            var allowed = Clock.Time + agent.RemainingDistance / agent.speed * 1.05f + 0.1f;
            while (agent.DesiredVelocity != Vector3.Zero)
            {
                // Walks a single frame at a time, so that the agent's velocity is read afresh
                // after each move.
                _world.Walk(walker, agent.DesiredVelocity, Application.HeadlessFrame);
                Assert.True(Clock.Time < allowed, $"Walk {i} is held up at {walker.Transform.Position}.");
            }
        }
    }

    [Fact]
    public void An_obstacle_blocks_paths_exactly_while_it_is_active_and_needs_no_second_bake()
    {
        var wall = new SceneObject("Wall");
        // The wall is created outside the builder, so the test keeps a reference for switching it
        // on and destroying it later.
        Scene.Register("Map", root =>
        {
            root.AddChild("Island").Add(new Ground { outline = Ground.Rectangle(20f, 10f) });
            root.AddChild(wall).Add(new BoxCollider { Size = new Vector3(1f, 4f, 12f) });
            wall.SetActive(false);
        });
        Scene.Load("Map");
        _world.Step();
        Assert.Equal(PathStatus.Complete, Find(West, East));
        Assert.Equal([West, East], _path.Corners);

        var version = NavMesh.Version;
        // Even at zero scale the wall must block with its full size, as the corner below shows.
        wall.Transform.LocalScale = Vector3.Zero;
        wall.SetActive(true);
        Assert.NotEqual(version, NavMesh.Version);
        Assert.Equal(PathStatus.Partial, Find(West, East));
        // The path ends at the wall's face, x = -0.5, less the clearance of 0.5.
        Assert.Equal(new Vector3(-1f, 0f, 1f), _path.Corners[^1]);

        wall.Destroy();
        Assert.Equal(PathStatus.Complete, Find(West, East));
        Assert.Empty(_world.Entries);
    }

    [Fact]
    public void Ends_snap_to_the_nearest_walkable_point_within_reach()
    {
        _world.AddGround(20f, 10f);
        _world.AddWall(0f, 0f, 2f, 4f);

        Assert.Equal(PathStatus.Complete, Find(West, new Vector3(0.4f, 0f, 0f)));
        // The wall's side is at x = 1, and the clearance moves the nearest walkable point to 1.5.
        Assert.Equal(new Vector3(1.5f, 0f, 0f), _path.Corners[^1]);
        // The nearest walkable point is 1.5 from the wall's centre, beyond the reach of 1.
        Assert.False(NavMesh.Sample(Vector3.Zero, 1f, NavAreas.All, out _));
        Assert.Equal(PathStatus.Partial, Find(West, new Vector3(50f, 0f, 0f)));
        // An end out of reach still gives a partial path, but a start out of reach gives none, and
        // the corners of the previous search must be cleared.
        Assert.Equal(PathStatus.Invalid, Find(new Vector3(50f, 0f, 0f), West));
        Assert.Empty(_path.Corners);
    }

    [Fact]
    public void A_terrace_is_reached_by_steps_but_not_up_its_cliff()
    {
        _world.AddGround(30f, 20f);
        _world.AddGround(10f, 10f, new Vector3(8f, 0.6f, 0f));
        var top = East with { Y = 0.6f };
        Assert.Equal(PathStatus.Partial, Find(West, top));

        // Splits the rise of 0.6 into two of 0.3. The step lies across the terrace's edge at z =
        // -5, so the way up has to pass beyond that edge.
        _world.AddGround(3f, 4f, new Vector3(8f, 0.3f, -5f));
        Assert.Equal(PathStatus.Complete, Find(West, top));
        Assert.Contains(_path.Corners, corner => corner.Z < -5f);
    }

    [Theory]
    [InlineData(-3.5f, 7f, 0f, 10f)]
    [InlineData(0f, 0f, 5f, 6.5f)]
    public void A_ferry_or_a_lift_joins_its_stops_only_on_the_platform_area(float x, float run, float rise, float farX)
    {
        _world.AddGround(10f, 10f, new Vector3(-farX, 0f, 0f));
        _world.AddGround(10f, 10f, new Vector3(farX, rise, 0f));
        // At each stop the deck overlaps the ground by 0.5: the ferry covers x from -5.5 to -1.5
        // and later 1.5 to 5.5, between shores at -5 and 5.
        var deck = new Deck { outline = Ground.Rectangle(4f, 4f), travel = new Vector3(run, rise, 0f) };
        var stop = _world.Add(deck, new Vector3(x, 0f, 0f)).Transform.Position;
        var end = East with { Y = rise };

        Assert.Equal(PathStatus.Complete, Find(West, end));
        // The ride itself is one straight leg between the deck's centre at its two stops.
        Assert.Equal([West, stop, stop + deck.travel, end], _path.Corners);

        // Without the platform area the first stop can still be walked onto, but the ride is
        // closed.
        var onFoot = NavAreas.Mask(NavAreas.Walkable);
        Assert.False(NavMesh.IsReachable(West, end, onFoot));
        Assert.True(NavMesh.IsReachable(West, stop, onFoot));
    }

    [Fact]
    public void A_path_is_measured_from_the_unsnapped_start_and_only_when_complete()
    {
        _world.AddGround(20f, 10f);
        var offShore = new Vector3(-11f, 0f, 1f);
        // The start is 1 unit off the shore, and that unit counts: from -11 to 8 is 19.
        Assert.Equal(19f, NavMeshHelper.GetPathLength(offShore, East, NavAreas.All), 0.001f);

        _world.AddWall(0f, 0f, 1f, 12f);
        Assert.Equal(float.MaxValue, NavMeshHelper.GetPathLength(offShore, East, NavAreas.All));
    }

    private PathStatus Find(Vector3 from, Vector3 to)
    {
        NavMesh.FindPath(from, to, NavAreas.All, _path);
        return _path.Status;
    }

    /// <summary>
    /// Takes 41 points on each leg, both ends included, so that clearance is checked between the
    /// corners too.
    /// </summary>
    private IEnumerable<Vector3> PointsAlongPath() =>
        from leg in _path.Corners.Zip(_path.Corners.Skip(1))
        from step in Enumerable.Range(0, 41)
        select Vector3.Lerp(leg.First, leg.Second, step / 40f);
}
