namespace Quorvane.Vellomar.Characters.AI.Helpers.Porters.Brain;

/// <summary>Once a visit to its state: to a factory with what the porter holds, else to a storage.</summary>
public sealed class AIActionSetPorterTarget : AIAction
{
    private PorterBehavior? _porter;

    private PorterBehavior Porter => _porter ??= Character.Get<PorterBehavior>();

    protected override void Initialize() => _porter = Character.Get<PorterBehavior>();

    protected override void OnEnterState() => Porter.DestinationPoint = Vector3.Zero;

    protected override void Perform()
    {
        if (!Porter.DestinationPoint.IsNone())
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
    }
}
