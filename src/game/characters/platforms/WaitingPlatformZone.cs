using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Environment.Triggers;

namespace Quorvane.Vellomar.Environment.MovingPlatforms;

/// <summary>
/// The area at one stop of a platform where characters wait for it. Whoever steps in and needs the ride becomes
/// a passenger; whoever steps out, other than from the deck, stops being one.
/// </summary>
public sealed class WaitingPlatformZone : Component
{
    public required CarrierTriggerZone triggerZone;

    /// <summary>The stop this zone belongs to.</summary>
    public MovingPlatformState waitingState;

    /// <summary>Where characters stand while they wait.</summary>
    public required Transform waitingPoint;

    private readonly Subscriptions _subscriptions = new();
    private MovingPlatform? _movingPlatform;

    public MovingPlatformState WaitingState => waitingState;

    public Transform WaitingPoint => waitingPoint;

    public void Init(MovingPlatform movingPlatform) => _movingPlatform = movingPlatform;

    protected override void OnEnable()
    {
        _subscriptions.Add(triggerZone.onTriggerEnter.Subscribe<Collider>(OnEnter));
        _subscriptions.Add(triggerZone.onTriggerExit.Subscribe<Collider>(OnExit));
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    private void OnEnter(Collider other)
    {
        if (_movingPlatform != null
            && other.Object.Find<CharacterMovingPlatform>() is { } rider
            && rider.CurrentState != CharacterPlatformState.Boarding
            && rider.IsRequiredMovingPlatform())
        {
            rider.SetMovingPlatform(_movingPlatform, waitingState);
            _movingPlatform.AddPassenger(rider);
        }
    }

    private void OnExit(Collider other)
    {
        if (_movingPlatform != null
            && other.Object.Find<CharacterMovingPlatform>() is { } rider
            && rider.CurrentState != CharacterPlatformState.Boarding)
        {
            _movingPlatform.RemovePassenger(rider);
            rider.ClearMovingPlatform();
        }
    }
}
