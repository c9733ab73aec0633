namespace Quorvane.Vellomar.Environment.Triggers;

/// <summary>
/// A pad that the player activates by standing still on it while a short fill runs: once a stay. Walking on once
/// the fill has begun does not stop it; only leaving does.
/// </summary>
public class LoadingPlayerTriggerZone : PlayerTriggerZone
{
    public required UiRect loadingPanel;
    public required UiImage loadingImage;

    /// <summary>An idle effect shown while nobody stands on the pad.</summary>
    public SceneObject? effect;

    public float loadingDuration = 0.3f;
    public float scaleDuration = 0.2f;

    /// <summary>The panel's scale while the player is inside.</summary>
    public Vector3 loadingScale = new(1.2f);

    public AudioSource? loadingAudio;
    public FeedbackPlayer? activatedFeedbacks;

    private Tween? _scaleTween;
    private Routine? _loadingRoutine;

    /// <summary>The player has stood still and the fill has completed.</summary>
    public event Action? OnZoneActivated;

    /// <summary>The player has left, whether or not the pad activated in this stay.</summary>
    public event Action? OnZoneDeactivated;

    protected override void OnEnterAction(Collider other)
    {
        _scaleTween?.Kill();
        _scaleTween = loadingPanel.Transform.TweenScale(loadingScale, scaleDuration)
            .OnComplete(() => effect?.SetActive(false));
        base.OnEnterAction(other);
    }

    protected override void OnExitAction(Collider other)
    {
        loadingImage.Enabled = false;
        effect?.SetActive(true);
        _scaleTween?.Kill();
        _scaleTween = loadingPanel.Transform.TweenScale(Vector3.One, scaleDuration);
        if (_loadingRoutine != null)
        {
            loadingAudio?.Stop();
            _loadingRoutine.Stop();
            _loadingRoutine = null;
        }

        OnZoneDeactivated?.Invoke();
        base.OnExitAction(other);
    }

    protected override void OnUpdate()
    {
        if (Player is { MovementState: MovementState.Idle } && _loadingRoutine == null)
        {
            _loadingRoutine = StartRoutine(Fill());
        }
    }

    private IEnumerator<Wait> Fill()
    {
        var elapsed = 0f;
        loadingImage.fillAmount = 0f;
        loadingImage.Enabled = true;
        loadingAudio?.Play();
        while (elapsed < loadingDuration)
        {
            loadingImage.fillAmount = Math.Clamp(elapsed / loadingDuration, 0f, 1f);
            yield return Wait.NextFrame;
            elapsed += Clock.DeltaTime;
        }

        loadingImage.fillAmount = 1f;
        OnZoneActivated?.Invoke();
        activatedFeedbacks?.Play();
    }
}
