/*
 * Follows the ride from both sides: the state of the character's platform ability and the state
 * and passengers of the ferry. The constructor builds the shores and the ferry, then each test
 * places a player by hand or lets a brain walk a member of staff, and runs the world long enough
 * for the next state to be reached. Passengers also counts those still waiting at a stop, so an
 * empty list means that nobody holds or calls the ferry any more.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Environment.MovingPlatforms;

namespace Quorvane.Vellomar.Tests;

/// <summary>Two shores with milk between them, and the ferry from the first to the second.</summary>
public sealed class FerryTests : IDisposable
{
    /// <summary>
    /// The same point as the centre of the second ground, well past the ferry's far stop at X 12,
    /// so reaching it takes a walk after the ride.
    /// </summary>
    private static readonly Vector3 FarShore = new(22f, 0f, 0f);

    private readonly TestWorld _world = new();
    private readonly MovingPlatform _ferry;

    public FerryTests()
    {
        _world.AddGround(12f, 10f, new Vector3(-8f, 0f, 0f));
        _world.AddGround(12f, 10f, new Vector3(22f, 0f, 0f));
        // The stops are 10 apart and a crossing takes 3 seconds; the run times and X ranges in the
        // tests follow from these numbers.
        var plan = new PlatformPlan { Name = "Ferry", From = new(2f, 0f), To = new(12f, 0f), MoveTime = 3f };
        _ferry = PlatformBuilder.Build(Scene.Add(new SceneObject("Map")), plan);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_player_rides_across_once_on_board_and_is_released_on_the_far_shore()
    {
        var player = Rider(TestCharacters.Build(CharacterType.Player), "Player").Place(-6f);
        var ride = player.FindAbility<CharacterMovingPlatform>()!;
        player.Transform.Position = new Vector3(-1.5f, 0f, 0f);
        _world.Run(3f);
        Assert.Equal(CharacterPlatformState.Required, ride.CurrentState);
        // Waiting beside the deck is not enough to send the ferry off: after 3 seconds it is still
        // at its first stop.
        Assert.Equal(MovingPlatformState.StartPoint, _ferry.CurrentState);

        // X 2 is the ferry's first stop, so this puts the player on the deck itself.
        player.Transform.Position = new Vector3(2f, 0f, 0f);
        _world.Run(0.5f);
        Assert.Equal(CharacterPlatformState.Boarding, ride.CurrentState);
        _world.Run(6f);

        Assert.Equal(MovingPlatformState.EndPoint, _ferry.CurrentState);
        // The ride is not over on arrival. The player stays in Exiting while still on the deck,
        // and only standing on the shore brings the state back to None.
        Assert.Equal(CharacterPlatformState.Exiting, ride.CurrentState);
        Assert.InRange(player.Transform.Position.X, 11f, 13f);
        // A parent left behind would carry the player along with whatever it hangs from.
        Assert.Null(player.Object.Parent);

        player.Transform.Position = FarShore;
        _world.Run(0.5f);
        Assert.Equal(CharacterPlatformState.None, ride.CurrentState);
        Assert.Empty(_ferry.Passengers);
    }

    [Fact]
    public void A_member_of_staff_rides_over_and_walks_on_with_its_brain_back()
    {
        var staff = Walker();
        var ride = staff.FindAbility<CharacterMovingPlatform>()!;

        _world.Run(3f);
        // The ride has switched the brain off by now, so that the walk to the target does not
        // compete with it.
        Assert.False(staff.Brain!.IsActive);
        _world.Run(20f);

        Assert.Equal(CharacterPlatformState.None, ride.CurrentState);
        Assert.True(staff.Brain.IsActive);
        // A mask still narrowed after the ride would shut the pathfinder out of ways it had
        // before.
        Assert.Equal(NavAreas.All, staff.FindAbility<CharacterPathfinder>()!.areaMask);
        Assert.InRange(Vector3.Distance(FarShore, staff.Transform.Position), 0f, 1f);
    }

    [Fact]
    public void Staff_that_dies_while_waiting_leaves_the_ferry_with_its_ways_and_brain_as_before()
    {
        var staff = Walker();
        var ride = staff.FindAbility<CharacterMovingPlatform>()!;
        // Stepping until the state is reached, not for a set time, makes sure that death comes
        // during the wait.
        while (ride.CurrentState != CharacterPlatformState.Required)
        {
            _world.Step();
        }

        staff.Health!.Kill();
        _world.Step();

        Assert.Equal(CharacterPlatformState.None, ride.CurrentState);
        Assert.Equal(NavAreas.All, staff.FindAbility<CharacterPathfinder>()!.areaMask);
        // Even a dead rider gets its brain back, since the ride must undo its own changes however
        // it ends.
        Assert.True(staff.Brain!.IsActive);
        Assert.Empty(_ferry.Passengers);
    }

    [Fact]
    public void Staff_that_cannot_step_off_is_set_down_at_the_stop_and_the_ferry_goes_on()
    {
        var staff = Walker();
        var ride = staff.FindAbility<CharacterMovingPlatform>()!;
        var legs = staff.FindAbility<CharacterMovement>()!;
        // Movement is blocked only once the crossing is over, because the staff member needs its
        // legs to get on board.
        while (ride.CurrentState != CharacterPlatformState.Exiting)
        {
            _world.Step();
        }

        legs.IsPermitted = false;
        _world.Run(3f);

        Assert.Equal(CharacterPlatformState.None, ride.CurrentState);
        Assert.True(staff.Brain!.IsActive);
        // The range lies beyond the stop at 12 and short of the target at 22: it was set down
        // ashore but did not walk on.
        Assert.InRange(staff.Transform.Position.X, 14f, 17f);
        Assert.Empty(_ferry.Passengers);

        var player = Rider(TestCharacters.Build(CharacterType.Player), "Player").Place(-1.5f);
        _world.Run(3f);
        // The player is on the first shore while the ferry is at the far one, so being a passenger
        // here means being waited for. The ferry can answer only if the stuck rider no longer
        // holds it.
        Assert.Contains(player.FindAbility<CharacterMovingPlatform>()!, _ferry.Passengers);
        Assert.NotEqual(MovingPlatformState.EndPoint, _ferry.CurrentState);
    }

    [Fact]
    public void The_ferry_fetches_a_player_waiting_at_the_far_stop_and_waits_while_one_steps_off_before_leaving()
    {
        var player = Rider(TestCharacters.Build(CharacterType.Player), "Player").Place(15.5f);
        _world.Run(6f);
        Assert.Equal(MovingPlatformState.EndPoint, _ferry.CurrentState);

        // On the deck for a second, then back on the jetty before the ferry has left. The 3
        // seconds that follow equal a whole crossing, so a ferry that left too early would show.
        player.Transform.Position = new Vector3(12f, 0f, 0f);
        _world.Run(1f);
        player.Transform.Position = new Vector3(15.5f, 0f, 0f);
        _world.Run(3f);

        Assert.Equal(MovingPlatformState.EndPoint, _ferry.CurrentState);
        Assert.Equal(CharacterPlatformState.Required, player.FindAbility<CharacterMovingPlatform>()!.CurrentState);
    }

    /// <summary>
    /// One who waits at the very end of the jetty is brushed by the deck as it comes in, so never steps onto it:
    /// the deck that docks under a waiting rider takes it on board all the same.
    /// </summary>
    [Fact]
    public void A_player_waiting_at_the_jetty_end_is_taken_on_board_by_the_raft_that_docks_under_it()
    {
        // Calls the ferry to the far stop first, so that it has to come back and dock under the
        // player.
        var player = Rider(TestCharacters.Build(CharacterType.Player), "Player").Place(15.5f);
        _world.Run(6f);
        Assert.Equal(MovingPlatformState.EndPoint, _ferry.CurrentState);

        // This is 1.55 short of the stop at X 2. A rider carried over with that offset kept would
        // end at 10.45, which the range below allows.
        player.Transform.Position = new Vector3(0.45f, 0f, 0f);
        _world.Run(6f);
        Assert.Equal(CharacterPlatformState.Boarding, player.FindAbility<CharacterMovingPlatform>()!.CurrentState);
        _world.Run(6f);

        Assert.Equal(MovingPlatformState.EndPoint, _ferry.CurrentState);
        Assert.InRange(player.Transform.Position.X, 10f, 14f);
    }

    /// <summary>A member of staff on the first shore whose brain walks it to the far one.</summary>
    private Character Walker()
    {
        // The target is set only after the first step, so the walk takes place in the steps that
        // the calling test runs.
        var character = Rider(TestCharacters.Build(), "Waiter");
        var walk = new AIActionPathfinderToTarget();
        Brain.AddTo(character.Object, new BrainState("Walk", walk));
        character.Place(-8f);
        var target = _world.Add(new Marker(), FarShore).Transform;
        _world.Step();
        character.Brain!.Target = target;
        return character;
    }

    private static Character Rider(Character character, string tag)
    {
        character.Object.Tag = tag;
        character.Object.Add<CharacterMovingPlatform>();
        return character;
    }

    /// <summary>
    /// Has no behaviour of its own; it only gives the brain a transform to walk to.
    /// </summary>
    private sealed class Marker : Component;
}
