namespace Quorvane.Vellomar.Content.Screens;

/// <summary>Turns an element clockwise, also while the game is paused.</summary>
public sealed class Spinner : Component
{
    public required float degreesPerSecond;

    protected override void OnUpdate() =>
        Transform.LocalRotation = Rotations.Euler(0f, 0f, -Clock.RealTime * degreesPerSecond % 360f);
}
