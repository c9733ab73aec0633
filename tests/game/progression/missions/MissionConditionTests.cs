/*
 * Checks that conditions tied to missions raise OnChanged at the right moment and only once. Each
 * test places a chain through MissionWorld, adds a condition, subscribes, calls Init and only then
 * starts the chain with MissionsController.Initialize, so a notification raised during start-up is
 * counted as well. Progress then comes from finishing and collecting groups or from bumping a
 * single mission.
 */
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class MissionConditionTests : IDisposable
{
    private readonly MissionWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_group_condition_fires_once_when_its_last_group_is_collected()
    {
        _world.Place(("g1", [1]), ("g2", [1]), ("g3", [1]));
        var condition = _world.Add(new MissionGroupCondition { missionGroups = [_world.Groups[0], _world.Groups[1]] });
        var told = 0;
        condition.OnChanged += () => told++;
        Assert.True(condition.Init());
        // With no groups listed there is nothing to wait for, and Init answers false.
        Assert.False(_world.Add(new MissionGroupCondition()).Init());
        MissionsController.Initialize();

        // Finishing comes before collecting, and the step inside CollectGroup makes the next group
        // active; without it the bumps for g2 would be ignored, as TallyMission counts only while
        // Active.
        _world.FinishGroup(0);
        _world.CollectGroup();
        Assert.Equal(0, told);
        _world.FinishGroup(1);
        _world.CollectGroup();

        Assert.Equal(1, told);
        Assert.True(condition.IsTrue());
    }

    [Fact]
    public void A_status_condition_fires_when_its_mission_reaches_a_listed_status()
    {
        _world.Place(("g1", [2]));
        var mission = _world.Mission(0, 0);
        var condition = _world.Add(new MissionStatusCondition
        {
            missionStatuses = new MissionStatuses { mission = mission, statuses = [MissionStatus.Finished] },
        });
        var told = 0;
        condition.OnChanged += () => told++;
        Assert.True(condition.Init());
        MissionsController.Initialize();

        // The target is 2, so the first bump leaves the mission Active at 1/2 and the second takes
        // it to Finished, the listed status.
        mission.Bump();
        Assert.Equal(0, told);
        mission.Bump();

        Assert.Equal(1, told);
    }

    [Fact]
    public void The_mole_waits_for_the_zones_groups_but_not_for_the_excluded_ones()
    {
        _world.Place(("g1", [1]), ("g2", [1]), ("g3", [1]));
        var condition = _world.Add(new BuyDynamiteCondition
        {
            zone = _world.Controller.Object,
            excludeGroups = [_world.Groups[2]],
            description = "{currentCount}/{maxCount}",
        });
        var told = 0;
        condition.OnChanged += () => told++;
        Assert.True(condition.Init());
        MissionsController.Initialize();

        // Three groups less the excluded g3 make a maximum of 2, so the text goes from 1/2 to 2/2
        // while g3 is still open.
        _world.FinishGroup(0);
        _world.CollectGroup();
        Assert.Equal("1/2", condition.Description);
        _world.FinishGroup(1);
        _world.CollectGroup();

        Assert.Equal(1, told);
        Assert.Equal("2/2", condition.Description);
    }

    [Fact]
    public void The_mole_holds_at_once_for_a_zone_whose_groups_were_collected_on_an_earlier_visit()
    {
        _world.Place(("g1", [1]), ("g2", [1]));
        // The saved active group has to be set before Initialize, which then resumes at g2 and
        // treats g1 as collected. The zone is g1's own object, so the condition holds without any
        // mission being played.
        StateManager.SetActiveMissionGroupId("g2");
        var condition = _world.Add(new BuyDynamiteCondition { zone = _world.Groups[0].Object });
        var told = 0;
        condition.OnChanged += () => told++;

        Assert.True(condition.Init());
        MissionsController.Initialize();

        Assert.Equal(1, told);
    }
}
