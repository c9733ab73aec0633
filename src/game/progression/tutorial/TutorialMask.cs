namespace Quorvane.Vellomar.Tutorial;

/// <summary>
/// Darkens the screen around one button with four panels, leaving a hole that the button shows and is tapped
/// through. It follows the button, a little behind. While it is up, advert countdowns and offers hold.
/// </summary>
public sealed class TutorialMask : SceneSingleton<TutorialMask>
{
    /// <summary>Real seconds between two looks at where the button is.</summary>
    public const float RefreshInterval = 0.25f;

    /// <summary>The canvas whose rectangle the mask covers.</summary>
    public required UiRect canvas;

    /// <summary>The hole.</summary>
    public required UiRect center;
    public required UiRect top;
    public required UiRect bottom;
    public required UiRect left;
    public required UiRect right;

    /// <summary>Canvas units of light around the button.</summary>
    public float padding = 20f;

    private UiRect? _targetButton;
    private float _lastUpdate = float.NegativeInfinity;

    public bool IsActive => Object.IsActive;

    public UiRect? Target => _targetButton;

    public void ShowMask(UiRect button, Transform? parent)
    {
        _targetButton = button;
        if (parent != null)
        {
            Object.SetParent(parent.Object, keepWorldPose: false);
        }

        Object.SetActive(true);
        Refresh();
    }

    public void HideMask()
    {
        _targetButton = null;
        Object.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideMask();
    }

    protected override void OnLateUpdate()
    {
        if (Clock.RealTime - _lastUpdate >= RefreshInterval)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        _lastUpdate = Clock.RealTime;
        if (_targetButton is not { IsDestroyed: false } button)
        {
            return;
        }

        // The button may lie on another canvas: its corners are brought into the mask's canvas by way of the screen.
        var onScreen = button.ScreenBox;
        var space = canvas.LocalBox;
        var min = canvas.ScreenToLocal(onScreen.Min) - space.Center;
        var max = canvas.ScreenToLocal(onScreen.Max) - space.Center;
        var hole = UiBox.Around((min + max) / 2f, Vector2.Abs(max - min) + new Vector2(2f * padding));
        Place(center, hole);
        LayOut(space.Size, hole.Center, hole.Size);
    }

    /// <summary>Top and bottom run the canvas's whole width; left and right fill beside the hole.</summary>
    private void LayOut(Vector2 screen, Vector2 at, Vector2 size)
    {
        var (w, h) = (screen.X, screen.Y);
        var (x, y) = (at.X, at.Y);
        var holeTop = y + size.Y / 2f;
        var holeBottom = y - size.Y / 2f;
        var holeLeft = x - size.X / 2f;
        var holeRight = x + size.X / 2f;
        Place(top, Corner(-w / 2f, holeTop, w, h / 2f - holeTop));
        Place(bottom, Corner(-w / 2f, -h / 2f, w, holeBottom + h / 2f));
        Place(left, Corner(-w / 2f, holeBottom, holeLeft + w / 2f, size.Y));
        Place(right, Corner(holeRight, holeBottom, w / 2f - holeRight, size.Y));
    }

    private static UiBox Corner(float x, float y, float width, float height) =>
        new(new Vector2(x, y), new Vector2(x, y) + Vector2.Max(Vector2.Zero, new Vector2(width, height)));

    private static void Place(UiRect panel, UiBox box)
    {
        (panel.anchorMin, panel.anchorMax, panel.pivot) = (Anchor.Center, Anchor.Center, Anchor.Center);
        (panel.sizeDelta, panel.fitWidth, panel.fitHeight, panel.ignoresLayout) = (box.Size, false, false, true);
        panel.AnchoredPosition = box.Center;
    }
}
