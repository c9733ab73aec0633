/*
 * Drives a character whose brain has a single patrol state and checks where and how long it rests.
 * Each test gets its own world with a ground plate, adds a patrol point, and lets AddPatroller
 * build the walker around it. RestsWithin then advances the world frame by frame and turns raw
 * positions into a list of finished stops.
 */
using Prototype;
using Quorvane.Vellomar.Characters.AI.Enemies;

namespace Quorvane.Vellomar.Tests;

public sealed class PatrolTests : IDisposable
{
    private readonly TestWorld _world = new();

    public PatrolTests() => _world.AddGround(20f, 20f);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void With_one_point_it_walks_to_a_new_spot_in_its_circle_after_resting_four_to_seven_seconds()
    {
        var point = _world.Add(new PatrolPoint { radius = 2f }, new Vector3(5f, 0f, 0f));
        var (walker, _) = AddPatroller(point);

        var rests = RestsWithin(walker, 16f);

        // Four finished rests of at least 4 seconds would use up all 16 seconds with no time left
        // to walk, so three is the ceiling.
        Assert.InRange(rests.Count, 1, 3);
        Assert.All(rests, rest => Assert.InRange(rest.Seconds, 4f, 7.1f));
        Assert.All(rests, rest => Assert.InRange(Vector3.Distance(rest.At, point.Position), 0f, 2.6f));
    }

    [Fact]
    public void A_spot_off_the_ground_leaves_it_standing()
    {
        // With radius 0 the only possible spot is the point itself, at x = 40 and beyond the
        // ground.
        var point = _world.Add(new PatrolPoint { radius = 0f }, new Vector3(40f, 0f, 0f));
        var (walker, _) = AddPatroller(point);

        _world.Run(9f);

        Assert.InRange(walker.Transform.Position.Length(), 0f, 0.01f);
    }

    private static (Character Walker, AIActionMovePatrol Patrol) AddPatroller(PatrolPoint point)
    {
        var walker = TestCharacters.Build();
        var patrol = new AIActionMovePatrol();
        Brain.AddTo(walker.Object, new BrainState("Patrol", patrol));
        patrol.SetPatrolPoints([point]);
        walker.Place();
        return (walker, patrol);
    }

    /// <summary>Each stop on the way and how long it lasted, once it set off again.</summary>
    private List<(float Seconds, Vector3 At)> RestsWithin(Character walker, float seconds)
    {
        var rests = new List<(float, Vector3)>();
        var end = Clock.Time + seconds;
        var last = walker.Transform.Position;
        var (moved, stoppedAt) = (false, 0f);
        while (Clock.Time < end)
        {
            _world.Step();
            var still = Vector3.Distance(last, walker.Transform.Position) < 1e-4f;
            // Standing before the first step is not a rest, hence the check on moved; a stoppedAt
            // of 0 means no rest is being timed.
            if (moved && still && stoppedAt == 0f)
            {
                stoppedAt = Clock.Time;
            }
            else if (!still && stoppedAt > 0f)
            {
                // A rest is booked only when walking resumes, so one still running at the end is
                // left out.
                rests.Add((Clock.Time - stoppedAt, last));
                stoppedAt = 0f;
            }

            moved |= !still;
            last = walker.Transform.Position;
        }

        return rests;
    }
}
