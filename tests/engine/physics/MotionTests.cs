/*
 * Checks walkers, decks, thrown bodies and physics queries against simple layouts. Walk drives a
 * walker at a given velocity for a given time and returns where it ends, while loose bodies move
 * as the world runs. Most expected positions come from the edges of the layout and the walker's
 * radius of 0.4.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("wall", 1.6f)]
    [InlineData("cliff", 1.6f)]
    [InlineData("shore", 2f)]
    public void A_walker_slides_along_what_stops_it(string barrier, float stopsAt)
    {
        // All three barriers begin at x = 2. A wall or cliff stops the walker's side, so its
        // centre halts at 1.6, but at a shore the centre itself may reach the edge.
        _world.AddGround(barrier == "shore" ? 4f : 40f, 40f);
        if (barrier == "wall")
        {
            _world.AddWall(2.05f, 0f, 0.1f, 40f);
        }
        else if (barrier == "cliff")
        {
            _world.AddGround(10f, 40f, new Vector3(7f, 1f, 0f));
        }

        // The push into the barrier is far stronger than the sideways part, yet the full 5 units
        // along z must remain.
        var end = _world.Walk(_world.AddWalker(Vector3.Zero), new Vector3(60f, 0f, 5f), 1f);

        Assert.Equal(stopsAt, end.X, 0.03f);
        Assert.Equal(5f, end.Z, 0.2f);
        Assert.Equal(0f, end.Y);
    }

    [Fact]
    public void A_wanderer_never_enters_an_obstacle_or_leaves_the_land()
    {
        var field = new ObstacleField(_world, 80);
        var walker = _world.AddWalker(field.RandomOpenPoint());
        for (var i = 0; i < 2000; i++)
        {
            var position = _world.Walk(walker, Rng.InUnitCircle().ToWorld() * 12f, 0.3f);
            var toShore = ObstacleField.Half - MathF.Max(MathF.Abs(position.X), MathF.Abs(position.Z));
            // RoomAt counts the shore as well, so close to it the allowed room shrinks to the
            // shore distance; elsewhere the walker must keep its radius, less 0.03.
            Assert.True(toShore >= 0f && field.RoomAt(position) >= MathF.Min(toShore, walker.radius - 0.03f));
        }
    }

    [Fact]
    public void A_building_that_appears_eases_a_standing_walker_out()
    {
        _world.AddGround(20f, 20f);
        var building = _world.AddWall(0f, 0f, 4f, 6f).Object;
        building.SetActive(false);
        var walker = _world.AddWalker(Vector3.UnitX);
        Assert.Equal(1f, _world.Walk(walker, Vector3.Zero, 0.1f).X);

        building.SetActive(true);

        // After 0.05 s the walker must be on its way but not yet out, which rules out a sudden
        // jump.
        Assert.InRange(_world.Walk(walker, Vector3.Zero, 0.05f).X, 1.1f, 1.5f);
        // The building's face is at x = 2, and the radius of 0.4 is added to it.
        Assert.Equal(2.4f, _world.Walk(walker, Vector3.Zero, 1f).X, 0.03f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deck_carries_its_rider_once_and_lets_it_off_only_at_a_stop(bool parented)
    {
        _world.AddGround(10f, 10f, new Vector3(-6.5f, 0f, 0f));
        _world.AddGround(10f, 10f, new Vector3(16.5f, 3f, 0f));
        var deck = _world.Add(new Deck { outline = Ground.Rectangle(4f, 4f), travel = new Vector3(10f, 3f, 0f) });
        var walker = _world.AddWalker(new Vector3(-4f, 0f, 0f));
        var boarded = _world.Walk(walker, Vector3.UnitX * 4f, 1f);
        // A parented rider could be moved both by its parent and by the deck under it, so both
        // cases must end in the same place.
        walker.Object.SetParent(parented ? deck.Object : null);

        deck.Transform.TweenMove(deck.travel, 3f);
        // Walking at 5 for a second would pass the deck's side at z = 2, so the rider must be held
        // there during the ride.
        var midway = _world.Walk(walker, Vector3.UnitZ * 5f, 1f);
        // Brings the time to 3.1 s, just past the 3 s of the tween.
        var arrived = _world.Walk(walker, Vector3.Zero, 2.1f);

        Assert.Equal(2f, midway.Z, 0.01f);
        Assert.Equal(0f, Vector3.Distance((boarded + deck.travel) with { Z = 2f }, arrived), 0.02f);
        // After arrival the deck overlaps the upper ground, which starts at x = 11.5, so the
        // walker can now step off at height 3.
        Assert.Equal(3f, _world.Walk(walker, Vector3.UnitX * 5f, 1f).Y, 0.001f);
        Assert.IsType<Ground>(walker.Floor);
    }

    [Fact]
    public void A_thrown_drop_leaves_its_source_lands_on_its_terrace_and_sleeps()
    {
        _world.AddGround(40f, 40f);
        _world.AddGround(6f, 6f, new Vector3(0f, 2f, 0f));
        _world.Add(new CapsuleCollider { Radius = 1f }, new Vector3(0f, 3f, 0f));
        var drop = _world.Add(new RigidBody(), new Vector3(0f, 3f, 0f));
        var landings = drop.Object.Add<LandingCounter>();

        drop.AddImpulse(new Vector3(8f, 4f, 1f));
        drop.AddSpin(Vector3.One);
        _world.Run(0.5f);
        // The drop starts inside the capsule, and leaving it must not count as a landing.
        Assert.Equal(0, landings.Count);
        _world.Run(3f);

        Assert.True(landings.Count > 0 && drop.IsSleeping);
        // Rest on the terrace at height 2, not on the lower ground at 0.
        Assert.Equal(2f + drop.radius, drop.Transform.Position.Y);
        // The terrace reaches 3 from its middle, so its corners are about 4.24 away; the lower
        // bound lies outside the capsule's radius of 1.
        Assert.InRange(drop.Transform.Position.Flat().Length(), 1.15f, 4.25f);
    }

    [Fact]
    public void An_explosion_throws_only_what_is_free_and_near()
    {
        var bodies = new[] { 1f, -1f, 5f }.Select(x => _world.Add(new RigidBody(), new(x, 0.2f, 0f))).ToList();
        bodies[1].IsKinematic = true;
        _world.Run(1f);

        // The blast reaches 2 units: the first body is free and near, the second is near but
        // kinematic, and the third is too far off.
        bodies.ForEach(body => body.AddExplosion(10f, Vector3.Zero, 2f));
        _world.Run(1f);

        Assert.True(bodies[0].Transform.Position.X > 2f);
        Assert.Equal([-1f, 5f], bodies.Skip(1).Select(body => body.Transform.Position.X));
    }

    [Fact]
    public void Queries_find_the_nearest_solid_on_their_layers()
    {
        var slime = _world.Add(new BoxCollider { Size = new Vector3(10f, 0.1f, 20f) }, new Vector3(5f, 0f, 0f));
        slime.Object.Layer = Layers.Slime;
        var walker = _world.AddWalker(new Vector3(2f, 0f, 5f)).Get<Collider>();
        _world.AddWall(2f, 8f, 4f, 1f);
        var down = new Ray(new Vector3(2f, 3f, 5f), -Vector3.UnitY);
        var found = new List<Collider>();

        Assert.True(PhysicsQuery.Raycast(down, float.PositiveInfinity, Layers.All, out var hit));
        // The walker is hit before the slime: its top is at 1.8, which is 1.2 below the ray's
        // start at 3.
        Assert.Equal(1.2f, hit.Distance, 0.001f);
        Assert.True(PhysicsQuery.Raycast(down, float.PositiveInfinity, Layers.Mask(Layers.Slime), out hit));
        // The slime spans x from 0 to 10 and z from -10 to 10, so (2, 5) maps to 2 / 10 and 15 /
        // 20.
        Assert.Equal(0f, Vector2.Distance(new Vector2(0.2f, 0.75f), hit.TextureCoordinate), 0.001f);
        // The walker's near side is at z = 4.6, just before the segment's end at 4.7.
        Assert.True(PhysicsQuery.IsBlocked(new(2f, 1f, 0f), new(2f, 1f, 4.7f), Layers.Characters));
        // This segment passes through the walker, which is not on the obstacle layers, and stops
        // short of the wall's face at 7.5.
        Assert.False(PhysicsQuery.IsBlocked(new(2f, 1f, 0f), new(2f, 1f, 7f), Layers.Obstacles));
        Assert.True(PhysicsQuery.IsBlocked(new(2f, 1f, 0f), new(2f, 1f, 9f), Layers.Obstacles));
        // The sphere reaches back to z = 5.3, just into the walker's side at 5.4. It touches the
        // wall too, which the layer mask leaves out.
        PhysicsQuery.OverlapSphere(new Vector3(2f, 1f, 7f), 1.7f, Layers.Characters, found);
        Assert.Equal([walker], found);
    }

    private sealed class LandingCounter : Component, ILandingListener
    {
        public int Count { get; private set; }

        public void OnLanded() => Count++;
    }
}
