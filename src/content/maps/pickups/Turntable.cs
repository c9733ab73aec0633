namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Turns a token on show about the vertical, in game time.</summary>
public sealed class Turntable : Component
{
    public float degreesPerSecond = 90f;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Rotations.Euler(0f, Clock.Time * degreesPerSecond % 360f, 0f);
}
