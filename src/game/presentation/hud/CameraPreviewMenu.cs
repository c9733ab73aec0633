namespace Quorvane.Vellomar.UI;

/// <summary>What lies over the screen while the camera shows a point: bars, and a skip button when allowed.</summary>
public sealed class CameraPreviewMenu : BaseView
{
    private const float CloseSeconds = 0.5f;
    private const float OpenSeconds = 0.3f;

    public required Button skipButton;

    /// <summary>Fades the overlay in and out, on game time like the preview itself.</summary>
    public required UiGroup group;

    private Action? _skipCallback;
    private Tween? _fade;

    public static CameraPreviewMenu? Instance => SceneSingleton<CameraPreviewMenu>.InstanceOrNull;

    public void Show(bool canSkip, Action skipCallback)
    {
        _skipCallback = skipCallback;
        skipButton.Object.SetActive(canSkip);
        Fade(1f, OpenSeconds, null);
        base.Show();
    }

    public void HideSkipButton() => skipButton.Object.SetActive(false);

    /// <summary>Fades out, then deactivates; a <see cref="Show"/> meanwhile keeps it up.</summary>
    public override void Hide()
    {
        if (Object.IsActive)
        {
            Fade(0f, CloseSeconds, base.Hide);
        }
    }

    protected override void OnEnable() =>
        subscriptions.Add(skipButton.Clicked.Subscribe(() => _skipCallback?.Invoke()));

    private void Fade(float to, float seconds, Action? then)
    {
        _fade?.Kill();
        var from = group.alpha;
        _fade = Tween.Progress(seconds, t => group.alpha = float.Lerp(from, to, t)).OwnedBy(Object);
        if (then != null)
        {
            _fade.OnComplete(then);
        }
    }
}
