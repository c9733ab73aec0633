namespace Quorvane.Vellomar.Engine.Tweening;

/// <summary>Tweens of a transform. They are owned by its object, and ease out unless told otherwise.</summary>
public static class TransformTweens
{
    public static Tween TweenMove(this Transform target, Vector3 to, float seconds) =>
        target.TweenJump(to, 0f, seconds).WithEase(Tween.DefaultEase);

    public static Tween TweenLocalMove(this Transform target, Vector3 to, float seconds) =>
        Make(target, seconds, target => target.LocalPosition, (from, t) =>
            target.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>An even arc that rises <paramref name="height"/> above the straight line.</summary>
    public static Tween TweenJump(this Transform target, Vector3 to, float height, float seconds) =>
        Make(target, seconds, target => target.Position, (from, t) =>
                target.Position = Vector3.Lerp(from, to, t) + Vector3.UnitY * (4f * height * t * (1f - t)))
            .WithEase(Ease.Linear);

    public static Tween TweenScale(this Transform target, Vector3 to, float seconds) =>
        Make(target, seconds, target => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenScale(this Transform target, float to, float seconds) =>
        target.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScaleY(this Transform target, float to, float seconds) =>
        Make(target, seconds, target => target.LocalScale.Y, (from, t) =>
            target.LocalScale = target.LocalScale with { Y = float.Lerp(from, to, t) });

    /// <summary>Turns by pitch, yaw and roll, which may each be more than a full turn.</summary>
    public static Tween TweenSpin(this Transform target, Vector3 degrees, float seconds) =>
        Make(target, seconds, target => target.LocalRotation, (from, t) =>
            target.LocalRotation = from * Rotations.Euler(degrees * t));

    /// <summary>
    /// Swells by a share of its size and wobbles back. End an earlier punch first, or the size drifts.
    /// </summary>
    public static Tween TweenPunchScale(this Transform target, float strength, float seconds, int swings = 3) =>
        Make(target, seconds, target => target.LocalScale, (from, t) =>
                target.LocalScale = from * (1f + strength * Wobble(t, swings)))
            .WithEase(Ease.Linear);

    /// <summary>Ends every tween that the object owns: where it is, or at its end with its callbacks.</summary>
    public static void KillTweens(this Transform target, bool complete = false) =>
        Application.State<TweenRunner>().End(target.Object, complete);

    private static float Wobble(float t, int swings) => MathF.Sin(t * MathF.PI * swings) * (1f - t);

    private static TransformTween<T> Make<T>(
        Transform target,
        float seconds,
        Func<Transform, T> read,
        Action<T, float> apply)
        where T : struct => new(target, seconds, read, apply);

    private sealed class TransformTween<T>(
        Transform target,
        float seconds,
        Func<Transform, T> read,
        Action<T, float> apply) : Tween(target.Object, seconds, DefaultEase)
        where T : struct
    {
        private T _from;

        private protected override void Begin() => _from = read(target);

        private protected override void Apply(float progress, int loop) => apply(_from, progress);
    }
}
