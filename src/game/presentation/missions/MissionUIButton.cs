using Quorvane.Vellomar.Missions;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The HUD's missions button: the icon, title and progress of the mission that matters now. While a reward waits
/// it wears its completed look: the attention mark, a shine and a gentle beat.
/// </summary>
public sealed class MissionUIButton : Component
{
    /// <summary>Scale added at the top of the completed look's beat.</summary>
    private const float BeatScale = 0.05f;

    /// <summary>Beats per real second.</summary>
    private const float BeatRate = 1.4f;

    public required Button button;
    public required UiImage missionIcon;
    public required Label missionTitle;
    public required Label missionProgress;

    /// <summary>Shown while there is a mission to show; <see cref="finalView"/> otherwise.</summary>
    public required SceneObject defaultView;
    public required SceneObject finalView;

    /// <summary>The attention mark.</summary>
    public required SceneObject notification;

    /// <summary>Enabled together with the attention mark.</summary>
    public UiImage? uiEffect;

    /// <summary>What beats in the completed look.</summary>
    public UiRect? face;
    public Color activeTextColor = Color.White;
    public Color completedTextColor = Color.White;

    private readonly Subscriptions _subscriptions = new();

    /// <summary>The completed look is on: a reward waits.</summary>
    public bool Completed { get; private set; }

    public void UpdateView(Mission? mission)
    {
        defaultView.SetActive(mission != null);
        finalView.SetActive(mission == null);
        var finished = true;
        if (mission != null)
        {
            missionIcon.sprite = mission.GetIcon();
            missionTitle.SetLocalizedText(mission.Title, correctAlignmentForRtl: false);
            if (!string.IsNullOrEmpty(mission.TitleParameter))
            {
                missionTitle.SetLocalizedParam("name", mission.TitleParameter);
            }

            missionProgress.SetNonLocalizedText($"({mission.GetProgress()})");
            finished = mission.MissionStatus == MissionStatus.Finished;
            missionTitle.color = missionProgress.color = finished ? completedTextColor : activeTextColor;
        }

        notification.SetActive(finished);
        uiEffect?.Enabled = finished;
        Completed = finished;
        if (!finished && face != null)
        {
            face.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>The 2D guide pointer on the button.</summary>
    public void ShowHelper() => HelperPointerController.InstanceOrNull?.Show2DPointer(
        button.Transform, parent: null, angleRotation: 0f, overrideSorting: false);

    protected override void OnEnable() =>
        _subscriptions.Add(button.Clicked.Subscribe(() => EventBus.Dispatch(new MissionButtonClicked())));

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    protected override void OnUpdate()
    {
        if (Completed && face != null)
        {
            var beat = MathF.Pow(MathF.Sin(Clock.RealTime * BeatRate * MathF.PI), 8f);
            face.Transform.LocalScale = new Vector3(1f + (BeatScale * beat));
        }
    }
}
