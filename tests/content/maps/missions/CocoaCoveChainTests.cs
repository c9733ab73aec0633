/*
 * Checks the first map's missions twice over: as a plan, by flattening zones into groups and
 * groups into missions, and as built, by starting a game and looking at the missions in its scene.
 * The built map must hold as many missions as the plan, so the two views are tied together by
 * their count.
 */
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Tests.Content;

public sealed class CocoaCoveChainTests
{
    [Fact]
    public void The_first_map_asks_for_every_kind_of_mission_and_rewards_every_group()
    {
        // Goal types are found by reflection, so a new subclass of MissionGoal fails this test
        // until some mission of the first map uses it.
        var goals = typeof(MissionGoal).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(MissionGoal)));
        var groups = CocoaCove.Plan.Missions.SelectMany(zone => zone.Groups).ToArray();
        var used = groups.SelectMany(group => group.Missions).Select(mission => mission.Goal.GetType()).ToHashSet();

        Assert.Empty(goals.Except(used).Select(type => type.Name));
        Assert.All(groups, group => Assert.NotNull(group.Reward));
    }

    /// <summary>
    /// The goods a group asks to gather are carried together until a later group's building takes them, so they must
    /// fit in the backpack a new player has: a fuller one picks nothing more up and the group never ends.
    /// </summary>
    [Fact]
    public void What_a_group_asks_to_gather_fits_in_a_new_backpack()
    {
        const long NewBackpack = 12;
        var notInBackpack = new[] { ResourceType.Coin, ResourceType.Dynamite, ResourceType.SlimeCrystal };
        var groups = CocoaCove.Plan.Missions.SelectMany(zone => zone.Groups);

        // The sum is taken per group: gathering 5 and 7 makes 12 and passes, 5 and 8 makes 13 and
        // fails. A group with nothing to gather sums to 0.
        Assert.All(groups, group => Assert.InRange(
            group.Missions.Select(mission => mission.Goal).OfType<Gather>()
                .Where(gather => !notInBackpack.Contains(gather.Resource)).Sum(gather => gather.Amount),
            0, NewBackpack));
    }

    [Fact]
    public void On_the_built_map_every_mission_is_valid_and_every_pack_can_be_granted()
    {
        using var game = TestGame.Start();
        var missions = Scene.FindAll<Mission>(activeOnly: false);
        var invalid = missions.Where(mission => !mission.IsValid(out _)).Select(mission => mission.Object.Name);

        // The count comes first, because a scene without missions would also have no invalid ones.
        Assert.Equal(CocoaCove.Plan.Missions.SelectMany(zone => zone.Groups).Sum(g => g.Missions.Length), missions.Count);
        Assert.Empty(invalid);
        foreach (var pack in MissionRewards.Packs)
        {
            var result = MissionRewards.Of(GroupRewardPlan.Of(pack)).Grant();
            Assert.Contains(result.Entries, entry => entry.Card != null);
        }
    }
}
