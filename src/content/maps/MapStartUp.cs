using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// What starts a map: the level manager that spawns the player, the cameras, and the map manager that runs the
/// start-up. Every map calls it once, after the rest of the map is built.
/// </summary>
public static class MapStartUp
{
    /// <summary>About 50° down, with the player a tenth of the screen high.</summary>
    private static readonly Vector3 FollowOffset = new(0f, 20f, -16f);

    /// <param name="tour">Its active descendants are shown on the first visit, before the player comes in.</param>
    /// <param name="welcome">The popup after that tour.</param>
    public static MapManager AddTo(
        SceneObject root, Transform playerStart, SceneObject? tour = null, NewItemData? welcome = null)
    {
        var level = new LevelManager { playerTemplate = PlayerTemplate.Build, spawnPoint = playerStart };
        root.AddChild("Level").Add(level);
        AddCameras(root, playerStart);
        return root.AddChild("MapManager").Add(new MapManager { pointsParent = tour, welcomeData = welcome });
    }

    /// <summary>The real camera with its controller, and the gameplay and preview views.</summary>
    public static void AddCameras(SceneObject root, Transform playerStart)
    {
        var gameplay = AddView(root, "GameplayCamera", playerStart);
        var preview = AddView(root, "PreviewCamera", playerStart);
        var eye = root.AddChild("Camera");
        eye.Add<SceneCamera>();
        eye.Add<CameraDirector>();
        eye.Add<VisibilityManager>();
        eye.Add(new CameraController
        {
            firstCamera = CameraType.Gameplay,
            virtualCameras =
            [
                new VirtualCameraCase { cameraType = CameraType.Gameplay, virtualCamera = gameplay },
                new VirtualCameraCase { cameraType = CameraType.Preview, virtualCamera = preview },
            ],
        });
    }

    private static VirtualCamera AddView(SceneObject root, string name, Transform target) =>
        root.AddChild(name).Add(new VirtualCamera { follow = target, lookAt = target, followOffset = FollowOffset });
}
