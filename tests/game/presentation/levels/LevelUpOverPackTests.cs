using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// The last stars of the mobile dynamite group level the player up just as its card pack is handed out, so the
/// level-up popup and the pack opening meet on the first map.
/// </summary>
public sealed class LevelUpOverPackTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    private static RewardPackPopup Pack => RewardPackPopup.Instance;

    private static RewardPopup Result => RewardPopup.Instance;

    private static LevelUpPopup LevelUp => UIController.Instance.LevelUpPopup;

    private static MissionUIPanel MissionsWindow => UIController.Instance.MissionsUIPanel!.missionPanel;

    /// <summary>
    /// The obelisk's stars are taken, then the group reward: at once, so that the pack comes first and the
    /// level-up arrives over it, or once the level-up popup is already up.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void A_group_pack_that_comes_with_a_level_up_opens_after_its_tap_and_both_can_be_taken(float between)
    {
        FinishTheSecondZone();

        // A player there has levelled up a few times already, and met the hero button's lesson.
        for (var i = 0; i < 3; i++)
        {
            ResourcesManager.Add(ResourceType.Star, PlayerBehavior.PlayerLevel.GetStarRequired());
            _game.RunUntil(() => LevelUp.Object.IsActive, seconds: 3f);
            _game.Press(LevelUp.closeButton!);
            _game.TapThroughDialogues();
            _game.RunUntil(() => !BaseWindow.IsAnyOpen, seconds: 3f);
        }

        ResourcesManager.Add(ResourceType.Star, PlayerBehavior.PlayerLevel.GetStarRequired() - 1);
        var level = StateManager.PlayerLevel;
        _game.Press(UIController.Instance.MissionsUIPanel!.missionButton.button);
        var obelisk = MissionsWindow.missionItemsHolder.FindAllInChildren<MissionUIItem>()
            .First(row => row.CurrentMission?.id == "BreakObelisk2");
        _game.Press(obelisk.rewardButton);
        _game.Run(between);
        _game.Press(MissionsWindow.rewardButton);

        _game.Press(Pack.rewardButton);
        _game.RunUntil(() => !Pack.Object.IsActive, seconds: 5f);
        _game.Press(Result.closeButton!);
        _game.Press(LevelUp.closeButton!);
        _game.RunUntil(() => !BaseWindow.IsAnyOpen, seconds: 3f);

        Assert.Equal(level + 1, StateManager.PlayerLevel);
        Assert.Equal("Meadow", StateManager.GetActiveMissionGroupId());
        Assert.False(PauseHandler.IsPaused);
    }

    /// <summary>The second zone's stick is bought and its obelisk broken; only the rewards wait.</summary>
    private void FinishTheSecondZone()
    {
        StateManager.SetActiveMissionGroupId("Dynamite2");
        StateManager.SetMissionGroupStatus("Dynamite2", MissionStatus.Active);
        StateManager.SetMissionStatus("BuyDynamite2", MissionStatus.Collected);
        StateManager.SetMissionStatus("BreakObelisk2", MissionStatus.Finished);
        _game.Restart();
        _game.RunUntil(() => PlayerBehavior.Initialized);
        _game.TapThroughDialogues();
    }
}
