using Quorvane.Vellomar.Engine.Characters;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Brings the player on as soon as the map is up, and hands them the camera.</summary>
public sealed class PlayerEntrance : Component
{
    public required LevelManager level;
    public required VirtualCamera camera;

    protected override void OnStart()
    {
        level.Initialize();
        camera.follow = camera.lookAt = level.Player!.Transform;
    }
}
