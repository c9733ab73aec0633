using Quorvane.Vellomar.Content.Maps.Tutorial;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Lays out a map's mission chain: the controller, under it one object for each zone in level order, under each
/// the zone's groups, and under each group its missions, so that the tree's order is the chain's.
/// </summary>
public static class MissionsBuilder
{
    public const string SuccessTerm = "Missions/Done";

    /// <summary>The guide's hand hovers over the target's head.</summary>
    private static readonly Vector3 PointerOffset = new(0f, 2.2f, 0f);

    /// <summary>The built chain: each zone's object, and the groups of each zone that the mole does not wait for.
    /// </summary>
    public sealed record Chain(Dictionary<int, SceneObject> Zones, Dictionary<int, MissionGroup[]> Excluded)
    {
        public Dictionary<string, MissionGroup> Groups { get; } = [];
    }

    /// <param name="parts">The map's buildings, rescues and items by name, for the missions that name one.</param>
    public static Chain Build(SceneObject root, MapPlan plan, MapParts parts)
    {
        var holder = root.AddChild("Missions");
        var controller = holder.Add(new MissionsController { messageSuccess = SuccessTerm });
        var chain = new Chain([], []);
        foreach (var level in plan.Zones.Select(zone => zone.Slime.Level))
        {
            var zoneObject = holder.AddChild($"Zone{level}Missions");
            var groups = plan.Missions.FirstOrDefault(zone => zone.Zone == level)?.Groups ?? [];
            var excluded = new List<MissionGroup>();
            foreach (var groupPlan in groups)
            {
                var group = AddGroup(zoneObject, groupPlan, parts, plan.Name);
                chain.Groups[groupPlan.Id] = group;
                if (groupPlan.AsksForReview)
                {
                    controller.rateUsMissionGroup = group;
                }

                // Once a zone's opening group is reached, every group after it is left out as well.
                if (groupPlan.OpensNextZone || excluded.Count > 0)
                {
                    excluded.Add(group);
                }
            }

            chain.Zones[level] = zoneObject;
            chain.Excluded[level] = [.. excluded];
        }

        return chain;
    }

    private static MissionGroup AddGroup(SceneObject zone, GroupPlan plan, MapParts parts, string map)
    {
        var groupObject = zone.AddChild(plan.Id);
        var group = groupObject.Add(new MissionGroup { id = plan.Id });
        if (plan.Reward is { } reward)
        {
            group.reward = groupObject.Add(new RewardItem { reward = MissionRewards.Of(reward) });
        }

        foreach (var mission in plan.Missions)
        {
            AddMission(groupObject, mission, parts, map);
        }

        return group;
    }

    private static Mission AddMission(SceneObject group, MissionPlan plan, MapParts parts, string map)
    {
        var holder = group.AddChild(plan.Id);
        var mission = MissionKinds.Add(holder, plan.Goal, parts);
        mission.id = plan.Id;
        mission.reward = plan.Reward;
        mission.cameraPreviewAtStart = plan.PreviewAtStart;
        if (plan.Target is { } target)
        {
            mission.useCustomTargetPosition = true;
            mission.customTargetPosition = holder.AddChild("Target", target.ToWorld()).Transform;
        }

        if (plan.Guide is { } guide)
        {
            Guide(holder, mission, guide, $"{map}/{plan.Id}");
        }

        return mission;
    }

    /// <summary>
    /// A guided mission points the way while it is its group's first; with phrases, a dialogue step says them
    /// once (saved under the map and the mission) and then hands over to the pointer.
    /// </summary>
    private static void Guide(SceneObject holder, Mission mission, MissionGuide guide, string saveName)
    {
        mission.isTutorial = true;
        mission.pointerPositionOffset = PointerOffset;
        if (guide.Phrases.Length == 0)
        {
            mission.showPositionPointer = true;
            return;
        }

        var step = TutorialBuilder.BuildStep(holder, new TutorialStepPlan("Dialogue")
        {
            SaveName = saveName,

            // After anything the map start-up says in the same frame, such as the welcome.
            StartDelay = 0.5f,
            WaitForWindows = true,
            DelayBefore = 0.2f,
            Dialogue = new DialoguePlan(guide.Speaker ?? Speakers.Mole, guide.Phrases),
        });
        mission.tutorial = step;
        holder.Add(new GuideHandOver { mission = mission, step = step });
    }
}
