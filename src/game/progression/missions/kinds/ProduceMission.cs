/*
 * Adds up the produced quantity of one configured resource in the saved counter, checking the
 * stage after each matching event. The guide looks up the factory whose recipe outputs that
 * resource.
 */
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Factory.Events;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// Have the kitchen cook so much of a product, by anyone's hands. Its guide leads to that product's stove.
/// </summary>
public sealed class ProduceMission : ResourceAmountMission
{
    private readonly Subscriptions _subscriptions = new();
    private FactoryBuildingBehavior? _factory;

    public long ProducedAmount
    {
        get => SavedCounter;
        private set => SavedCounter = value;
    }

    protected override bool WantsRawResource => false;

    protected override string EditorTitleFormat => "Приготовить: {0} ({1})";

    protected override Rounding ProgressRounding => Rounding.Up;

    protected override long Counter => ProducedAmount;

    protected override void Subscribe() => _subscriptions.Add(EventBus.Subscribe<OnResourceProduced>(OnProduced));

    /// <summary>
    /// The event subscription sits in this class's own bag, so this override must empty that one;
    /// the inherited Deactivate and OnDestroy both come through here.
    /// </summary>
    protected override void Unsubscribe() => _subscriptions.UnsubscribeAll();

    public override Transform? GetDefaultPreviewTarget()
    {
        if (resource == null)
        {
            return null;
        }

        var product = resource.Resource;
        // A found factory is kept for later calls, while a null result is not, so the search runs
        // again next time.
        _factory ??= BuildingBehavior.FindSingleBuilding<FactoryBuildingBehavior>(
            factory => factory.Recipe.Output.type == product, $"factory that makes {product}");
        return _factory?.Transform;
    }

    private void OnProduced(OnResourceProduced produced)
    {
        // A missing resource makes the right side null, which matches no product, so nothing is
        // counted.
        if (produced.resource.type != resource?.Resource || produced.resource.amount <= 0)
        {
            return;
        }

        ProducedAmount += produced.resource.amount;
        CheckStage();
    }
}
