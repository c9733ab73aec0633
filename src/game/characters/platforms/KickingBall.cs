/*
 * Kicks a ball away from any collider that enters its trigger zone, listening only while the
 * component is enabled.
 */
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Environment;

/// <summary>A ball that flies off, a little upward, away from whoever runs into it.</summary>
public sealed class KickingBall : Component
{
    public required CarrierTriggerZone zone;
    public required RigidBody ballRigidbody;
    public float kickPower = 7f;
    public float liftForce = 3f;

    private readonly Subscriptions _subscriptions = new();

    protected override void OnEnable() => _subscriptions.Add(zone.onTriggerEnter.Subscribe<Collider>(Kick));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    private void Kick(Collider other)
    {
        // The other's position is raised one unit before the subtraction, which flattens or lowers
        // the kick. If the two points nearly coincide, direction stays zero rather than dividing
        // by zero, leaving only the lift: 0.3 * 7 = 2.1 upward with the defaults.
        var away = ballRigidbody.Transform.Position - (other.Transform.Position + Vector3.UnitY);
        var direction = away.Length() > 0.00001f ? Vector3.Normalize(away) : Vector3.Zero;
        ballRigidbody.Velocity = Vector3.Zero;
        ballRigidbody.AddImpulse(new Vector3(
            direction.X * kickPower,
            (direction.Y + (liftForce * 0.1f)) * kickPower,
            direction.Z * kickPower));
    }
}
