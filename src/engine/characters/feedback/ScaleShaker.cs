namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Wobbles its object's size, and always leaves it as it was.</summary>
public sealed class ScaleShaker : Component
{
    /// <summary>The first swell, as a share of the size.</summary>
    public float amplitude = 0.15f;

    public float duration = 0.35f;

    /// <summary>Keeps shaking while the game is paused.</summary>
    public bool realTime;

    private Tween? _shake;

    public bool IsShaking => _shake is { IsPlaying: true };

    public void Play()
    {
        Stop();
        _shake = Transform.TweenPunchScale(amplitude, duration).InRealTime(realTime);
    }

    public void Stop() => _shake?.Complete();

    protected override void OnDisable() => Stop();
}
