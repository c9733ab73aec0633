namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>
/// One amount of one type on its way from a giver to a taker: it pops out, arcs over, spins, and shrinks away on
/// arrival. It comes from its type's pool and goes back when its flight ends.
/// </summary>
public sealed class FlyingResourceBehavior : Component
{
    private const float PopSeconds = 0.1f;

    public ResourceType resourceType;

    /// <summary>The flight's length in game seconds.</summary>
    public float duration = 0.7f;

    /// <summary>The full size during the flight.</summary>
    public float scale = 1f;

    /// <summary>How high the arc rises, in units.</summary>
    public float jump = 2f;

    private Sequence? _animationTween;

    public ResourceType ResourceType => resourceType;

    public long Amount { get; private set; }

    /// <summary>Puts the object where its flight starts, still inactive and at size 0.</summary>
    public void InitAtPosition(Vector3 spawnPosition, long amount)
    {
        Amount = amount;
        Transform.Position = spawnPosition;
        Transform.Rotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.Zero;
    }

    /// <summary>Flies to the taker, which has already booked the amount, and then returns to the pool.</summary>
    public void PlayAnimation(IResourceTaker resourceTaker, Action? onCompleted = null)
    {
        Object.SetActive(true);
        var spin = new Vector3(Rng.Range(-360f, 360f), Rng.Range(-360f, 360f), Rng.Range(-360f, 360f));
        _animationTween = Tween.Sequence(Object)
            .Join(Transform.JumpTo(resourceTaker, jump, duration, Ease.OutQuad).WithEase(Ease.InSine))
            .Join(Transform.TweenSpin(spin, duration).WithEase(Ease.Linear))
            .Join(Transform.TweenScale(scale, PopSeconds).WithEase(Ease.OutSine))
            .Insert(duration - PopSeconds, Transform.TweenScale(0f, PopSeconds).WithEase(Ease.InQuad));
        _animationTween.OnComplete(() =>
        {
            _animationTween = null;
            onCompleted?.Invoke();
            Object.SetActive(false);
        });
    }
}
