namespace Quorvane.Vellomar.Engine.UI;

/// <summary>An element that is on show, with what it inherits from those above it.</summary>
internal readonly record struct ShownElement(UiRect Rect, int Order, float Alpha, UiBox Clip, bool Touchable);

/// <summary>Lays canvases out from the top down and lists their elements from back to front.</summary>
internal sealed class UiWalker
{
    private readonly List<ShownElement> _shown = [];

    /// <summary>The elements of all screen canvases. The list is reused by the next call.</summary>
    public List<ShownElement> WalkScreen(List<UiCanvas> canvases)
    {
        _shown.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.space == CanvasSpace.Screen && canvas.IsRoot)
            {
                VisitRoot(canvas);
            }
        }

        return _shown;
    }

    /// <summary>The elements of one root canvas. The list is reused by the next call.</summary>
    public List<ShownElement> Walk(UiCanvas canvas)
    {
        _shown.Clear();
        VisitRoot(canvas);
        return _shown;
    }

    private void VisitRoot(UiCanvas canvas)
    {
        var rect = canvas.Rect;
        canvas.Fit(rect);
        Visit(canvas.Object, rect, new ShownElement(rect, canvas.sortOrder, 1f, UiBox.Everything, Touchable: true));
    }

    /// <summary>
    /// An object without a rectangle is a plain holder: its children anchor to the nearest one above.
    /// </summary>
    private void Visit(SceneObject node, UiRect? rect, ShownElement state)
    {
        if (node.Find<UiCanvas>() is { } canvas)
        {
            if (!canvas.Enabled)
            {
                return;
            }

            if (canvas.overrideSorting)
            {
                state = state with { Order = canvas.sortOrder, Clip = UiBox.Everything };
            }
        }

        if (node.Find<UiGroup>() is { } group)
        {
            state = state with
            {
                Alpha = state.Alpha * group.alpha,
                Touchable = state.Touchable && group.blocksTouches,
            };
        }

        if (rect != null)
        {
            state = state with { Rect = rect };
            Insert(state);
            if (rect.clips)
            {
                state = state with { Clip = state.Clip.Within(rect.PlacedBox.Transformed(node.Transform.Matrix)) };
            }
        }

        VisitChildren(node, state);
    }

    private void VisitChildren(SceneObject node, in ShownElement state)
    {
        var box = state.Rect.PlacedBox;
        var layout = node.Find<UiLayout>();
        layout?.Arrange(box);
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.IsActiveSelf)
            {
                continue;
            }

            var rect = child.Find<UiRect>();
            if (rect != null && (layout == null || rect.ignoresLayout))
            {
                rect.PlaceByAnchors(box);
            }

            Visit(child, rect, state);
        }
    }

    private void Insert(in ShownElement element)
    {
        var index = _shown.Count;
        while (index > 0 && _shown[index - 1].Order > element.Order)
        {
            index--;
        }

        _shown.Insert(index, element);
    }
}
