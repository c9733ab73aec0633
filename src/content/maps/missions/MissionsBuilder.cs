using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// Lays out a map's mission chain: the controller, under it one object for each zone in level order, under each
/// the zone's groups, and under each group its missions, so that the tree's order is the chain's.
/// </summary>
public static class MissionsBuilder
{
    public const string SuccessTerm = "Missions/Done";

    /// <summary>The built chain: each zone's object, and the groups of each zone that the mole does not wait for.
    /// </summary>
    public sealed record Chain(Dictionary<int, SceneObject> Zones, Dictionary<int, MissionGroup[]> Excluded);

    /// <param name="built">The map's buildings by name, for the missions that name one.</param>
    public static Chain Build(SceneObject root, MapPlan plan, IReadOnlyDictionary<string, BuildingBehavior> built)
    {
        var holder = root.AddChild("Missions");
        holder.Add(new MissionsController { messageSuccess = SuccessTerm });
        var chain = new Chain([], []);
        foreach (var level in plan.Zones.Select(zone => zone.Slime.Level))
        {
            var zoneObject = holder.AddChild($"Zone{level}Missions");
            var groups = plan.Missions.FirstOrDefault(zone => zone.Zone == level)?.Groups ?? [];
            var excluded = new List<MissionGroup>();
            foreach (var groupPlan in groups)
            {
                var group = AddGroup(zoneObject, groupPlan, built);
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

    private static MissionGroup AddGroup(
        SceneObject zone, GroupPlan plan, IReadOnlyDictionary<string, BuildingBehavior> built)
    {
        var groupObject = zone.AddChild(plan.Id);
        var group = groupObject.Add(new MissionGroup { id = plan.Id });
        foreach (var mission in plan.Missions)
        {
            groupObject.AddChild(mission.Id);
        }

        return group;
    }
}
