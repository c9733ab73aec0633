using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Utility.Extensions;

/// <summary>Flights to a taker that may be moving: the destination is read again on every step.</summary>
public static class TweenExtension
{
    /// <summary>An arc that rises <paramref name="jumpPower"/> above the straight line, half way along.</summary>
    public static Tween JumpTo(
        this Transform item,
        IResourceTaker taker,
        float jumpPower,
        float duration,
        Ease ease = Ease.OutQuad) => Fly(item, taker, jumpPower, duration, ease).WithEase(Ease.Linear);

    public static Tween MoveTo(this Transform item, IResourceTaker taker, float duration, Ease ease = Ease.InSine) =>
        Fly(item, taker, 0f, duration, ease).WithEase(Ease.Linear);

    private static Tween Fly(Transform item, IResourceTaker taker, float jumpPower, float duration, Ease ease)
    {
        var start = item.Position;
        return Tween.Progress(duration, t =>
            {
                var e = Easing.Evaluate(ease, t);
                var destination = taker.FlyingResourceDestination;
                item.Position = Vector3.Lerp(start, destination, e) + Vector3.UnitY * (4f * jumpPower * e * (1f - e));
            })
            .OwnedBy(item.Object)
            .OnComplete(() => item.Position = taker.FlyingResourceDestination);
    }
}
