/*
 * Scrolls a view until a target sits at a chosen place in its viewport. ScrollTo measures how far
 * the target is from that place, shifts the content by the difference within the view's limits,
 * and either jumps or hands the move to ScrollRoutine.
 */
namespace Quorvane.Vellomar.Utility.Extensions;

/// <summary>Where in the viewport an element is brought: the top, the middle or the bottom.</summary>
public enum ScrollAlignment
{
    Start,
    Center,
    End,
}

public static class ScrollRectExtension
{
    /// <param name="padding">The distance kept from the top or bottom edge.</param>
    /// <param name="smoothTime">Real seconds that the move takes; 0 jumps.</param>
    public static void ScrollTo(
        this ScrollView scroll,
        SceneObject target,
        ScrollAlignment alignment,
        float padding = 0f,
        float smoothTime = 0f)
    {
        // Comes first because the positions read below depend on the layout.
        target.FindInParents<UiRect>()?.UpdateLayout();
        var view = scroll.Viewport.LocalBox;
        // Padding moves the anchor inwards, down from the top or up from the bottom; Center
        // ignores it.
        var anchor = alignment switch
        {
            ScrollAlignment.Start => view.At(Anchor.Top) - Vector2.UnitY * padding,
            ScrollAlignment.End => view.At(Anchor.Bottom) + Vector2.UnitY * padding,
            _ => view.Center,
        };
        // A target 300 units below the anchor gives an offset of -300, and subtracting it raises
        // the content by 300.
        var offset = scroll.Transform.ToLocal(target.Transform.Position).AsVector2() - anchor;
        var end = scroll.Clamp(scroll.content.AnchoredPosition - offset);

        scroll.StopMovement();
        if (smoothTime > 0f)
        {
            scroll.StartRoutine(ScrollRoutine(scroll.content, end, smoothTime));
        }
        else
        {
            scroll.content.AnchoredPosition = end;
        }
    }

    public static void ScrollTo(this ScrollView scroll, SceneObject target, float smoothTime = 0f) =>
        scroll.ScrollTo(target, ScrollAlignment.Start, smoothTime: smoothTime);

    public static void ScrollTop(this ScrollView scroll) => scroll.VerticalPosition = 1f;

    private static IEnumerator<Wait> ScrollRoutine(UiRect content, Vector2 end, float smoothTime)
    {
        var start = content.AnchoredPosition;
        var elapsed = 0f;
        while (elapsed < smoothTime)
        {
            // Real time keeps the move going while game time is stopped. With a smoothTime of 0.3
            // and frames of 0.2, the fractions are 0.67 and then 1, clamped from 1.33.
            elapsed += Clock.RealDeltaTime;
            content.AnchoredPosition = Vector2.Lerp(start, end, Maths.Clamp01(elapsed / smoothTime));
            yield return Wait.NextFrame;
        }

        content.AnchoredPosition = end;
    }
}
