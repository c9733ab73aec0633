/*
 * Fills one row for a mission and turns taps on its two buttons into events. MissionUIPanel calls
 * Show(mission) on each redraw, which stores the mission that both tap handlers read later. The
 * row changes no mission itself: it dispatches FindMissionClicked or RewardMissionClicked, and
 * MissionsUIBehavior answers with the camera preview or by applying the reward.
 */
using System.Globalization;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI.Effects;

namespace Quorvane.Vellomar.UI;

/// <summary>One row of the missions window: what to do, how far it has come, find and reward.</summary>
public sealed class MissionUIItem : BaseView
{
    public required UiImage iconImage;
    public required Label titleText;

    /// <summary>The progress.</summary>
    public required Label countText;
    public required UiImage rewardImage;
    public required Label rewardText;
    public required Button findButton;
    public required Button rewardButton;

    /// <summary>Laid over a collected row.</summary>
    public required SceneObject inactivePanel;

    private Mission? _currentMission;

    public Mission? CurrentMission => _currentMission;

    public void Show(Mission mission)
    {
        // Icon, title and reward are written only when the row gets another mission. What follows
        // this block runs on every call, because progress and status change while the mission
        // stays the same.
        if (mission != _currentMission)
        {
            _currentMission = mission;
            iconImage.sprite = mission.GetIcon();
            titleText.SetLocalizedText(mission.Title, correctAlignmentForRtl: false);
            if (!string.IsNullOrEmpty(mission.TitleParameter))
            {
                titleText.SetLocalizedParam("name", mission.TitleParameter);
            }

            rewardImage.sprite = ResourcesManager.GetResourceData(mission.Reward.type).Icon;
            rewardText.SetNonLocalizedText(mission.Reward.amount.ToString(CultureInfo.InvariantCulture));
        }

        var status = mission.MissionStatus;
        countText.SetNonLocalizedText(mission.GetProgress());
        findButton.Object.SetActive(status == MissionStatus.Active);
        // A collected mission keeps its reward button, but disabled and with the inactive panel
        // shown; only Finished makes it clickable. An Active mission shows the find button
        // instead.
        rewardButton.Object.SetActive(status is MissionStatus.Finished or MissionStatus.Collected);
        rewardButton.Interactable = status == MissionStatus.Finished;
        inactivePanel.SetActive(status == MissionStatus.Collected);
        Show();
    }

    /// <summary>The 2D guide pointer on the reward button, drawn with the given panel.</summary>
    public void ShowHelper(Transform parentPanel) => HelperPointerController.InstanceOrNull?.Show2DPointer(
        rewardButton.Transform, new Vector2(0f, -50f), parentPanel, angleRotation: 180f, overrideSorting: false);

    protected override void OnEnable()
    {
        subscriptions.Add(findButton.Clicked.Subscribe(OnFind));
        subscriptions.Add(rewardButton.Clicked.Subscribe(OnReward));
    }

    private void OnFind()
    {
        if (_currentMission != null)
        {
            EventBus.Dispatch(new FindMissionClicked(_currentMission));
        }
    }

    private void OnReward()
    {
        if (_currentMission == null)
        {
            return;
        }

        // The star effect starts and the pointer goes before the event is dispatched, so both act
        // on the row as it was tapped, ahead of the reward being applied.
        UIEffectManager.Instance?.PlayEffect(UIEffectType.MissionStar, rewardImage.Transform);
        HelperPointerController.InstanceOrNull?.Hide(rewardButton.Transform);
        EventBus.Dispatch(new RewardMissionClicked(_currentMission));
    }
}
