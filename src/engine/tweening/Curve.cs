namespace Quorvane.Vellomar.Engine.Tweening;

/// <summary>A value keyed over time. It holds its first and last value outside the keys.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly Ease _between;

    private Curve((float Time, float Value)[] keys, Ease between)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
        {
            throw new ArgumentException("A curve needs at least one key, and times that rise.", nameof(keys));
        }

        _keys = keys;
        _between = between;
    }

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, Ease.Linear);

    /// <summary>Eases out of each key and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, Ease.InOutSine);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, _between.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
            }
        }

        return _keys[^1].Value;
    }
}
