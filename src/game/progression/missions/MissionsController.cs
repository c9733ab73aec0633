using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.RateUs;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// The map's chain of mission groups: its children are the groups, in order, and each group's children are its
/// missions. It restores the chain from the save, keeps one group active, and moves on when a group is collected.
/// One per map scene; the chain goes with the scene.
/// </summary>
public sealed class MissionsController : Component
{
    /// <summary>Missions and groups collect themselves as soon as they finish (for trying a map quickly).</summary>
    public bool autoCompleteMissions;

    /// <summary>The term of the success toast; its parameter "task" is the mission's title.</summary>
    public string messageSuccess = "";

    /// <summary>Its activation asks for a store review, which comes only once a device.</summary>
    public MissionGroup? rateUsMissionGroup;

    private static readonly Logger Log = Logger.Create<MissionsController>();

    public static bool IsInitialized => Chain.Groups != null;

    public static bool AutoCompleteMissions => Chain.Controller?.autoCompleteMissions ?? false;

    public static string MessageSuccess => Chain.Controller?.messageSuccess ?? "";

    private static ChainState Chain => Application.State<ChainState>();

    public static void SetAutoCompleteMissions(bool value)
    {
        if (Chain.Controller is { } controller)
        {
            controller.autoCompleteMissions = value;
        }
    }

    /// <summary>Called once the player exists: restores the chain and activates the group the player is on.</summary>
    public static void Initialize()
    {
        if (Chain.Controller is not { IsDestroyed: false } controller)
        {
            Log.Trace("The map has no missions");
            return;
        }

        var groups = controller.Object.FindAllInChildren<MissionGroup>(activeOnly: true);
        Initialize([.. groups.Where(group => group.Enabled)]);
        ActivateNextMissionGroup();
    }

    /// <summary>Collects the active group once it is finished. Nobody waits for it.</summary>
    public static void Complete() => CollectActiveGroup().DontWait();

    protected override void OnCreate() => Chain.Controller = this;

    protected override void OnDestroy()
    {
        if (Chain.Controller == this)
        {
            Chain.Clear();
        }
    }

    private static void Initialize(MissionGroup[]? missionGroups)
    {
        var chain = Chain;
        if (missionGroups == null || chain.Groups != null)
        {
            return;
        }

        chain.Groups = missionGroups;
        chain.View = FindView();
        chain.View?.Init(missionGroups);
        var savedId = StateManager.GetActiveMissionGroupId();
        var index = string.IsNullOrEmpty(savedId)
            ? -1
            : Array.FindIndex(missionGroups, group => string.Equals(group.Id, savedId, StringComparison.Ordinal));
        if (index < 0 && !string.IsNullOrEmpty(savedId))
        {
            SavedNames.Report($"a mission group \"{savedId}\"");
        }

        for (var i = 0; i < missionGroups.Length; i++)
        {
            var group = missionGroups[i];
            group.Initialize(i < index ? MissionStatus.Collected
                : i == index ? StateManager.GetMissionGroupStatus(group.Id)
                : MissionStatus.Uninitialised);
        }
    }

    // The last group that has started decides: a collected one hands over to the next.
    private static void ActivateNextMissionGroup()
    {
        var chain = Chain;
        if (chain.Groups is not { } groups)
        {
            return;
        }

        var index = 0;
        for (var i = 0; i < groups.Length; i++)
        {
            index = groups[i].GroupStatus switch
            {
                MissionStatus.Uninitialised => index,
                MissionStatus.Active or MissionStatus.Finished => i,
                MissionStatus.Collected => i + 1,
                var other => throw new ArgumentOutOfRangeException(nameof(MissionGroup.GroupStatus), other, null),
            };
        }

        if (index >= groups.Length)
        {
            chain.View?.Hide();
            return;
        }

        if (groups[index] != chain.Active)
        {
            Activate(index);
        }
    }

    private static void Activate(int index)
    {
        var chain = Chain;
        chain.Active?.Deactivate();
        var group = chain.Groups![index];
        chain.Active = group;
        group.Activate();
        chain.View?.ActivateMissionGroup(group);
        if (group == chain.Controller?.rateUsMissionGroup)
        {
            ShowRateUs();
        }
    }

    /// <summary>Not over a camera preview: the prompt waits for its end.</summary>
    private static void ShowRateUs()
    {
        if (!PreviewCamera.IsActive)
        {
            RateUsManager.ShowOnce();
            return;
        }

        void OnPreviewEnded()
        {
            PreviewCamera.EndPreview -= OnPreviewEnded;
            RateUsManager.ShowOnce();
        }

        PreviewCamera.EndPreview += OnPreviewEnded;
    }

    private static async Task CollectActiveGroup()
    {
        var chain = Chain;
        if (chain.Active is not { GroupStatus: MissionStatus.Finished } group || chain.Groups is not { } groups)
        {
            return;
        }

        await group.ApplyReward();

        // The map may have been left while the reward was on show.
        if (chain.Groups != groups)
        {
            return;
        }

        if (string.Equals(group.Id, groups[^1].Id, StringComparison.Ordinal))
        {
            EventBus.Dispatch(new LastMissionCollected());
        }

        ActivateNextMissionGroup();
    }

    private static MissionsUIBehavior? FindView() => UIController.InstanceOrNull?.MissionsUIPanel;

    private sealed class ChainState
    {
        public MissionsController? Controller { get; set; }

        public MissionGroup[]? Groups { get; set; }

        public MissionGroup? Active { get; set; }

        public MissionsUIBehavior? View { get; set; }

        public void Clear() => (Groups, Active, View) = (null, null, null);
    }
}
