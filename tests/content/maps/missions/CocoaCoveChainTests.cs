using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Tests.Content;

public sealed class CocoaCoveChainTests
{
    [Fact]
    public void The_first_map_asks_for_every_kind_of_mission_and_rewards_every_group()
    {
        var goals = typeof(MissionGoal).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MissionGoal)));
        var groups = CocoaCove.Plan.Missions.SelectMany(zone => zone.Groups).ToArray();
        var used = groups.SelectMany(group => group.Missions).Select(mission => mission.Goal.GetType()).ToHashSet();

        Assert.Empty(goals.Except(used).Select(type => type.Name));
        Assert.All(groups, group => Assert.NotNull(group.Reward));
    }

    [Fact]
    public void On_the_built_map_every_mission_is_valid_and_every_pack_can_be_granted()
    {
        using var game = TestGame.Start();
        var missions = Scene.FindAll<Mission>(activeOnly: false);
        var invalid = missions.Where(mission => !mission.IsValid(out _)).Select(mission => mission.Object.Name);

        Assert.Equal(CocoaCove.Plan.Missions.SelectMany(zone => zone.Groups).Sum(g => g.Missions.Length), missions.Count);
        Assert.Empty(invalid);
        foreach (var pack in MissionRewards.Packs)
        {
            var result = MissionRewards.Of(GroupRewardPlan.Of(pack)).Grant();
            Assert.Contains(result.Entries, entry => entry.Card != null);
        }
    }
}
