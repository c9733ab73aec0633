using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;
using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// A gatherer in a straw hat and green, with an axe and a basket on the back: it chops the nearest source of its
/// type in the cleaned zones, picks up what falls and carries it to its storage.
/// </summary>
public static class GathererTemplate
{
    public const string Work = "Work";

    /// <summary>How near sources and drops must be; beyond the source's snap distance, so that it reaches.</summary>
    private const float Reach = 1.6f;

    public static ForesterBehavior Build()
    {
        var figure = Cast.Gatherer();
        var gatherer = WorkerTemplate.Body(
            figure, Tags.Forester, "Gatherer", CastPortraits.Gatherer, Reach, hands => new ForesterBehavior
            {
                inventory = hands,
            });
        var root = gatherer.Object;
        figure.Object.Add<CharacterAnimatorFeedbacks>();
        root.Add(new CharacterResourceHitting
        {
            hittableTrigger = WorkerTemplate.Reach(root, "HitReach", Reach, Layers.Hittable)
                .Add(new CharacterHittableTrigger()),
            hitOnlyIdle = true,
        });
        AddBrain(root);
        return gatherer;
    }

    private static void AddBrain(SceneObject root)
    {
        var active = new AIDecisionResourceSourceActive();
        var seek = new BrainState(WorkerTemplate.Seek, new AIActionSetResourceSourceTarget(), WorkerTemplate.Path());
        var work = new BrainState(Work, new AIActionWait());
        var loop = WorkerTemplate.Loop(seek, work);
        seek.When(active & new AIDecisionPathIsCompleted(), Work);
        work.When(!active, WorkerTemplate.Seek).When(new AIDecisionTimeInState { seconds = 3f }, WorkerTemplate.Seek);
        Brain.AddTo(root, loop);
    }
}
