namespace Quorvane.Vellomar.UI;

/// <summary>
/// Pops a window's panel in and out and fades the whole, on real time: windows open over a paused game.
/// </summary>
public sealed class WindowAnimator : Component
{
    private const float OpenSeconds = 0.28f;
    private const float CloseSeconds = 0.14f;
    private const float SmallestScale = 0.7f;

    /// <summary>The fade is over within this share of the way, so that the bounce is seen in full colour.</summary>
    private const float FadeShare = 0.45f;

    public required UiGroup group;
    public required Transform panel;

    private float _progress;
    private bool _isOpen;

    /// <summary>True once the closing has ended.</summary>
    public bool IsIdle => !_isOpen && _progress == 0f;

    public void Open()
    {
        _isOpen = true;
        Pose();
    }

    public void Close() => _isOpen = false;

    protected override void OnUpdate()
    {
        var step = Clock.RealDeltaTime / (_isOpen ? OpenSeconds : CloseSeconds);
        _progress = Maths.MoveTowards(_progress, _isOpen ? 1f : 0f, step);
        Pose();
    }

    protected override void OnDisable() => (_isOpen, _progress) = (false, 0f);

    private void Pose()
    {
        group.alpha = Maths.InverseLerp(0f, FadeShare, _progress);
        panel.LocalScale = new Vector3(float.Lerp(SmallestScale, 1f, Ease.OutBack.Evaluate(_progress)));
    }
}
