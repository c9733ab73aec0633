namespace Quorvane.Vellomar.Engine.UI;

/// <summary>What the finger would meet on the screen canvases. Points are screen pixels from the bottom left.</summary>
public static class UiHits
{
    /// <summary>Where to try within an element, in case its middle is covered or scrolled out of view.</summary>
    private static readonly float[] Probes = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>The frontmost element that stops a touch at this point, or null.</summary>
    public static UiRect? ElementAt(Vector2 point) => ElementAt(point, Shown());

    /// <summary>The object that a tap at this point would press, or null.</summary>
    public static SceneObject? TapTargetAt(Vector2 point) => HandlerAbove<IPressHandler>(ElementAt(point));

    /// <summary>
    /// A point at which a tap reaches this element, or null while it is hidden, covered or out of view.
    /// </summary>
    public static Vector2? FindTapPoint(SceneObject target)
    {
        var box = target.Get<UiRect>().ScreenBox;
        var screen = new UiBox(Vector2.Zero, Screen.Size);
        var shown = Shown();
        foreach (var y in Probes)
        {
            foreach (var x in Probes)
            {
                var point = box.Within(screen).At(new Vector2(x, y));
                if (screen.Contains(point) && HandlerAbove<IPressHandler>(ElementAt(point, shown)) == target)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>The controls on the screen that would react to a tap now.</summary>
    public static List<Control> ReachableControls()
    {
        var controls = Shown().Select(element => element.Rect.Find<Control>()).OfType<Control>().ToList();
        return controls.FindAll(control => control.IsUsable && FindTapPoint(control.Object) != null);
    }

    internal static SceneObject? HandlerAbove<T>(UiRect? element)
    {
        var node = element?.Object;
        while (node != null && !Handles<T>(node))
        {
            node = node.Parent;
        }

        return node;
    }

    private static List<ShownElement> Shown()
    {
        var system = Application.State<UiSystem>();
        return system.Walker.WalkScreen(system.Canvases);
    }

    private static UiRect? ElementAt(Vector2 point, List<ShownElement> shown)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var (rect, _, _, clip, touchable) = shown[i];
            if (touchable && (rect.blocksTouches || Handles<ITouchHandler>(rect.Object))
                && clip.Contains(point) && Covers(rect, point))
            {
                return rect;
            }
        }

        return null;
    }

    private static bool Covers(UiRect rect, Vector2 point) =>
        rect.Transform.Scale is { X: not 0f, Y: not 0f }
        && rect.PlacedBox.Contains(rect.Transform.ToLocal(new Vector3(point, 0f)).AsVector2());

    private static bool Handles<T>(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { IsRunning: true })
            {
                return true;
            }
        }

        return false;
    }
}
