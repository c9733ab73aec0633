using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Missions;

/// <summary>
/// One task of a mission group. A kind counts its own progress from the game's events; the base keeps the
/// status, the reward and the guidance (camera shot, tutorial step, guide pointer, success toast).
/// </summary>
public abstract partial class Mission : Component
{
    /// <summary>The key of the mission's status in the saved group.</summary>
    public string id = "";

    /// <summary>The title's term. Its text may hold the parameter "name", filled with <see cref="TitleParameter"/>.
    /// </summary>
    public string title = "";

    /// <summary>Show the success toast when the mission finishes through progress.</summary>
    public bool showMessageSuccess = true;

    /// <summary>Added to the wallet when the player collects the mission.</summary>
    public Resource reward;

    /// <summary>With a transform set, it replaces the kind's own target of the camera shot and the pointer.</summary>
    public bool useCustomTargetPosition;
    public Transform? customTargetPosition;

    /// <summary>Show the target when the mission starts unfinished.</summary>
    public bool cameraPreviewAtStart;

    /// <summary>Guide the player while this is the first active mission of its group.</summary>
    public bool isTutorial;

    /// <summary>The scripted step that guides the player to this mission.</summary>
    public TutorialBehavior? tutorial;

    /// <summary>Without a tutorial step, guide with the 3D pointer.</summary>
    public bool showPositionPointer;
    public Vector3 pointerPositionOffset;

    private MissionStatus _status;

    /// <summary>Raised when the status or the progress changes.</summary>
    public event Action OnChanged = () => { };

    public string ID
    {
        get => id;
        set => id = value;
    }

    public string Title => title;

    public Resource Reward => reward;

    public bool IsTutorial => isTutorial;

    /// <summary>The kinds keep their bus subscriptions here and release them when deactivated.</summary>
    public Subscriptions Subscriptions { get; } = new();

    public Logger Logger { get; private set; } = Logger.Create<Mission>();

    /// <summary>What the 3D pointer last pointed at; the kinds may aim it anew.</summary>
    public Transform? LastPointerTarget { get; set; }

    /// <summary>Only moves forward; every change is saved.</summary>
    public MissionStatus MissionStatus
    {
        get => _status;
        private set
        {
            if (value <= _status)
            {
                return;
            }

            _status = value;
            StateManager.SetMissionStatus(id, value);
            InvokeChangeEvent();
        }
    }

    /// <summary>The value of the title's "name" parameter: itself a term.</summary>
    public virtual string TitleParameter => "";

    /// <summary>A label for the level designer's tools; never shown in the game.</summary>
    public virtual string EditorTitle => "";

    /// <summary>Takes the saved status as it is, without saving it.</summary>
    public virtual void Initialize(MissionStatus status)
    {
        _status = status;
        InvokeChangeEvent();
    }

    public virtual void Activate() { }

    public virtual void Deactivate() => DisablePreviews();

    /// <summary>The short progress text of the HUD button and the mission row.</summary>
    public virtual string GetProgress() => "";

    public virtual Sprite? GetIcon() => null;

    /// <summary>True while the mission is active and its goal is met.</summary>
    public virtual bool IsCompleteStage() => false;

    public virtual Transform? GetPreviewTarget() =>
        useCustomTargetPosition && customTargetPosition != null ? customTargetPosition : GetDefaultPreviewTarget();

    public virtual Transform? GetDefaultPreviewTarget() => null;

    /// <summary>Whether the scene gave the kind what it needs; the message says what is wrong.</summary>
    public virtual bool IsValid(out string message)
    {
        message = "";
        return true;
    }

    /// <summary>The row's reward button: only a finished mission pays and becomes collected.</summary>
    public void ApplyReward()
    {
        if (MissionStatus != MissionStatus.Finished)
        {
            return;
        }

        ResourcesManager.Add(reward.type, reward.amount);
        MissionStatus = MissionStatus.Collected;
    }

    /// <summary>Every kind's activation begins here.</summary>
    protected void StartMission()
    {
        MissionStatus = MissionStatus.Active;
        ActivatePreviews();
    }

    protected void FinishMission(bool showMessage)
    {
        MissionStatus = MissionStatus.Finished;
        Deactivate();
        if (showMessage && showMessageSuccess)
        {
            ShowSuccess();
        }

        if (MissionsController.AutoCompleteMissions)
        {
            ApplyReward();
            MissionsController.Complete();
        }
    }

    /// <summary>After a kind's counter has moved.</summary>
    protected void CheckStage()
    {
        if (IsCompleteStage())
        {
            FinishMission(showMessage: true);
        }
        else
        {
            InvokeChangeEvent();
        }
    }

    protected override void OnCreate() => Logger = Logger.Create(this);

    private void InvokeChangeEvent() => OnChanged.Invoke();
}
