/*
 * Builds the small scene that the camera tests share and records what previews do in it. The
 * constructor calls Load, which registers a scene under a new name, has Build fill it, targets the
 * player and subscribes to the preview events. Tests then ask for shots through Focus and read
 * Events. Build replaces Brain, Hud and Overlay at each load, so a reference kept from before a
 * Load belongs to the old scene.
 */
using Quorvane.Vellomar.Camera;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

/// <summary>A scene with the two cameras, a HUD and the preview overlay, and a record of what a preview did.</summary>
public sealed class PreviewStage : IDisposable
{
    /// <summary>
    /// Counts the loads so that each scene is registered under its own name: Stage1, then Stage2.
    /// </summary>
    private int _scenes;
    /// <summary>
    /// Set by Build and read by Load, so it is valid only once the scene has been built.
    /// </summary>
    private Transform _player = null!;

    /// <summary>
    /// Property initialisers run before this body, so World and Events already exist when Load uses
    /// them.
    /// </summary>
    public PreviewStage() => Load();

    public TestWorld World { get; } = new();

    public CameraDirector Brain { get; private set; } = null!;

    public GUIManager Hud { get; private set; } = null!;

    public CameraPreviewMenu Overlay { get; private set; } = null!;

    /// <summary>What happened, in order: "start", "end", and each focus callback's name.</summary>
    public List<string> Events { get; } = [];

    public static Action Noting(List<string> events, string name) => () => events.Add(name);

    /// <summary>Opens a fresh scene like the first, as a map change does.</summary>
    public void Load()
    {
        var name = $"Stage{++_scenes}";
        Scene.Register(name, Build);
        Scene.Load(name);
        // The step comes before the search so that the new scene is running when its controller is
        // looked up; the second step lets the cameras settle on the player.
        World.Step();
        Scene.Find<CameraController>()!.SetMainTarget(_player);
        World.Step();
        PreviewCamera.StartPreview += Noting(Events, "start");
        PreviewCamera.EndPreview += Noting(Events, "end");
    }

    /// <summary>
    /// Shots lie on the x axis, so the way between two of them is the difference of their x values.
    /// </summary>
    public void Focus(string name, float x, float freeze = 1f, bool transition = true, bool canSkip = true) =>
        PreviewCamera.Focus(new Vector3(x, 0f, 0f), freeze, transition, canSkip, Noting(Events, name));

    public void Dispose() => World.Dispose();

    private void Build(SceneObject root)
    {
        // Both views have the same offset, so the camera travels exactly as far as its targets lie
        // apart.
        var gameplay = root.AddChild("Gameplay").Add(new VirtualCamera { followOffset = new Vector3(0f, 20f, -16f) });
        var preview = root.AddChild("Preview").Add(new VirtualCamera { followOffset = new Vector3(0f, 20f, -16f) });
        var eye = root.AddChild("Camera");
        eye.Add<SceneCamera>();
        Brain = eye.Add(new CameraDirector { blendTime = 1f });
        eye.Add(new CameraController
        {
            firstCamera = CameraType.Gameplay,
            virtualCameras =
            [
                new VirtualCameraCase { cameraType = CameraType.Gameplay, virtualCamera = gameplay },
                new VirtualCameraCase { cameraType = CameraType.Preview, virtualCamera = preview },
            ],
        });

        _player = root.AddChild("Player").Transform;
        var canvas = root.AddChild("Hud");
        canvas.Add<UiRect>();
        Hud = root.AddChild("GUIManager").Add(new GUIManager { hud = canvas.Add<UiCanvas>() });

        var overlay = root.AddChild("Overlay");
        overlay.Add<UiRect>();
        var skip = overlay.AddChild("Skip");
        skip.Add<UiRect>();
        var menu = new CameraPreviewMenu { skipButton = skip.Add<Button>(), group = overlay.Add<UiGroup>() };
        Overlay = overlay.Add(menu);
        // Switched off only after the menu and its parts are in place, so each scene starts with
        // the overlay hidden.
        overlay.SetActive(false);
    }
}
