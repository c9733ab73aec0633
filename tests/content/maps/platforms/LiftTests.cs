/*
 * Builds a lift between a meadow and a raised terrace and checks both what the building does to
 * the scene and how characters ride. The constructor fills the zone before the lift is built,
 * because the build raises what already stands over the terrace. The riding tests then follow the
 * character's platform state together with its height.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Environment.MovingPlatforms;

namespace Quorvane.Vellomar.Tests;

/// <summary>A meadow with a terrace on it, and the lift from the meadow up to the terrace.</summary>
public sealed class LiftTests : IDisposable
{
    /// <summary>
    /// Its height is the lift's rise, so a distance to this point also tells the terrace from the
    /// meadow below it.
    /// </summary>
    private static readonly Vector3 OnTerrace = new(0f, LiftPlan.Rise, 6f);

    /// <summary>
    /// The terrace spans X -7 to 7 and Z -1.7 to 12, and the lift stands at Z -4, in front of its
    /// near edge.
    /// </summary>
    private static readonly LiftPlan Plan = new()
    {
        Name = "Lift",
        Zone = 1,
        At = new(0f, -4f),
        Toward = Vector2.UnitY,
        Terrace = new Land((-7, -1.7f), (7, -1.7f), (7, 12), (-7, 12)),
    };

    private readonly TestWorld _world = new();
    private readonly SceneObject _zone;
    private readonly MovingPlatform _lift;

    public LiftTests()
    {
        _world.AddGround(30f, 40f);
        var map = Scene.Add(new SceneObject("Map"));
        _zone = map.AddChild("Zone1");
        // Z -9 lies outside the terrace and Z 7 inside it, so the build should lift one of the two
        // and leave the other at 0.
        _zone.AddChild("Below", new Vector3(0f, 0f, -9f));
        _zone.AddChild("Above", new Vector3(2f, 0f, 7f));
        _lift = LiftBuilder.Build(map, Plan, CocoaCove.Island, [_zone]);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void What_stands_over_the_terrace_is_raised_onto_it_and_nothing_else()
    {
        Assert.Equal(LiftPlan.Rise, _zone.FindChild("Above")!.Transform.Position.Y, 0.001f);
        Assert.Equal(0f, _zone.FindChild("Below")!.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void The_player_rides_up_once_in_the_cage_and_walks_off_onto_the_terrace()
    {
        var player = Rider(TestCharacters.Build(CharacterType.Player), "Player").Place(0f, -12f);
        var ride = player.FindAbility<CharacterMovingPlatform>()!;
        // At the foot the player only waits; the ride starts once it stands at the lift's own
        // place.
        player.Transform.Position = Plan.Foot.ToWorld();
        _world.Run(2f);
        Assert.Equal(CharacterPlatformState.Required, ride.CurrentState);

        player.Transform.Position = Plan.At.ToWorld();
        _world.Run(6f);
        Assert.Equal(MovingPlatformState.EndPoint, _lift.CurrentState);
        Assert.Equal(LiftPlan.Rise, player.Transform.Position.Y, 0.05f);

        player.Transform.Position = OnTerrace;
        _world.Run(0.5f);
        Assert.Equal(CharacterPlatformState.None, ride.CurrentState);
        // Half a second after the lift has let go, the height shows that the terrace itself bears
        // the player.
        Assert.Equal(LiftPlan.Rise, player.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_member_of_staff_rides_up_to_its_target_on_the_terrace_with_its_brain_back()
    {
        var staff = Rider(TestCharacters.Build(), "Waiter");
        Brain.AddTo(staff.Object, new BrainState("Walk", new AIActionPathfinderToTarget()));
        // Starts 10 in front of the lift and 4 to its side, so it has to find its own way to the
        // cage.
        staff.Place(4f, -14f);
        var target = _world.Add(new Marker(), OnTerrace).Transform;
        _world.Step();
        staff.Brain!.Target = target;

        _world.Run(30f);

        Assert.InRange(Vector3.Distance(OnTerrace, staff.Transform.Position), 0f, 1f);
        Assert.Equal(CharacterPlatformState.None, staff.FindAbility<CharacterMovingPlatform>()!.CurrentState);
        Assert.True(staff.Brain.IsActive);
        Assert.Empty(_lift.Passengers);
    }

    private static Character Rider(Character character, string tag)
    {
        character.Object.Tag = tag;
        character.Object.Add<CharacterMovingPlatform>();
        return character;
    }

    private sealed class Marker : Component;
}
