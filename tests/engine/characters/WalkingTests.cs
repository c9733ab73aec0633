/*
 * Checks how characters move by input, by knockback and by pathfinding. The constructor lays a 30
 * by 30 ground before each case, and the tests then place a character, run the world and compare
 * its state and position.
 */
namespace Quorvane.Vellomar.Tests;

public sealed class WalkingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public WalkingTests() => _world.Add(new Ground { outline = Ground.Rectangle(30f, 30f) });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_player_walks_and_turns_by_input_until_the_switch_is_off()
    {
        var player = TestCharacters.Build(CharacterType.Player).Place();
        Input.KeyAxis = new Vector2(1f, -1f);
        _world.Run(1f);

        Assert.Equal(MovementState.Walking, player.MovementState);
        Assert.InRange(player.Transform.Position.Length(), 4.6f, 5f);
        // Yaw counts from +Z towards +X, so heading (1, -1) gives atan2(1, -1) = 135 degrees.
        Assert.Equal(135f, Rotations.YawOf(player.model.Transform.Forward), 0.1f);

        player.InputManager!.DetectsInput = false;
        _world.Step();
        Assert.Equal(MovementState.Idle, player.MovementState);
    }

    [Fact]
    public void A_pushed_character_is_idle()
    {
        var character = TestCharacters.Build().Place();
        character.Controller!.KnockBack(Vector3.UnitX * 8f);

        _world.Step(5);

        Assert.Equal((MovementState.Idle, true), (character.MovementState, character.Transform.Position.X > 0.3f));
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(14f)]
    public void A_pathfinder_rounds_a_wall_stops_and_keeps_its_destination(float speed)
    {
        // The wall covers x from -4 to 4, right across the straight line from (1, -4) to (1, 4).
        _world.Add(new BoxCollider { Size = new Vector3(8f, 4f, 1f) });
        var walker = TestCharacters.Build().Place(1f, -4f);
        walker.Get<CharacterMovement>().walkSpeed = speed;
        var pathfinder = walker.Get<CharacterPathfinder>();
        var goal = new Vector3(1f, 0f, 4f);

        pathfinder.SetDestination(goal);
        Assert.Equal(1, pathfinder.NextWaypointIndex);
        // Allows 14 units of walking at either speed, 4.67 s at 3 or 1 s at 14, while the way
        // round the wall's nearer end is about 11.
        _world.Run(14f / speed);

        Assert.Equal((CharacterPathfinder.Arrived, goal), (pathfinder.NextWaypointIndex, pathfinder.TargetPosition));
        Assert.Equal(MovementState.Idle, walker.MovementState);
        Assert.InRange(Vector3.Distance(goal, walker.Transform.Position), 0f, 0.5f);
    }
}
