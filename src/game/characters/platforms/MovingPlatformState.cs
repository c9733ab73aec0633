namespace Quorvane.Vellomar.Environment.MovingPlatforms;

/// <summary>Where a platform stands, or which stop a passenger waits at.</summary>
public enum MovingPlatformState
{
    StartPoint = 0,
    Moving = 1,
    EndPoint = 2,
}
