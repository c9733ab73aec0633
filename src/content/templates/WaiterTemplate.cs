/*
 * Builds a waiter on the shared StaffCarrier body and gives it a brain of four states that loops
 * between factory and counter. Whether it holds goods drives the loop: gaining some sends it to a
 * counter, and running out sends it back. Three state names are declared here, while the fourth
 * belongs to AIActionWaitFactory.
 */
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Waiters;
using Quorvane.Vellomar.Characters.AI.Helpers.Waiters.Brain;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// A waiter in a cream-swirl hat and a bow tie, who carries products on a tray from the factories to the counters
/// and dozes at a factory that has nothing to hand over.
/// </summary>
public static class WaiterTemplate
{
    public const string AtFactory = "AtFactory";
    public const string GoToCounter = "GoToCounter";
    public const string AtCounter = "AtCounter";

    public static WaiterBehavior Build()
    {
        var figure = Cast.Waiter();
        var waiter = StaffCarrier.Build(figure, Tags.Waiter, hands => new WaiterBehavior { inventory = hands });
        waiter.npcName = "Staff/Waiter";
        AddBrain(waiter.Object, figure);
        return waiter;
    }

    private static void AddBrain(SceneObject root, Figure figure)
    {
        var target = new AIActionSetWaiterTarget();
        var path = new AIActionPathfinderToDestinationPoint { minimumDelayBeforeUpdatingTarget = 1f };
        var arrived = new AIDecisionPathIsCompleted();
        var holds = new AIDecisionHasResources();
        var wait = new AIActionWaitFactory { tray = figure.Tray, sleepSettings = Sleep };
        // Both walking states share the same target and path actions. AtFactory has no time-out
        // and ends only once goods are held. AtCounter does have one: a waiter still holding a
        // product after 4 seconds returns to GoToCounter, where the target action runs again,
        // while one with empty hands heads for a factory.
        Brain.AddTo(
            root,
            new BrainState(AIActionWaitFactory.GoToFactoryState, target, path).When(arrived, AtFactory),
            new BrainState(AtFactory, wait).When(holds, GoToCounter),
            new BrainState(GoToCounter, target, path)
                .When(!holds, AIActionWaitFactory.GoToFactoryState)
                .When(arrived, AtCounter),
            new BrainState(AtCounter, new AIActionWait())
                .When(!holds, AIActionWaitFactory.GoToFactoryState)
                .When(new AIDecisionTimeInState { seconds = 4f }, GoToCounter));
    }

    /// <summary>
    /// Builds new settings on each read; AddBrain reads it once per waiter.
    /// </summary>
    private static EmoteSettings Sleep => new()
    {
        emotes = [EmoteType.Sleep],
        emoteDuration = 4f,
        onlyUI = false,
    };
}
