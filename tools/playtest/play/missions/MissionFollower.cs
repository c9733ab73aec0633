using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Follows the mission chain as a player does with the HUD: reads the mission that the missions button shows,
/// takes the rewards that wait there from the missions window, and finds each mission's target from the guide
/// pointer or, failing that, from the camera shot of the window's find button. Then it runs the errand.
/// </summary>
internal sealed class MissionFollower(ShotWatch shots)
{
    /// <summary>Game seconds that a find shot may take to come, before the bot goes without it.</summary>
    private const float ShotPatience = 6f;

    /// <summary>Real seconds in which the missions window opens, before the bot judges it has nothing to take.</summary>
    private const float OpeningTime = 1f;

    /// <summary>Where each mission's shot went, by the mission's id: a player remembers what they were shown.</summary>
    private readonly Dictionary<string, Vector3?> _shown = [];
    private readonly MissionErrands _errands = new();
    private string? _findingFor;
    private float? _windowSince;
    private float _findSince;

    /// <summary>The mission the bot works on, as the HUD shows it.</summary>
    public Mission? Current { get; private set; }

    /// <summary>Whether the errand works in the upgrade window, which is then left open.</summary>
    public bool WantsUpgradeWindow => Current is { MissionStatus: MissionStatus.Active } current
        && MissionErrands.Upgrades(current);

    /// <summary>Whether the errand puts workers to gather for a storage, in the workers window.</summary>
    public bool WantsWorkersWindow => _errands.IsStaffing
        || Current is CollectStorageResourceMission { MissionStatus: MissionStatus.Active };

    /// <summary>
    /// Whether the errand raises a card that a building's lock waits for, in the card window; once it is raised,
    /// the window and its note are closed like any other.
    /// </summary>
    public bool WantsCardWindow => Current is BuildMission { MissionStatus: MissionStatus.Active }
        && Scene.FindAll<BuildingBehavior>(activeOnly: true).Any(building => Buying.CardWaitedFor(building) != null);

    /// <summary>Plays a frame; false while the map shows no missions.</summary>
    public bool Act(Bot bot, out string activity)
    {
        activity = "";
        if (Scene.Find<MissionsUIBehavior>(activeOnly: true) is not { } view || !MissionsController.IsInitialized)
        {
            Current = null;
            return false;
        }

        var panel = view.missionPanel;
        if (panel.Object.IsActive)
        {
            _windowSince ??= Clock.RealTime;
            activity = InWindow(bot, panel);
            return true;
        }

        _windowSince = null;

        Current = view.CurrentMission;
        var button = view.missionButton;
        if (button.Completed)
        {
            activity = Tap(bot, button.button, "open the missions window, where a reward waits");
            return true;
        }

        if (Current is not { } mission)
        {
            bot.StandStill();
            activity = "see the next mission";
            return true;
        }

        if (!HasTarget(mission, out var target))
        {
            activity = AskForShot(bot, button, mission);
            return true;
        }

        activity = _errands.Act(bot, mission, target);
        return true;
    }

    /// <summary>The guide pointer's world target, or what the find shot showed.</summary>
    private bool HasTarget(Mission mission, out Vector3? target)
    {
        if (HelperPointerController.InstanceOrNull is { Object.IsActive: true } pointer
            && pointer.cursor3D.Object.IsActive && pointer.Target is { Object.IsActive: true } pointed)
        {
            target = pointed.Position;
            return true;
        }

        if (!MissionErrands.NeedsTarget(mission))
        {
            target = null;
            return true;
        }

        if (_findingFor == mission.ID && shots.Shown is { } shown)
        {
            _shown[mission.ID] = shown;
            _findingFor = null;
        }
        else if (_findingFor == mission.ID && Since.Game(_findSince) > ShotPatience)
        {
            // The find button showed nothing: the bot looks around itself.
            _shown[mission.ID] = null;
            _findingFor = null;
        }

        return _shown.TryGetValue(mission.ID, out target);
    }

    private string AskForShot(Bot bot, MissionUIButton button, Mission mission)
    {
        bot.StandStill();
        if (_findingFor == mission.ID)
        {
            return $"watch the camera's shot of the target of {mission.ID}";
        }

        return Tap(bot, button.button, $"open the missions window, to find the target of {mission.ID}");
    }

    /// <summary>Takes what waits in the window, or asks for the shot of the current mission, then closes it.</summary>
    private string InWindow(Bot bot, MissionUIPanel panel)
    {
        bot.StandStill();
        var rows = panel.Items.Where(row => row.Object.IsActive && row.CurrentMission != null).ToList();
        if (rows.FirstOrDefault(row => row.rewardButton.IsUsable) is { } finished)
        {
            return Tap(bot, finished.rewardButton, $"take the reward of {finished.CurrentMission!.ID}");
        }

        if (panel.rewardGlow.IsActive)
        {
            return Tap(bot, panel.rewardButton, "take the group's reward");
        }

        var wanted = Current is { } current && !_shown.ContainsKey(current.ID) ? current : null;
        if (wanted != null && rows.Find(row => row.CurrentMission == wanted) is { findButton.IsUsable: true } row)
        {
            shots.Forget();
            (_findingFor, _findSince) = (wanted.ID, Clock.Time);
            return Tap(bot, row.findButton, $"tap find on {wanted.ID}");
        }

        if (Clock.RealTime - _windowSince < OpeningTime)
        {
            return "see the missions window open";
        }

        return panel.closeButton is { } close ? Tap(bot, close, "close the missions window")
            : "close the missions window, which has no close button";
    }

    private static string Tap(Bot bot, Button button, string activity)
    {
        bot.Hands.Tap(button.Object);
        return activity;
    }
}
