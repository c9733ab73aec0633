using Quorvane.Vellomar.Camera;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>
/// Sees where a camera shot went, as a player watching the screen does: the ground in the middle of the screen
/// once the camera has come to rest away from the player.
/// </summary>
internal sealed class ShotWatch
{
    /// <summary>A camera that moved less than this in a frame is at rest, in world units.</summary>
    private const float Still = 0.01f;

    /// <summary>A shot that rests nearer the player than this showed the player, not a target.</summary>
    private const float AwayFromPlayer = 2f;

    private Vector3? _cameraWas;

    /// <summary>The last spot that a shot showed, until it is taken.</summary>
    public Vector3? Shown { get; private set; }

    /// <summary>Called every frame.</summary>
    public void Watch(Bot bot)
    {
        if (!PreviewCamera.IsActive || Scene.Find<CameraController>() == null)
        {
            _cameraWas = null;
            return;
        }

        var camera = CameraController.MainCamera;
        var at = camera.Transform.Position;
        var isStill = _cameraWas is { } was && Vector3.Distance(was, at) < Still;
        _cameraWas = at;
        if (isStill && GroundAtMiddle(camera) is { } spot
            && Vector2.Distance(spot.ToPlan(), bot.Position.ToPlan()) > AwayFromPlayer)
        {
            Shown = spot;
        }
    }

    /// <summary>Forgets the last spot, before the bot asks for a new shot.</summary>
    public void Forget() => Shown = null;

    /// <summary>Where the ray through the screen's middle meets the ground level of the player.</summary>
    private static Vector3? GroundAtMiddle(SceneCamera camera)
    {
        var ray = camera.ScreenRay(Screen.Size / 2f);
        var ground = LevelManager.Current?.Player?.Transform.Position.Y ?? 0f;
        if (MathF.Abs(ray.Direction.Y) < 1e-4f)
        {
            return null;
        }

        var distance = (ground - ray.Origin.Y) / ray.Direction.Y;
        return distance > 0f ? ray.Origin + ray.Direction * distance : null;
    }
}
