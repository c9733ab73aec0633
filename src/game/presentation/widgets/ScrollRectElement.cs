namespace Quorvane.Vellomar.UI;

/// <summary>
/// Scrolls its list to an element late in the frame, once the list has been filled and laid out. Of several
/// requests in a frame the last counts.
/// </summary>
public sealed class ScrollRectElement : Component
{
    public ScrollView? scrollRect;

    private bool _needScroll;
    private SceneObject? _target;
    private ScrollAlignment _alignment;
    private float _padding;
    private float _smoothTime;

    public void ScrollTo(SceneObject target, float smoothTime) =>
        ScrollTo(target, ScrollAlignment.Start, 0f, smoothTime);

    /// <param name="padding">From the viewport's edge for Start and End, in canvas units.</param>
    /// <param name="smoothTime">Real seconds; 0 jumps.</param>
    public void ScrollTo(SceneObject target, ScrollAlignment alignment, float padding, float smoothTime) =>
        (_needScroll, _target, _alignment, _padding, _smoothTime) = (true, target, alignment, padding, smoothTime);

    public void ScrollTop() => (_needScroll, _target, _smoothTime) = (true, null, 0f);

    protected override void OnLateUpdate()
    {
        if (!_needScroll)
        {
            return;
        }

        _needScroll = false;
        var scroll = scrollRect ??= Get<ScrollView>();
        if (_target is { IsDestroyed: false } target)
        {
            scroll.ScrollTo(target, _alignment, _padding, _smoothTime);
        }
        else
        {
            scroll.ScrollTop();
        }
    }
}
