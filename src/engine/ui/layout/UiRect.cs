namespace Quorvane.Vellomar.Engine.UI;

/// <summary>
/// An element's rectangle, in canvas units with y up. The object's transform sits at the pivot, so anything that
/// moves, turns or scales a transform works on the screen too. Nothing is laid out until it is drawn, touched or
/// measured: call <see cref="UpdateLayout"/> before reading the transform's position directly.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>Points of the parent, as shares of its size. Apart, they stretch the element between them.</summary>
    public Vector2 anchorMin = Anchor.Center;
    public Vector2 anchorMax = Anchor.Center;
    public Vector2 pivot = Anchor.Center;

    /// <summary>The size beyond the span between the anchors: simply the size, unless the element stretches.</summary>
    public Vector2 sizeDelta;

    /// <summary>
    /// Take the width or height from the label or layout on this object, but at least the size delta.
    /// </summary>
    public bool fitWidth;
    public bool fitHeight;

    /// <summary>In a row or column, this element's share of the room that the others leave.</summary>
    public float flex;

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool ignoresLayout;

    /// <summary>Stops touches from reaching what lies behind. An element that handles touches always does.</summary>
    public bool blocksTouches;

    /// <summary>Hides whatever its children draw outside it.</summary>
    public bool clips;

    private Vector2 _home;
    private Vector2 _size;
    private Surroundings _around = new() { Version = -1 };

    /// <summary>The pivot's offset from where the anchors, or the parent's layout, put it.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - _home;
        set => Transform.LocalPosition = new Vector3(_home + value, Transform.LocalPosition.Z);
    }

    public Vector2 Size => LocalBox.Size;

    /// <summary>The rectangle around the pivot.</summary>
    public UiBox LocalBox
    {
        get
        {
            UpdateLayout();
            return PlacedBox;
        }
    }

    /// <summary>On a screen canvas, whose world space is the screen's pixels, the pixels that it covers.</summary>
    public UiBox ScreenBox => LocalBox.Transformed(Transform.Matrix);

    public Vector3 WorldCenter => Transform.ToWorld(new Vector3(LocalBox.Center, 0f));

    internal UiBox PlacedBox => new(-pivot * _size, (Vector2.One - pivot) * _size);

    internal bool TakesPartInLayout => !ignoresLayout && Object.IsActiveSelf;

    /// <summary>Brings this element's place and size up to date, and with them those of its parents.</summary>
    public void UpdateLayout()
    {
        var around = Around;
        if (around.Canvas is { IsRoot: true } canvas)
        {
            canvas.Fit(this);
            return;
        }

        var area = around.Parent?.LocalBox ?? default;
        if (TakesPartInLayout && around.ParentLayout is { } layout)
        {
            layout.Arrange(area);
        }
        else
        {
            PlaceByAnchors(area);
        }
    }

    /// <summary>The point of this element's own space that lies under a pixel of the screen.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        UpdateLayout();
        return Transform.ToLocal(new Vector3(screenPoint, 0f)).AsVector2();
    }

    /// <summary>Whether a ray meets this element of a world canvas within a distance.</summary>
    public bool Raycast(Ray ray, float maxDistance)
    {
        var box = LocalBox;
        var from = Transform.ToLocal(ray.Origin);
        var to = Transform.ToLocal(ray.PointAt(maxDistance));
        return from.Z * to.Z < 0f && box.Contains(Vector3.Lerp(from, to, from.Z / (from.Z - to.Z)).AsVector2());
    }

    internal float WidthIn(float room) =>
        fitWidth && Around.Content is { } content
            ? MathF.Max(sizeDelta.X, content.MeasureWidth())
            : room * (anchorMax.X - anchorMin.X) + sizeDelta.X;

    internal float HeightIn(float room, float width) =>
        fitHeight && Around.Content is { } content
            ? MathF.Max(sizeDelta.Y, content.MeasureHeight(width))
            : room * (anchorMax.Y - anchorMin.Y) + sizeDelta.Y;

    internal void PlaceByAnchors(UiBox parent)
    {
        var width = WidthIn(parent.Size.X);
        var size = new Vector2(width, HeightIn(parent.Size.Y, width));
        Place(parent.At(anchorMin + (anchorMax - anchorMin) * pivot), size);
    }

    internal void PlaceAt(Vector2 bottomLeft, Vector2 size) => Place(bottomLeft + size * pivot, size);

    internal void Place(Vector2 home, Vector2 size)
    {
        Transform.LocalPosition += new Vector3(home - _home, 0f);
        _home = home;
        _size = Vector2.Max(size, Vector2.Zero);
    }

    /// <summary>Every read of the layout asks these; they are searched again only once the tree's shape changes.</summary>
    private ref readonly Surroundings Around
    {
        get
        {
            if (_around.Version != SceneObject.ShapeVersion)
            {
                _around = new Surroundings
                {
                    Version = SceneObject.ShapeVersion,
                    Canvas = Find<UiCanvas>(),
                    Parent = Object.Parent?.FindInParents<UiRect>(),
                    ParentLayout = Object.Parent?.Find<UiLayout>(),
                    Content = Find<IUiContent>(),
                };
            }

            return ref _around;
        }
    }

    private struct Surroundings
    {
        public int Version;
        public UiCanvas? Canvas;
        public UiRect? Parent;
        public UiLayout? ParentLayout;
        public IUiContent? Content;
    }
}
