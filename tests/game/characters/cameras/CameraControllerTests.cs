/*
 * Checks that camera control snaps to a new target, raises one view above the rest and refuses two
 * views of one type. Each test gets a fresh PreviewStage, whose constructor has already loaded a
 * scene and made its player the target, and then reads results through the static members of
 * CameraController. The controller itself is found in the running scene, so a test must step the
 * world before it looks at positions.
 */
using Quorvane.Vellomar.Camera;

namespace Quorvane.Vellomar.Tests;

public sealed class CameraControllerTests : IDisposable
{
    private readonly PreviewStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_new_target_is_taken_at_once_rather_than_blended_to_across_the_map()
    {
        var faraway = Scene.Add(new SceneObject("Faraway")).Transform;
        faraway.Position = new Vector3(60f, 0f, 40f);

        Scene.Find<CameraController>()!.SetMainTarget(faraway);
        // A single step is enough for a cut but not for the stage's blend of one second, so the
        // main camera matches the gameplay view below only if no blend was started.
        _stage.World.Step();

        var gameplay = CameraController.GetCamera(CameraType.Gameplay).VirtualCamera;
        Assert.Same(faraway, CameraController.MainTarget);
        Assert.Equal(gameplay.Transform.Position, CameraController.MainCamera.Transform.Position);
        Assert.Equal(faraway.Position + gameplay.followOffset, gameplay.Transform.Position);
    }

    [Fact]
    public void The_active_view_has_the_top_priority_and_every_other_none()
    {
        CameraController.EnableCamera(CameraType.Preview);

        Assert.Equal(CameraController.ACTIVE_CAMERA_PRIORITY, Priority(CameraType.Preview));
        Assert.Equal(CameraController.UNACTIVE_CAMERA_PRIORITY, Priority(CameraType.Gameplay));

        static int Priority(CameraType type) => CameraController.GetCamera(type).VirtualCamera.priority;
    }

    [Fact]
    public void Two_views_of_one_type_are_refused_with_the_controller_s_name()
    {
        var eye = new SceneObject("SecondCamera");
        eye.Add(new CameraController
        {
            firstCamera = CameraType.Gameplay,
            virtualCameras =
            [
                new VirtualCameraCase { cameraType = CameraType.Gameplay, virtualCamera = eye.Add<VirtualCamera>() },
                new VirtualCameraCase { cameraType = CameraType.Gameplay, virtualCamera = eye.Add<VirtualCamera>() },
            ],
        });
        Scene.Add(eye);

        // The refusal surfaces among the world's failures and not as an exception from Scene.Add,
        // so it has to be taken from there.
        var failure = Assert.Single(_stage.World.TakeFailures());
        Assert.Contains("SecondCamera lists two Gameplay cameras", failure.Message);
        // The stage's own camera object is named "Camera", so this shows that the refused
        // controller did not take over.
        Assert.Equal("Camera", CameraController.MainCamera.Name);
    }
}
