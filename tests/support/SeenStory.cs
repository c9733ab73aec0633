using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// A first save in which the player has seen Cocoa Cove's comic, tour and every dialogue, and has collected its
/// whole mission chain, though nothing is bought yet: the shop and the world then behave as they do in play, with
/// no dialogue, pointer or camera tour taking the controls away in the middle of a test, and the mole sells.
/// </summary>
public static class SeenStory
{
    public static void Write()
    {
        var plan = CocoaCove.Plan;
        StateManager.TryLoad(StateManager.DefaultSlot);
        var state = new State();
        state.level = new LevelState
        {
            scene = nameof(SceneType.Map0),
            missionGroup = new MissionGroupState { id = LastGroup(plan), status = "Collected" },
        };
        state.global.tutorials.AddRange(SaveNames(plan));
        StateManager.State = state;
        StateManager.Save();
    }

    private static string LastGroup(MapPlan plan) => plan.Missions.SelectMany(zone => zone.Groups).Last().Id;

    private static IEnumerable<string> SaveNames(MapPlan plan)
    {
        var missions = plan.Missions.SelectMany(zone => zone.Groups).SelectMany(group => group.Missions)
            .Where(mission => mission.Guide is { Phrases.Length: > 0 })
            .Select(mission => $"{plan.Name}/{mission.Id}");
        var steps = new[] { plan.Tutorial.Intro, plan.Tutorial.Leave }.Select(step => step?.SaveName).OfType<string>();
        return missions.Concat(steps).Concat(plan.Unlocks.Select(unlock => unlock.Tutorial.Name));
    }
}
