using Quorvane.Vellomar.Camera;

namespace Quorvane.Vellomar.UI;

/// <summary>A modal view. It counts as open, and keeps its pause, until its closing animation has ended.</summary>
public abstract class BaseWindow : BaseView
{
    public Button? closeButton;

    /// <summary>The background behind the window; a tap on it closes the window.</summary>
    public Button? overlayButton;

    /// <summary>Real seconds after opening during which the overlay is ignored.</summary>
    public float overlayCloseDelay;
    public WindowAnimator? animator;

    /// <summary>Zoom the gameplay camera in while the window is shown.</summary>
    public bool useZoom;

    private float _openTime;
    private Routine? _hideRoutine;

    public static bool IsAnyOpen => Application.State<OpenWindows>().Count > 0;

    /// <summary>Whether the game stands still while this kind of window is open.</summary>
    protected virtual bool ShouldPause => false;

    protected bool IsClosing => _hideRoutine is { IsRunning: true };

    public override void Show()
    {
        _hideRoutine?.Stop();
        base.Show();
        animator?.Open();
        Zoom(CameraZoomMode.Set);
    }

    public override void Hide()
    {
        if (!Object.IsActive)
        {
            return;
        }

        if (animator == null)
        {
            base.Hide();
        }
        else if (!IsClosing)
        {
            _hideRoutine = StartRoutine(PlayClosing(animator));
        }

        // At once, not at the end of the closing animation.
        Zoom(CameraZoomMode.Reset);
    }

    protected virtual void Close() => Hide();

    protected override void OnEnable()
    {
        Application.State<OpenWindows>().Count++;
        _openTime = Clock.RealTime;
        if (closeButton != null)
        {
            subscriptions.Add(closeButton.Clicked.Subscribe(Close));
        }

        if (overlayButton != null)
        {
            subscriptions.Add(overlayButton.Clicked.Subscribe(OnOverlayClicked));
        }

        if (ShouldPause)
        {
            PauseHandler.Pause();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Application.State<OpenWindows>().Count--;
        if (ShouldPause)
        {
            PauseHandler.Resume();
        }
    }

    private void Zoom(CameraZoomMode mode)
    {
        if (useZoom && CameraController.HasController)
        {
            CameraController.Zoom(mode);
        }
    }

    private void OnOverlayClicked()
    {
        if (Clock.RealTime > _openTime + overlayCloseDelay)
        {
            Close();
        }
    }

    private IEnumerator<Wait> PlayClosing(WindowAnimator closing)
    {
        closing.Close();
        yield return Wait.Until(() => closing.IsIdle);
        base.Hide();
    }

    private sealed class OpenWindows
    {
        public int Count { get; set; }
    }
}
