namespace Quorvane.Vellomar.Engine.UI;

public enum CanvasSpace
{
    /// <summary>Covers the screen. The world space of its elements is the screen's pixels.</summary>
    Screen,

    /// <summary>
    /// Lies in the world as its transform says, read along +z, and is hidden by what stands in front.
    /// </summary>
    World,

    /// <summary>Stands in the world facing the camera, and is drawn over it.</summary>
    Billboard,
}

/// <summary>
/// The top of a tree of elements; its object needs a <see cref="UiRect"/>. Disabling a canvas turns off the drawing
/// and the touches of everything under it, while the objects go on running.
/// </summary>
public sealed class UiCanvas : Component
{
    /// <summary>A screen canvas is never smaller than this, and grows along one axis to cover the screen.</summary>
    public static readonly Vector2 ReferenceSize = new(1080f, 1920f);

    public CanvasSpace space = CanvasSpace.Screen;

    /// <summary>A screen canvas with a higher order is drawn later and touched first.</summary>
    public int sortOrder;

    /// <summary>A canvas inside another uses its own order, and escapes clipping, only when this is on.</summary>
    public bool overrideSorting;

    private (int Version, bool IsRoot) _root = (-1, false);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float ScreenScale => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    public UiRect Rect => Get<UiRect>();

    /// <summary>Asked on every read of the layout, so it is searched again only once the tree's shape changes.</summary>
    internal bool IsRoot
    {
        get
        {
            if (_root.Version != SceneObject.ShapeVersion)
            {
                _root = (SceneObject.ShapeVersion, Object.Parent?.FindInParents<UiCanvas>() == null);
            }

            return _root.IsRoot;
        }
    }

    internal void Fit(UiRect rect)
    {
        if (space == CanvasSpace.Screen)
        {
            Transform.Position = new Vector3(Screen.Size * 0.5f, 0f);
            Transform.Scale = new Vector3(ScreenScale);
            rect.Place(Vector2.Zero, Screen.Size / ScreenScale);
            return;
        }

        if (space == CanvasSpace.Billboard && SceneCamera.Main is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }

        rect.PlaceByAnchors(default);
    }

    protected override void OnEnable() => Application.State<UiSystem>().Canvases.Add(this);

    protected override void OnDisable() => Application.State<UiSystem>().Canvases.Remove(this);
}
