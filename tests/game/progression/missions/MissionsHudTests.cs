/*
 * Plays the missions button and window with simulated taps and compares what they show with the
 * chain and the saved state. The constructor puts the HUD over an empty world; each test then
 * places its groups, attaches rewards or flags, and calls MissionsController.Initialize before it
 * bumps missions or taps. Rows is read afresh from the window each time, so an index means the
 * row's present place and not a fixed mission. Tap runs the world for 0.6 seconds, so assertions
 * see the state after the press has been handled.
 */
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class MissionsHudTests : IDisposable
{
    private readonly MissionWorld _world = new();
    private readonly MissionsHud _hud;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the HUD is built here, once
    /// _world exists.
    /// </summary>
    public MissionsHudTests() => _hud = new MissionsHud(_world);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_button_shows_a_waiting_reward_first_and_the_window_lists_it_first()
    {
        _world.Place(("g1", [3, 1, 1]));
        MissionsController.Initialize();
        // Mission 2 reaches its target of 1 and waits for its reward, while mission 0 stays at
        // 1/3. The button therefore shows (1/1), and the rows come as 2, 0, 1: the finished one
        // first, then the other two in the order they were placed.
        _world.Mission(0, 2).Bump();
        _world.Mission(0, 0).Bump();

        Assert.True(_hud.Button.Completed);
        Assert.True(_hud.Button.notification.IsActiveSelf);
        Assert.Equal("(1/1)", _hud.Button.missionProgress.Text);
        _hud.Open();

        var missions = _world.Groups[0].Missions.ToList();
        Assert.Equal([2, 0, 1], _hud.Rows.Select(row => missions.IndexOf(row.CurrentMission!)));
        var finished = _hud.Rows[0];
        Assert.True(finished.rewardButton.Object.IsActiveSelf);
        Assert.False(finished.findButton.Object.IsActiveSelf);
        Assert.True(_hud.Rows[1].findButton.Object.IsActiveSelf);
    }

    [Fact]
    public void Taking_each_reward_then_the_group_reward_pays_at_once_and_moves_the_chain_on_after_the_result()
    {
        _world.Place(("g1", [1, 1]), ("g2", [2]));
        MissionsHud.Reward(_world.Groups[0], 100);
        MissionsController.Initialize();
        _world.Mission(0, 0).Bump();
        _world.Mission(0, 1).Bump();
        _hud.Open();

        // Both taps aim at the top row. Once the first reward is taken its row gives way to the
        // other finished mission, so the second tap collects that one and Rows[1] is then a
        // collected row.
        _hud.Tap(_hud.Rows[0].rewardButton);
        _hud.Tap(_hud.Rows[0].rewardButton);
        var collected = _hud.Rows[1];
        Assert.True(collected.inactivePanel.IsActiveSelf);
        Assert.False(collected.rewardButton.Interactable);
        Assert.True(_hud.Window.rewardGlow.IsActiveSelf);
        Assert.Equal("2/2", _hud.Window.sliderText.Text);
        Assert.True(_hud.Button.finalView.IsActiveSelf);
        _hud.Tap(_hud.Window.rewardButton);
        Assert.False(_hud.Window.Object.IsActiveSelf);
        // Place pays 10 and 20 coins for the two missions, and the group adds 100, which makes 130
        // before the result window is closed.
        Assert.Equal(130, ResourcesManager.GetAmount(ResourceType.Coin));

        // While the result waits for a tap, a quit keeps both the reward and the collected group.
        Assert.Equal(MissionStatus.Collected, StateManager.GetMissionGroupStatus("g1"));
        _hud.CloseResult();

        Assert.Equal("g2", StateManager.GetActiveMissionGroupId());
        Assert.Equal("(0/2)", _hud.Button.missionProgress.Text);
        _hud.Open();
        Assert.Equal("1/1", _hud.Window.groupProgressText.Text);
        Assert.False(_hud.Window.rewardGlow.IsActiveSelf);
    }

    [Fact]
    public void A_group_without_a_reward_shows_none_of_the_last_one_and_its_button_still_collects_it()
    {
        // Groups without missions have nothing left to finish, so their reward can be taken at
        // once. Only g1 has a reward, which shows whether its image and amount linger when the
        // same window opens for g2.
        _world.Place(("g1", []), ("g2", []), ("g3", [1]));
        MissionsHud.Reward(_world.Groups[0], 50);
        MissionsController.Initialize();
        _hud.Open();
        Assert.True(_hud.Window.rewardImage.Object.IsActiveSelf);
        Assert.Equal("50", _hud.Window.rewardAmount.Text);
        _hud.Tap(_hud.Window.rewardButton);
        _hud.CloseResult();

        _hud.Open();
        Assert.False(_hud.Window.rewardImage.Object.IsActiveSelf);
        Assert.False(_hud.Window.rewardAmount.Object.IsActiveSelf);
        // Without a reward no result window opens, so the chain reaches g3 with no CloseResult in
        // between.
        _hud.Tap(_hud.Window.rewardButton);

        Assert.Equal("g3", StateManager.GetActiveMissionGroupId());
        Assert.Equal(50, ResourcesManager.GetAmount(ResourceType.Coin));
    }

    [Fact]
    public void The_guide_leads_from_a_finished_tutorial_mission_to_its_reward_and_then_to_the_group_reward()
    {
        _world.Place(("g1", [1]), ("g2", [1]));
        _world.Mission(0, 0).isTutorial = true;
        MissionsController.Initialize();
        var guide = HelperPointerController.Instance;

        // Each step moves the guide one control further: the HUD button, the reward button of the
        // row, the group's reward button, then nothing. It ends at null because the mission of g2
        // is not marked as a tutorial.
        _world.Mission(0, 0).Bump();
        Assert.Same(_hud.Button.button.Transform, guide.Target);
        _hud.Open();
        Assert.Same(_hud.Rows[0].rewardButton.Transform, guide.Target);
        _hud.Tap(_hud.Rows[0].rewardButton);

        Assert.Same(_hud.Window.rewardButton.Transform, guide.Target);
        _hud.Tap(_hud.Window.rewardButton);
        Assert.Null(guide.Target);
    }

    [Fact]
    public void A_grant_that_fails_leaves_the_group_finished_to_be_collected_again()
    {
        _world.Place(("g1", [1]), ("g2", [1]));
        // A negative amount makes CoinReward.Grant throw. The error does not come out of Complete;
        // it is read from the failures the world has gathered after the step.
        MissionsHud.Reward(_world.Groups[0], -1);
        MissionsController.Initialize();
        _world.FinishGroup(0);

        MissionsController.Complete();
        _world.Step();

        Assert.Contains(_world.TakeFailures(), failure => failure.Message.Contains("no coins to take"));
        // Both the saved and the live status must still be Finished. Had either become Collected,
        // the player would lose the reward with no way to ask for it again.
        Assert.Equal(MissionStatus.Finished, StateManager.GetMissionGroupStatus("g1"));
        Assert.Equal(MissionStatus.Finished, _world.Groups[0].GroupStatus);
    }

    [Fact]
    public void The_group_reward_of_an_unfinished_group_leaves_the_group_alone()
    {
        _world.Place(("g1", [1]));
        MissionsController.Initialize();
        _hud.Open();

        // The only mission stands at 0/1, so the tap collects nothing and the window stays open,
        // whereas a successful collection closes it.
        _hud.Tap(_hud.Window.rewardButton);

        Assert.Equal(MissionStatus.Active, _world.Groups[0].GroupStatus);
        Assert.True(_hud.Window.Object.IsActiveSelf);
    }

    [Fact]
    public void A_later_group_with_fewer_missions_hides_the_rows_it_does_not_need()
    {
        _world.Place(("g1", [1, 1, 1]), ("g2", [1]));
        MissionsController.Initialize();
        _hud.Open();
        Assert.Equal(3, _hud.Rows.Count);
        _world.FinishGroup(0);
        _hud.Tap(_hud.Window.rewardButton);

        _hud.Open();

        Assert.Single(_hud.Rows);
        // Rows are reused and not destroyed: the three made for g1 are all still children of the
        // holder, with only one active for g2.
        Assert.Equal(3, _hud.Window.missionItemsHolder.Children.Count);
    }

    [Fact]
    public void The_missions_hud_hides_once_the_chain_is_done()
    {
        _world.Place(("g1", [1]));
        MissionsController.Initialize();
        _world.FinishGroup(0);

        // g1 is the only group, so collecting it leaves the chain with no next group to show.
        _world.CollectGroup();

        Assert.False(_hud.View.Object.IsActiveSelf);
    }
}
