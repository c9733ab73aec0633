namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Moves a bar to a fraction, at once or smoothly. Drawing it is up to the content.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>Draws a fraction from 0 to 1.</summary>
    public required Action<float> show;

    /// <summary>The seconds that an animated change takes.</summary>
    public float duration = 0.25f;

    private float _from;
    private float _elapsed = float.PositiveInfinity;

    /// <summary>The fraction that the bar shows or is on its way to.</summary>
    public float Value { get; private set; }

    public float Shown { get; private set; }

    public void Set(float fraction)
    {
        Value = Sanitise(fraction);
        _elapsed = float.PositiveInfinity;
        Show(Value);
    }

    /// <summary>A hidden bar does not animate, so that it is right when it appears.</summary>
    public void Animate(float fraction)
    {
        if (!IsRunning || duration <= 0f)
        {
            Set(fraction);
        }
        else if (Sanitise(fraction) != Value)
        {
            (_from, Value, _elapsed) = (Shown, Sanitise(fraction), 0f);
        }
    }

    protected override void OnUpdate()
    {
        if (_elapsed < duration)
        {
            _elapsed += Clock.RealDeltaTime;
            Show(float.Lerp(_from, Value, Ease.OutCubic.Evaluate(_elapsed / duration)));
        }
    }

    /// <summary>Nothing out of a capacity of nothing is an empty bar.</summary>
    private static float Sanitise(float fraction) => float.IsNaN(fraction) ? 0f : Maths.Clamp01(fraction);

    private void Show(float fraction)
    {
        Shown = fraction;
        show(fraction);
    }
}
