using Quorvane.Vellomar.Characters.AI.Helpers;
using Quorvane.Vellomar.Characters.AI.Helpers.Waiters.Brain;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers.Brain;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>
/// What gatherers and hunters share: a walking body with a basket on the back, and the loop of their brain, from
/// the storage to the target and back, dozing at the storage while there is nothing to do.
/// </summary>
public static class WorkerTemplate
{
    public const string ToStorage = "ToStorage";
    public const string AtStorage = "AtStorage";
    public const string Seek = "Seek";

    /// <summary>Goods a worker carries home at a time.</summary>
    private const long Basket = 6;

    /// <summary>The walking body, named after its kind, that picks up what falls within the reach given.</summary>
    internal static T Body<T>(
        Figure figure, string tag, string name, Sprite portrait, float pickReach, Func<HelperInventory, T> worker)
        where T : WorkerBehavior
    {
        var member = StaffCarrier.Build(figure, tag, worker);
        member.inventory.maxCapacity = Basket;
        member.npcName = $"Staff/{name}";
        member.npcIcon = portrait;
        var root = member.Object;
        root.Add(new CharacterResourcePicker
        {
            resourcesTrigger =
                Reach(root, "PickReach", pickReach, Layers.Resource).Add(new CharacterResourcesTrigger()),
            autoPickResources = true,
            damageMultiplier = 1f,
        });
        return member;
    }

    /// <summary>The states that bring the worker home, keep it there and send it out, and the ways back.</summary>
    internal static BrainState[] Loop(BrainState seek, BrainState work)
    {
        var path = new AIActionPathfinderToDestinationPoint { minimumDelayBeforeUpdatingTarget = 0.5f };
        var assigned = new AIDecisionIsAssign();
        var holds = new AIDecisionHasResources();
        var full = new AIDecisionFullInventory();
        var toStorage = new BrainState(ToStorage, new AIActionSetStorageTarget(), path)
            .When(new AIDecisionPathIsCompleted(), AtStorage);
        var atStorage = new BrainState(AtStorage, new AIActionWaitStorage { sleepSettings = Sleep })
            .When(assigned & !holds, Seek);
        foreach (var state in new[] { seek, work })
        {
            state.When(!assigned, ToStorage).When(full, ToStorage);
        }

        return [toStorage, atStorage, seek, work];
    }

    /// <summary>A trigger round the worker's feet that notices one layer only.</summary>
    internal static SceneObject Reach(SceneObject root, string name, float radius, int layer)
    {
        var reach = root.AddChild(name);
        reach.Add(new SphereCollider
        {
            isTrigger = true,
            Radius = radius,
            Center = Vector3.UnitY * 0.5f,
            detects = Layers.Mask(layer),
        });
        return reach;
    }

    /// <summary>The seeking walk, which follows the target as the worker's action moves it.</summary>
    internal static AIActionPathfinderToDestinationPoint Path() => new() { minimumDelayBeforeUpdatingTarget = 0.5f };

    private static EmoteSettings Sleep => new()
    {
        emotes = [EmoteType.Sleep],
        emoteDuration = 4f,
        onlyUI = false,
    };
}
