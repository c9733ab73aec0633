namespace Quorvane.Vellomar.Engine;

/// <summary>The calls that the world makes on a component.</summary>
internal enum Callback
{
    Update,
    LateUpdate,
    PhysicsStep,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Quit,
}
