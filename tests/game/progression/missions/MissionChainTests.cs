/*
 * Checks how a map's chain of mission groups starts, advances, pays and is restored from saved
 * state. A test may first write saved statuses to `StateManager`, then places groups with `Place`,
 * and only then calls `MissionsController.Initialize`, which picks the active group. From there
 * missions are bumped until they finish and are collected, and collecting a finished group
 * activates the next one. Results are read both from the group and mission objects and from the
 * saved state, which have to agree.
 */
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class MissionChainTests : IDisposable
{
    private readonly MissionWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_new_map_activates_the_first_group_and_saves_it_with_no_missions_yet()
    {
        // A group is given as its id and one target count per mission. Saved mission ids count
        // from 1 while `Mission` takes indexes from 0, so `Mission(0, 0)` is saved as `g1.1`.
        _world.Place(("g1", [2, 1]), ("g2", [1]));

        MissionsController.Initialize();

        Assert.Equal("g1", StateManager.GetActiveMissionGroupId());
        Assert.Equal(MissionStatus.Active, StateManager.GetMissionGroupStatus("g1"));
        Assert.Equal(MissionStatus.Active, _world.Mission(0, 0).MissionStatus);
        Assert.Equal(MissionStatus.Uninitialised, _world.Groups[1].GroupStatus);
        Assert.Equal(MissionStatus.Active, StateManager.GetMissionStatus("g1.1"));
    }

    /// <summary>
    /// A saved active group is taken up again, and a finished one stays finished until it is
    /// collected. A collected one has already been passed, so `g2` leads on to index 2. An id that
    /// no group has, such as `gone`, starts the chain at index 0 whatever status was saved with it.
    /// </summary>
    [Theory]
    [InlineData("g3", MissionStatus.Active, 2, MissionStatus.Active)]
    [InlineData("g2", MissionStatus.Collected, 2, MissionStatus.Active)]
    [InlineData("g2", MissionStatus.Finished, 1, MissionStatus.Finished)]
    [InlineData("gone", MissionStatus.Collected, 0, MissionStatus.Active)]
    public void A_saved_group_restores_the_chain(string savedId, MissionStatus saved, int active, MissionStatus status)
    {
        StateManager.SetActiveMissionGroupId(savedId);
        StateManager.SetMissionGroupStatus(savedId, saved);
        _world.Place(("g1", [1]), ("g2", [1]), ("g3", [1]), ("g4", [1]));

        MissionsController.Initialize();

        Assert.Equal(_world.Groups[active].Id, StateManager.GetActiveMissionGroupId());
        Assert.Equal(status, _world.Groups[active].GroupStatus);
        // Groups before the active one count as collected together with their missions, although
        // the test saved no status for them; groups after it stay untouched.
        Assert.All(_world.Groups.Take(active), group =>
        {
            Assert.Equal(MissionStatus.Collected, group.GroupStatus);
            Assert.All(group.Missions, mission => Assert.Equal(MissionStatus.Collected, mission.MissionStatus));
        });
        Assert.All(
            _world.Groups.Skip(active + 1), group => Assert.Equal(MissionStatus.Uninitialised, group.GroupStatus));
    }

    [Fact]
    public void The_active_group_keeps_its_missions_statuses_and_counters_across_a_restart()
    {
        StateManager.SetActiveMissionGroupId("g2");
        StateManager.SetMissionStatus("g2.1", MissionStatus.Collected);
        StateManager.SetMissionStatus("g2.2", MissionStatus.Finished);
        // The third mission has no saved status, so it becomes active, while the other two keep
        // theirs.
        _world.Place(("g1", [1]), ("g2", [1, 1, 3]));

        MissionsController.Initialize();

        Assert.Equal(
            [MissionStatus.Collected, MissionStatus.Finished, MissionStatus.Active],
            _world.Groups[1].Missions.Select(mission => mission.MissionStatus));
    }

    [Fact]
    public void A_mission_counts_finishes_and_pays_once_when_collected()
    {
        _world.Place(("g1", [3, 1]));
        MissionsController.Initialize();
        var mission = _world.Mission(0, 0);

        // The mission is not finished yet, so this call must pay nothing. Bumps of 2 and 1 then
        // reach the target of 3, and of the two calls that follow only the first pays, which gives
        // 10 coins in total.
        mission.ApplyReward();
        mission.Bump(2);
        Assert.Equal(MissionStatus.Active, mission.MissionStatus);
        Assert.Equal("2/3", mission.GetProgress());
        mission.Bump();
        mission.ApplyReward();
        mission.ApplyReward();

        Assert.Equal(MissionStatus.Collected, mission.MissionStatus);
        Assert.Equal(10, ResourcesManager.GetAmount(ResourceType.Coin));
        Assert.Equal(MissionStatus.Collected, StateManager.GetMissionStatus("g1.1"));
    }

    [Fact]
    public void A_mission_already_met_at_activation_finishes_at_once()
    {
        _world.Place(("g1", [2]));
        // The count is already 5 against a target of 2 before the chain starts. Activation has to
        // notice this by itself, as no bump follows, and a count above the target must do as well
        // as an equal one.
        _world.Mission(0, 0).Preset(5);

        MissionsController.Initialize();

        Assert.Equal(MissionStatus.Finished, _world.Mission(0, 0).MissionStatus);
    }

    [Fact]
    public void Collecting_every_mission_finishes_the_group_and_collecting_it_moves_the_chain_on()
    {
        _world.Place(("g1", [1, 1]), ("g2", [1]));
        MissionsController.Initialize();

        _world.FinishGroup(0);
        Assert.Equal(MissionStatus.Finished, _world.Groups[0].GroupStatus);
        _world.CollectGroup();
        // The second call meets `g2`, which is active but not finished, so it must neither advance
        // the chain nor pay again. The 30 coins fit two missions at 10 each and 10 more for the
        // group.
        _world.CollectGroup();

        Assert.Equal(MissionStatus.Collected, _world.Groups[0].GroupStatus);
        Assert.Equal(MissionStatus.Active, _world.Groups[1].GroupStatus);
        Assert.Equal("g2", StateManager.GetActiveMissionGroupId());
        Assert.Equal(30, ResourcesManager.GetAmount(ResourceType.Coin));
    }

    [Fact]
    public void Collecting_a_group_that_is_not_finished_does_nothing()
    {
        _world.Place(("g1", [1, 1]), ("g2", [1]));
        MissionsController.Initialize();

        _world.CollectGroup();

        Assert.Equal(MissionStatus.Active, _world.Groups[0].GroupStatus);
        Assert.Equal("g1", StateManager.GetActiveMissionGroupId());
    }

    [Fact]
    public void The_last_group_finishes_the_map_once_and_stays_finished_at_the_next_start()
    {
        var finished = 0;
        // The event bus is static, so the subscription is wrapped in a disposable: `using` ends it
        // even when an assertion fails, and the handler does not live on into other tests.
        using var listening = new Listening(EventBus.Subscribe<LastMissionCollected>(() => finished++));
        // The last group has no missions, so there is nothing to wait for and it is finished as
        // soon as the chain reaches it. It still has to be collected before the map ends.
        _world.Place(("g1", [1]), ("g2", []));
        MissionsController.Initialize();

        _world.FinishGroup(0);
        _world.CollectGroup();
        Assert.Equal(MissionStatus.Finished, _world.Groups[1].GroupStatus);
        _world.CollectGroup();
        _world.CollectGroup();

        Assert.Equal(1, finished);
        Assert.Equal(MissionStatus.Collected, StateManager.GetMissionGroupStatus("g2"));
        // The start after the end of the map must not announce the last mission again, so the
        // counter stays at 1.
        MissionsController.Initialize();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void With_auto_complete_the_last_mission_to_finish_collects_itself_and_its_group()
    {
        _world.Place(("g1", [1, 1]), ("g2", [1]));
        // Switched on before the chain starts. After the two bumps nothing is collected by hand,
        // yet the step must leave the same 30 coins and the same next group as collecting by hand
        // does.
        MissionsController.SetAutoCompleteMissions(true);
        MissionsController.Initialize();

        _world.Mission(0, 0).Bump();
        _world.Mission(0, 1).Bump();
        _world.Step();

        Assert.Equal(MissionStatus.Collected, _world.Groups[0].GroupStatus);
        Assert.Equal("g2", StateManager.GetActiveMissionGroupId());
        Assert.Equal(30, ResourcesManager.GetAmount(ResourceType.Coin));
    }

    [Fact]
    public void A_second_initialisation_in_the_same_map_changes_nothing()
    {
        _world.Place(("g1", [2]));
        MissionsController.Initialize();
        // The bump gives the mission progress to lose: a repeated start that reset the group would
        // show 0/2 instead of 1/2.
        _world.Mission(0, 0).Bump();

        MissionsController.Initialize();

        Assert.Equal("1/2", _world.Mission(0, 0).GetProgress());
        Assert.Equal(MissionStatus.Active, _world.Mission(0, 0).MissionStatus);
    }

    [Fact]
    public void A_group_of_tutorial_missions_is_a_tutorial_group()
    {
        _world.Place(("g1", [1, 1]), ("g2", [1]));
        // The flags are set after the missions exist and before the chain starts. Both missions of
        // the first group are marked and the second group's one is not; a group with only some
        // marked is not covered here.
        _world.Mission(0, 0).isTutorial = _world.Mission(0, 1).isTutorial = true;
        MissionsController.Initialize();

        Assert.True(_world.Groups[0].IsTutorial);
        Assert.False(_world.Groups[1].IsTutorial);
    }

    private sealed class Listening(ISubscription subscription) : IDisposable
    {
        public void Dispose() => subscription.Unsubscribe();
    }
}
