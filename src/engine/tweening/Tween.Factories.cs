namespace Quorvane.Vellomar.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>The ease of a tween that is given none.</summary>
    internal const Ease DefaultEase = Ease.OutQuad;

    /// <summary>Runs a number from one value to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) =>
        Progress(seconds, t => apply(float.Lerp(from, to, t))).WithEase(DefaultEase);

    /// <summary>Runs a fraction evenly from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply) => new ProgressTween(seconds, apply);

    /// <summary>Calls back after some game time.</summary>
    public static Tween DelayedCall(float seconds, Action callback) =>
        new ProgressTween(seconds, null).OnComplete(callback);

    public static Sequence Sequence(SceneObject? owner = null) => new(owner);

    private sealed class ProgressTween(float seconds, Action<float>? apply) : Tween(null, seconds, Ease.Linear)
    {
        private protected override void Apply(float progress, int loop) => apply?.Invoke(progress);
    }
}
