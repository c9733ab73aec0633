using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The missions part of the HUD: the button that shows the mission that matters now, and the window of the active
/// group. The chain drives it; it answers the taps of both by calling the missions.
/// </summary>
public sealed class MissionsUIBehavior : BaseView
{
    public required MissionUIButton missionButton;
    public required MissionUIPanel missionPanel;

    private MissionGroup[] _missionGroups = [];
    private MissionGroup? _currentMissionGroup;
    private Mission? _currentMission;

    /// <summary>The mission the button shows: the first waiting for its reward, else the first under way.</summary>
    public Mission? CurrentMission => _currentMission;

    public void Init(MissionGroup[] missionGroups)
    {
        _missionGroups = missionGroups;
        missionPanel.Init();
        missionPanel.OnHide -= UpdateHelper;
        missionPanel.OnHide += UpdateHelper;
    }

    public void ActivateMissionGroup(MissionGroup missionGroup)
    {
        if (_currentMissionGroup != null)
        {
            _currentMissionGroup.OnChanged -= UpdateUI;
        }

        _currentMissionGroup = missionGroup;
        missionGroup.OnChanged += UpdateUI;

        // A map without missions never shows the button.
        Show();
        UpdateUI();
    }

    /// <summary>Closes the window, for a scripted step that needs the screen.</summary>
    public void HideMissionPanel() => missionPanel.Hide();

    protected override void OnEnable()
    {
        subscriptions.Add(EventBus.Subscribe<MissionButtonClicked>(OnMissionButtonClicked));
        subscriptions.Add(EventBus.Subscribe<FindMissionClicked>(OnFindClicked));
        subscriptions.Add(EventBus.Subscribe<RewardMissionClicked>(clicked => clicked.mission.ApplyReward()));
        subscriptions.Add(EventBus.Subscribe<RewardMissionsGroupClicked>(MissionsController.Complete));
        Localization.Changed.AddListener(UpdateUI);
        UpdateUI();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Localization.Changed.RemoveListener(UpdateUI);
    }

    protected override void OnDestroy()
    {
        if (_currentMissionGroup != null)
        {
            _currentMissionGroup.OnChanged -= UpdateUI;
        }
    }

    private void UpdateUI()
    {
        if (_currentMissionGroup is not { } group)
        {
            return;
        }

        _currentMission = group.Missions.FirstOrDefault(mission => mission.MissionStatus == MissionStatus.Finished)
            ?? group.Missions.FirstOrDefault(mission => mission.MissionStatus == MissionStatus.Active);
        missionButton.UpdateView(_currentMission);
        if (missionPanel.Object.IsActiveSelf)
        {
            UpdateMissionPanel();
        }
        else
        {
            UpdateHelper();
        }
    }

    /// <summary>Points at the button while a tutorial reward waits there.</summary>
    private void UpdateHelper()
    {
        var waiting = _currentMission is { IsTutorial: true, MissionStatus: MissionStatus.Finished }
            || _currentMissionGroup is { IsTutorial: true, GroupStatus: MissionStatus.Finished };
        if (waiting)
        {
            missionButton.ShowHelper();
        }
    }

    private void UpdateMissionPanel()
    {
        if (_currentMissionGroup == null)
        {
            return;
        }

        var rewarded = _missionGroups.Where(group => group.HasReward).ToList();
        var collected = rewarded.Count(group => group.GroupStatus == MissionStatus.Collected);
        missionPanel.UpdateView(_currentMissionGroup, $"{collected}/{rewarded.Count}");
    }

    private void OnMissionButtonClicked()
    {
        UpdateMissionPanel();
        missionPanel.Show();
    }

    private void OnFindClicked(FindMissionClicked clicked)
    {
        clicked.mission.DoCameraPreview();
        missionPanel.Hide();
    }
}
