/*
 * Checks how a customer floats along its waypoints and how it hovers once it has nowhere left to
 * go. The constructor builds a bare customer with no brain or spawner, so only BuyerMovement moves
 * it. Tests set waypoints, a destination or visibility by hand and then step the world. The
 * destination is the centre of the idle motion, apart from the waypoints, so a test that wants
 * both has to set both.
 */
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Buyers;

namespace Quorvane.Vellomar.Tests;

public sealed class BuyerMovementTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly HelperBehavior _buyer;
    private readonly BuyerMovement _movement;

    public BuyerMovementTests()
    {
        var root = new SceneObject("Buyer");
        var character = root.Add(new Character { model = root.AddChild("Model") });
        _buyer = root.Add(new HelperBehavior { inventory = root.Add(new HelperInventory()) });
        _movement = root.Add(new BuyerMovement { speed = 4f });
        Scene.Add(root);
        // One step lets the components start, and the check after it makes sure that each test
        // begins with a customer at rest.
        _world.Step();
        Assert.Equal(MovementState.Idle, character.MovementState);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_customer_floats_through_its_points_and_then_stands_at_the_last()
    {
        _buyer.DestinationPoint = new Vector3(8f, 0f, 0f);
        _movement.SetWaypoints([Vector3.Zero, new Vector3(4f, 0f, 0f), _buyer.DestinationPoint]);

        // The path is 8 long and the speed 4, so the walk takes about 2 s: after 1 s the customer
        // is halfway, and after 4 s it has long arrived.
        _world.Run(1f);
        Assert.Equal((MovementState.Walking, false), (_buyer.Character.MovementState, _movement.PathIsCompleted));
        _world.Run(3f);

        Assert.Equal((MovementState.Idle, true), (_buyer.Character.MovementState, _movement.PathIsCompleted));
        // The idle motion goes on round the destination, so the position is checked against a
        // range and not for equality.
        Assert.InRange(Vector3.Distance(_buyer.Transform.Position, _buyer.DestinationPoint), 0f, 0.8f);
    }

    /// <summary>
    /// Three equal points make a path of length zero. With a speed of zero as well, dividing one by
    /// the other would give NaN, which would spoil the position and fail the equality check.
    /// </summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(0f)]
    public void A_path_that_goes_nowhere_ends_at_once_and_stays_a_number(float speed)
    {
        _movement.speed = speed;
        var here = new Vector3(2f, 0f, 3f);
        _buyer.Transform.Position = here;
        _movement.SetWaypoints([here, here, here]);

        _world.Step(3);

        Assert.True(_movement.PathIsCompleted);
        Assert.Equal(here, _buyer.Transform.Position);
    }

    [Fact]
    public void Out_of_view_a_waiting_customer_sits_on_its_circle_and_in_view_it_drifts_and_bobs_a_little()
    {
        _buyer.DestinationPoint = new Vector3(1f, 0f, 1f);
        _buyer.IsVisible = false;
        _world.Step();
        // Out of view a single step must put the customer exactly one radius away, with no time to
        // drift there.
        Assert.Equal(_movement.idleRadius, Vector3.Distance(_buyer.Transform.Position, _buyer.DestinationPoint), 3);

        _buyer.IsVisible = true;
        // Each of the 600 steps is checked, so even a brief jump fails: at most half a radius up
        // or down, and at most two radii sideways.
        for (var i = 0; i < 600; i++)
        {
            _world.Step();
            var offset = _buyer.Transform.Position - _buyer.DestinationPoint;
            Assert.InRange(MathF.Abs(offset.Y), 0f, _movement.idleRadius * 0.5f);
            Assert.InRange(offset.Flat().Length(), 0f, _movement.idleRadius * 2f);
        }
    }

    [Fact]
    public void Without_a_destination_an_idle_customer_stays_put()
    {
        // No destination is set, so there is no circle to drift on and the position must stay
        // exactly equal.
        _buyer.Transform.Position = new Vector3(3f, 0f, 3f);

        _world.Run(1f);

        Assert.Equal(new Vector3(3f, 0f, 3f), _buyer.Transform.Position);
    }
}
