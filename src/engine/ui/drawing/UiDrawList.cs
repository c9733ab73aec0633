using System.Runtime.InteropServices;

namespace Quorvane.Vellomar.Engine.UI;

/// <summary>A corner of a triangle. The texture coordinate runs from the picture's top left.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 Uv);

/// <summary>A run of triangles that show one picture. The clip is in screen pixels.</summary>
public readonly record struct UiDraw(UiPicture Picture, Color Tint, UiBox Clip, int FirstVertex, int VertexCount)
{
    /// <summary>Neither turned nor cut, so its corners may be moved onto whole pixels.</summary>
    public bool IsUpright { get; init; }
}

/// <summary>Canvases flattened into textured triangles, from back to front, for the host to draw.</summary>
public sealed class UiDrawList
{
    private const float Invisible = 0.004f;
    private const int MostCorners = 8;

    /// <summary>How far a world canvas may reach from its object. It is not laid out until it is in view.</summary>
    private const float WorldReach = 4f;

    private readonly List<UiDraw> _draws = [];
    private readonly List<UiVertex> _vertices = [];
    private readonly List<(float Distance, UiCanvas Canvas)> _inView = [];
    private ShownElement _element;

    public ReadOnlySpan<UiDraw> Draws => CollectionsMarshal.AsSpan(_draws);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    /// <summary>Fills the list with the screen canvases, in pixels from the bottom left.</summary>
    public void CollectScreen()
    {
        var system = Begin();
        AddElements(system.Walker.WalkScreen(system.Canvases));
    }

    /// <summary>Fills the list with the world or the billboard canvases in view, in world space.</summary>
    public void CollectWorld(CanvasSpace space, SceneCamera camera)
    {
        var (eye, frustum) = (camera.Transform.Position, camera.Frustum);
        var system = Begin();
        _inView.Clear();
        foreach (var canvas in system.Canvases)
        {
            if (canvas.space == space && frustum.Sees(canvas.Transform.Position, WorldReach) && canvas.IsRoot)
            {
                _inView.Add((Vector3.DistanceSquared(eye, canvas.Transform.Position), canvas));
            }
        }

        _inView.Sort(static (a, b) => (a.Canvas.sortOrder, b.Distance).CompareTo((b.Canvas.sortOrder, a.Distance)));
        foreach (var (_, canvas) in _inView)
        {
            AddElements(system.Walker.Walk(canvas));
        }
    }

    /// <summary>
    /// Adds a picture that covers a box of the current element, keeping only what lies inside the cuts.
    /// </summary>
    internal void Add(UiPicture picture, UiBox box, Color tint, params ReadOnlySpan<HalfPlane> cuts)
    {
        tint = tint.WithAlpha(tint.A * _element.Alpha);
        if (tint.A < Invisible || box.Size.X <= 0f || box.Size.Y <= 0f)
        {
            return;
        }

        // Borders shrink together in a box too small for them, so that corners stay round.
        var border = picture.Sprite.Border;
        var room = box.Size / Vector2.Max(new Vector2(border.X + border.Z, border.Y + border.W), Vector2.One);
        var edge = border * MathF.Min(1f, MathF.Min(room.X, room.Y));
        var size = picture.Sprite.Size;
        ReadOnlySpan<float> xs = [box.Min.X, box.Min.X + edge.X, box.Max.X - edge.Z, box.Max.X];
        ReadOnlySpan<float> ys = [box.Min.Y, box.Min.Y + edge.W, box.Max.Y - edge.Y, box.Max.Y];
        ReadOnlySpan<float> us = [0f, border.X / size.X, 1f - border.Z / size.X, 1f];
        ReadOnlySpan<float> vs = [1f, 1f - border.W / size.Y, border.Y / size.Y, 0f];

        var first = _vertices.Count;
        for (var slice = 0; slice < 9; slice++)
        {
            var (y, x) = Math.DivRem(slice, 3);
            if (xs[x + 1] > xs[x] && ys[y + 1] > ys[y])
            {
                var area = new UiBox(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1]));
                AddSlice(area, new UiBox(new Vector2(us[x], vs[y]), new Vector2(us[x + 1], vs[y + 1])), cuts);
            }
        }

        var isUpright = cuts.IsEmpty && _element.Rect.Transform.Matrix.M12 == 0f;
        _draws.Add(new UiDraw(picture, tint, _element.Clip, first, _vertices.Count - first) { IsUpright = isUpright });
    }

    private UiSystem Begin()
    {
        _draws.Clear();
        _vertices.Clear();
        return Application.State<UiSystem>();
    }

    private void AddElements(List<ShownElement> elements)
    {
        foreach (var element in elements)
        {
            var rect = element.Rect;
            if (element.Alpha >= Invisible && rect.Find<UiGraphic>() is { Enabled: true } graphic
                && element.Clip.Overlaps(rect.PlacedBox.Transformed(rect.Transform.Matrix)))
            {
                _element = element;
                graphic.Draw(this, rect.PlacedBox);
            }
        }
    }

    private void AddSlice(UiBox area, UiBox uv, ReadOnlySpan<HalfPlane> cuts)
    {
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        corners[0] = area.Min;
        corners[1] = area.At(Anchor.BottomRight);
        corners[2] = area.Max;
        corners[3] = area.At(Anchor.TopLeft);
        var count = 4;
        foreach (var cut in cuts)
        {
            count = cut.Cut(corners, count);
        }

        for (var i = 2; i < count; i++)
        {
            AddVertex(corners[0], area, uv);
            AddVertex(corners[i - 1], area, uv);
            AddVertex(corners[i], area, uv);
        }
    }

    private void AddVertex(Vector2 point, UiBox area, UiBox uv) => _vertices.Add(new UiVertex(
        _element.Rect.Transform.ToWorld(new Vector3(point, 0f)),
        uv.At((point - area.Min) / area.Size)));
}
