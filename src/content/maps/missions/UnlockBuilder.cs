/*
 * Gives each unlock plan its own object under "Unlocks", holding a condition component and an
 * action that starts the plan's tutorial once the condition is true. Build walks the plans and
 * leaves it to ConditionOf to pick the component for each kind of wait. Groups, missions and
 * buildings are looked up while building, so the chain and the map parts must be filled before
 * Build runs.
 */
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Environment;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Tutorial;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Starts each map tutorial from a condition that is checked again at every load: the tutorial runs once, and
/// the map tutorials unlock its button at every load after it has started.
/// </summary>
public static class UnlockBuilder
{
    public static void Build(
        SceneObject root, IEnumerable<UnlockPlan> plans, TutorialMap tutorials, MapParts parts, MissionsBuilder.Chain chain)
    {
        var holder = root.AddChild("Unlocks");
        foreach (var plan in plans)
        {
            var placed = holder.AddChild(plan.Tutorial.Name);
            // Comes before the action is added, so a plan that names something the map lacks stops
            // the build with an exception instead of leaving a tutorial that can't start.
            var condition = ConditionOf(placed, plan.When, parts, chain);
            var action = placed.Add(new ActionByCondition { conditions = [condition], waitPlayer = true });
            var name = plan.Tutorial.Name;
            action.onTrueAction.AddListener(() => tutorials.StartTutorial(name));
        }
    }

    /// <summary>
    /// Picks the component by the type of the wait, and a new kind of wait needs its own arm or it
    /// ends in the last throw. AfterMission searches the missions of every group in the chain: for
    /// "BuyDynamite1" it takes the first with that id. It accepts Collected as well as Finished, so
    /// the condition still holds at a later load, when the reward has been taken.
    /// </summary>
    private static Condition ConditionOf(SceneObject placed, UnlockWhen when, MapParts parts, MissionsBuilder.Chain chain) =>
        when switch
        {
            AfterGroup after => placed.Add(new MissionGroupCondition
            {
                description = "Conditions/MissionGroup",
                missionGroups = [chain.Groups.GetValueOrDefault(after.Group) ?? throw Missing("group", after.Group)],
            }),
            AfterBuilding after => placed.Add(new BuildCondition
            {
                description = "Conditions/Build",
                building = parts.Buildings.GetValueOrDefault(after.Building) ?? throw Missing("building", after.Building),
            }),
            AtPlayerLevel level => placed.Add(new PlayerLevelCondition
            {
                description = "Conditions/PlayerLevel",
                playerLevel = level.Level,
            }),
            AfterMission after => placed.Add(new MissionStatusCondition
            {
                description = "Conditions/MissionGroup",
                missionStatuses = new MissionStatuses
                {
                    mission = chain.Groups.Values.SelectMany(group => group.Object.FindAllInChildren<Mission>())
                        .FirstOrDefault(mission => mission.id == after.Mission) ?? throw Missing("mission", after.Mission),
                    statuses = [MissionStatus.Finished, MissionStatus.Collected],
                },
            }),
            _ => throw new ArgumentException($"{placed.Name} waits for {when}, which no condition tells."),
        };

    private static ArgumentException Missing(string what, string name) =>
        new($"A bottom button waits for the {what} {name}, which the map does not have.");
}
