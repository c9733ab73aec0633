namespace Quorvane.Vellomar.Characters.AI.Helpers.Porters.Brain;

/// <summary>
/// Once a visit to its state: to a factory with what the porter holds, else to a storage. With nowhere to go, it
/// asks again every little while.
/// </summary>
public sealed class AIActionSetPorterTarget : AIAction
{
    private const float RetrySeconds = 0.5f;

    private PorterBehavior? _porter;
    private float _nextTry;

    private PorterBehavior Porter => _porter ??= Character.Get<PorterBehavior>();

    protected override void Initialize() => _porter = Character.Get<PorterBehavior>();

    protected override void OnEnterState()
    {
        Porter.DestinationPoint = Vector3.Zero;
        _nextTry = 0f;
    }

    protected override void Perform()
    {
        if (!Porter.DestinationPoint.IsNone() || Clock.Time < _nextTry)
        {
            return;
        }

        if (Porter.HasResources())
        {
            Porter.SetFactoryDestination();
        }
        else
        {
            Porter.SetStorageDestination();
        }

        if (Porter.DestinationPoint.IsNone())
        {
            _nextTry = Clock.Time + RetrySeconds;
        }
    }
}
