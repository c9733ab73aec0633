namespace Quorvane.Vellomar.Environment.MovingPlatforms;

/// <summary>A barrier that is open only while the platform stands at one of its stops.</summary>
public sealed class MovingPlatformDoor
{
    /// <summary>The stop at which the way is open.</summary>
    public MovingPlatformState openState;

    /// <summary>Shown, they block the way.</summary>
    public SceneObject[] doorObjects = [];
}
