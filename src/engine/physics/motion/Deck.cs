namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>
/// The floor of a ferry or a lift, on the object that moves. It carries whoever stands on it. Paths treat both of
/// its stops as walkable, and cross between them on the platform area.
/// </summary>
public sealed class Deck : Ground
{
    /// <summary>From the stop where the deck is placed to the other one, in the world.</summary>
    public required Vector3 travel;

    internal Vector3 FirstStop { get; private set; }

    internal List<CharacterMover> Riders { get; } = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        FirstStop = Transform.Position;
    }

    protected override void OnLateUpdate()
    {
        var shift = Transform.Position - Origin;
        if (shift == Vector3.Zero)
        {
            return;
        }

        for (var i = Riders.Count - 1; i >= 0; i--)
        {
            // A rider that was put under the deck has moved with it already; one that was teleported has gone.
            var rider = Riders[i].Transform;
            if (!rider.Object.IsUnder(Object) && Covers(rider.Position.ToPlan()))
            {
                rider.Position = (rider.Position + shift) with { Y = Transform.Position.Y };
            }
        }

        Origin = Transform.Position;
    }
}
