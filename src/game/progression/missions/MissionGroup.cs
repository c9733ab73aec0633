using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// A handful of missions under one object. Once each of them is collected the group is finished, and its reward
/// waits for the player; collecting it moves the chain on.
/// </summary>
public sealed partial class MissionGroup : Component
{
    /// <summary>The group's key in the saved state.</summary>
    public string id = "";

    private Mission[] _missions = [];
    private MissionStatus _status;

    /// <summary>Raised when the group or one of its missions changes.</summary>
    public event Action OnChanged = () => { };

    public string Id => id;

    public IReadOnlyList<Mission> Missions => _missions;

    /// <summary>Every mission of the group guides the player (true for a group without missions).</summary>
    public bool IsTutorial { get; private set; }

    /// <summary>Only moves forward; every change is saved.</summary>
    public MissionStatus GroupStatus
    {
        get => _status;
        private set
        {
            if (value <= _status)
            {
                return;
            }

            _status = value;
            StateManager.SetMissionGroupStatus(id, value);
            OnChanged.Invoke();
        }
    }

    /// <summary>Takes the group's status as restored and gives each mission its own.</summary>
    public void Initialize(MissionStatus status)
    {
        _status = status;
        _missions = [.. Object.FindAllInChildren<Mission>(activeOnly: true).Where(mission => mission.Enabled)];
        IsTutorial = _missions.All(mission => mission.IsTutorial);
        foreach (var mission in _missions)
        {
            mission.Initialize(MissionStatusFor(mission));
        }

        OnChanged.Invoke();
    }

    public void Activate()
    {
        StateManager.SetActiveMissionGroupId(id);
        GroupStatus = MissionStatus.Active;
        foreach (var mission in _missions)
        {
            mission.OnChanged += OnMissionChanged;
            mission.Activate();
        }

        CheckStage();
    }

    public void Deactivate()
    {
        foreach (var mission in _missions)
        {
            mission.OnChanged -= OnMissionChanged;
            mission.Deactivate();
        }
    }

    private MissionStatus MissionStatusFor(Mission mission) => _status switch
    {
        MissionStatus.Active or MissionStatus.Finished => StateManager.GetMissionStatus(mission.id),
        MissionStatus.Collected => MissionStatus.Collected,
        _ => MissionStatus.Uninitialised,
    };

    private void OnMissionChanged() => CheckStage();

    private void CheckStage()
    {
        if (_missions.All(mission => mission.MissionStatus == MissionStatus.Collected))
        {
            GroupStatus = MissionStatus.Finished;
            return;
        }

        if (!_missions.Any(mission => mission.MissionStatus == MissionStatus.Finished))
        {
            var first = Array.Find(_missions, mission => mission.MissionStatus == MissionStatus.Active);
            if (first is { IsTutorial: true })
            {
                first.ShowTutorial();
            }
        }

        OnChanged.Invoke();
    }
}
