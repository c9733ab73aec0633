/*
 * Redraws the whole window from a mission group whenever MissionsUIBehavior calls UpdateView,
 * which it does before showing the window and again when the group changes while the window is
 * active. UpdateView keeps the group for later taps, lets FillItems assign and order the rows,
 * then sets the slider, reward and glow. A tap on the reward button sends the completing event for
 * a finished group and otherwise previews the reward. Hiding raises OnHide, on which the HUD
 * decides whether to point at its own button.
 */
using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The missions window: a row a mission of the active group, the group's progress, the chain's progress and the
/// group reward, which glows once every mission has been collected.
/// </summary>
public sealed partial class MissionUIPanel : BaseWindow
{
    /// <summary>Collected rewarded groups over all rewarded groups of the chain.</summary>
    public required Label groupProgressText;

    /// <summary>Collected missions of the group over its missions.</summary>
    public required Slider slider;
    public required Label sliderText;

    public required Button rewardButton;
    public required UiImage rewardImage;
    public required Label rewardAmount;
    public required SceneObject rewardGlow;

    /// <summary>Stands in for the picture and amount of a group that gives no reward.</summary>
    public SceneObject? noRewardIcon;

    public required ScrollView scrollRect;
    public required Template<MissionUIItem> missionItemPrefab;
    public required SceneObject missionItemsHolder;

    /// <summary>
    /// Entry i shows mission i of the group, whatever its place on screen. The list grows but never
    /// shrinks, so entries past the mission count are hidden spares.
    /// </summary>
    private readonly List<MissionUIItem> _missionItems = [];
    private MissionGroup? _missionGroup;

    /// <summary>Raised after every hide.</summary>
    public event Action OnHide = () => { };

    public IReadOnlyList<MissionUIItem> Items => _missionItems;

    public void Init()
    {
    }

    public void UpdateView(MissionGroup missionGroup, string generalProgress)
    {
        _missionGroup = missionGroup;
        FillItems(missionGroup);
        groupProgressText.SetNonLocalizedText(generalProgress);
        var missions = missionGroup.Missions;
        var collected = missions.Count(mission => mission.MissionStatus == MissionStatus.Collected);
        slider.maxValue = missions.Count;
        slider.SetWithoutNotify(collected);
        sliderText.SetNonLocalizedText($"{collected}/{missions.Count}");
        ShowGroupReward(missionGroup);
        var finished = missionGroup.GroupStatus == MissionStatus.Finished;
        rewardGlow.SetActive(finished);
        if (finished && missionGroup.IsTutorial)
        {
            HelperPointerController.InstanceOrNull?.Show2DPointer(
                rewardButton.Transform, new Vector2(0f, -50f), Transform, angleRotation: 180f, overrideSorting: false);
        }
    }

    public override void Hide()
    {
        base.Hide();
        OnHide.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subscriptions.Add(rewardButton.Clicked.Subscribe(OnRewardClick));
        scrollRect.VerticalPosition = 1f;
    }

    // Finished rows come first, collected ones last, each in group order.
    private void FillItems(MissionGroup group)
    {
        var missions = group.Missions;
        while (_missionItems.Count < missions.Count)
        {
            _missionItems.Add(Scene.Spawn(missionItemPrefab, missionItemsHolder));
        }

        // Rows are moved one at a time, and a later finished row pushes the earlier active ones
        // down. With A active, B finished, C collected, D finished and E active, B goes to 0, C to
        // the end, D to 1 and E to 3, the count of uncollected missions before it, which gives B,
        // D, A, E, C.
        var finishedPlaced = 0;
        var pointed = false;
        for (var i = 0; i < missions.Count; i++)
        {
            var mission = missions[i];
            var row = _missionItems[i];
            row.Show(mission);
            switch (mission.MissionStatus)
            {
                case MissionStatus.Collected:
                    row.Object.SetSiblingIndex(missionItemsHolder.Children.Count - 1);
                    break;
                case MissionStatus.Finished:
                    row.Object.SetSiblingIndex(finishedPlaced++);
                    if (!pointed && mission.IsTutorial)
                    {
                        row.ShowHelper(Transform);
                    }

                    // Set by the first finished row even when it is no tutorial mission, so a
                    // tutorial mission finished further down gets no pointer.
                    pointed = true;
                    break;
                default:
                    row.Object.SetSiblingIndex(missions.Take(i).Count(m => m.MissionStatus != MissionStatus.Collected));
                    break;
            }
        }

        for (var i = missions.Count; i < _missionItems.Count; i++)
        {
            _missionItems[i].Hide();
        }
    }

    private void OnRewardClick()
    {
        if (_missionGroup == null)
        {
            return;
        }

        if (_missionGroup.GroupStatus == MissionStatus.Finished)
        {
            EventBus.Dispatch(new RewardMissionsGroupClicked());
            // The pointer is taken off before Hide, because Hide raises OnHide and its listener
            // may place the pointer on the HUD button.
            HelperPointerController.InstanceOrNull?.Hide(rewardButton.Transform);
            Hide();
            return;
        }

        ShowRewardPreview(_missionGroup);
    }
}
