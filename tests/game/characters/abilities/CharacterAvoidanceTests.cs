/*
 * Checks that a character with CharacterAvoidance is pushed away from a living neighbour and left
 * alone once that neighbour dies. WithAvoidance gives the walker a trigger sphere whose zone feeds
 * the ability; the neighbour has none, so it does not step aside itself.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterAvoidanceTests : IDisposable
{
    private readonly TestWorld _world = new();

    public CharacterAvoidanceTests() => _world.AddGround(40f, 40f);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_neighbour_pushes_only_sideways_until_it_dies()
    {
        var walker = WithAvoidance(TestCharacters.Build()).Place();
        var neighbour = TestCharacters.Build().Place(1f);
        // Raising the neighbour gives the direction between the two a vertical part, while the
        // push is still expected along negative X, with no drift in Z.
        neighbour.Transform.Position += Vector3.UnitY * 0.5f;
        _world.Run(0.5f);

        var pushed = walker.Transform.Position;
        Assert.True(pushed.X < -0.05f);
        Assert.Equal(0f, pushed.Z, 0.01f);

        neighbour.Health!.Kill();
        _world.Run(0.5f);
        // The walker may still settle by up to 0.05, but no further push is allowed.
        Assert.Equal(pushed.X, walker.Transform.Position.X, 0.05f);
    }

    private static Character WithAvoidance(Character character)
    {
        var reach = character.Object.AddChild("Crowd");
        reach.Add(new SphereCollider { isTrigger = true, Radius = 1f });
        var kinds = ResourceCarrierType.Enemy | ResourceCarrierType.Player;
        var zone = reach.Add(new CarrierTriggerZone { carrierType = kinds });
        character.Object.Add(new CharacterAvoidance { triggerZone = zone, avoidanceStrength = 2f });
        return character;
    }
}
