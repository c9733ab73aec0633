using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Porters;
using Quorvane.Vellomar.Characters.AI.Helpers.Porters.Brain;
using Quorvane.Vellomar.Characters.AI.Helpers.Waiters.Brain;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;
using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// A porter in a beanie and a blue apron, who carries raw goods in a crate from the storages to the factories.
/// </summary>
public static class PorterTemplate
{
    public const string ToStorage = "ToStorage";
    public const string Load = "Load";
    public const string ToFactory = "ToFactory";
    public const string Unload = "Unload";

    public static PorterBehavior Build()
    {
        var porter = StaffCarrier.Build(Cast.Porter(), Tags.Porter, hands => new PorterBehavior { inventory = hands });
        porter.npcName = "Staff/Porter";
        AddBrain(porter.Object);
        return porter;
    }

    // The time-outs keep a porter from standing for ever at a storage that runs dry or a factory that is full.
    private static void AddBrain(SceneObject root)
    {
        var target = new AIActionSetPorterTarget();
        var path = new AIActionPathfinderToDestinationPoint { minimumDelayBeforeUpdatingTarget = 1f };
        var arrived = new AIDecisionPathIsCompleted();
        var holds = new AIDecisionHasResources();
        var wait = new AIActionWait();
        Brain.AddTo(
            root,
            new BrainState(ToStorage, target, path).When(arrived, Load),
            new BrainState(Load, wait)
                .When(new AIDecisionFullInventory(), ToFactory)
                .When(new AIDecisionTookAllStorage(), ToFactory)
                .When(!holds & new AIDecisionTimeInState { seconds = 2f }, ToStorage)
                .When(new AIDecisionTimeInState { seconds = 10f }, ToFactory),
            new BrainState(ToFactory, target, path).When(!holds, ToStorage).When(arrived, Unload),
            new BrainState(Unload, wait)
                .When(!holds, ToStorage)
                .When(new AIDecisionTimeInState { seconds = 4f }, ToFactory));
    }
}
