namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// Marks a part of the HUD that lies over the world. Signs that float in the world fade out where they would slide
/// under it, rather than showing half hidden behind a button.
/// </summary>
public sealed class HudCover : Component
{
    private UiCanvas? _canvas;
    private UiBox _screenBox;
    private int _screenBoxFrame = -1;

    /// <summary>The covers shown in the running game.</summary>
    private static List<HudCover> Shown => Application.State<List<HudCover>>();

    /// <summary>True when a box of screen pixels meets a shown part of the HUD.</summary>
    public static bool Covers(UiBox screenBox)
    {
        var frame = Clock.Frame;
        foreach (var cover in Shown)
        {
            if (cover._canvas is not { Enabled: false } && cover.ScreenBoxIn(frame).Overlaps(screenBox))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Worked out once a frame: every floating sign asks it of every cover, and each asking lays out the HUD.</summary>
    private UiBox ScreenBoxIn(int frame)
    {
        if (_screenBoxFrame != frame)
        {
            _screenBox = Get<UiRect>().ScreenBox;
            _screenBoxFrame = frame;
        }

        return _screenBox;
    }

    protected override void OnEnable()
    {
        _canvas ??= Object.FindInParents<UiCanvas>();
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);
}

/// <summary>Fades a floating sign while any corner of it lies under the HUD, and brings it back once clear.</summary>
public sealed class BillboardClearance : Component
{
    /// <summary>Of its opacity a second, so that a sign passing under the HUD neither pops nor lingers.</summary>
    private const float FadeSpeed = 6f;

    private UiGroup? _group;
    private UiRect? _rect;

    protected override void OnLateUpdate()
    {
        _group ??= Object.Find<UiGroup>() ?? Object.Add<UiGroup>();
        var target = SceneCamera.Main is { } camera && IsUnderHud(camera) ? 0f : 1f;
        var step = FadeSpeed * Clock.RealDeltaTime;
        _group.alpha = Math.Clamp(target, _group.alpha - step, _group.alpha + step);
    }

    private bool IsUnderHud(SceneCamera camera)
    {
        var rect = _rect ??= Get<UiRect>();
        var box = rect.LocalBox;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, box.Max, box.At(Anchor.TopLeft), box.At(Anchor.BottomRight)])
        {
            var pixel = camera.WorldToScreen(rect.Transform.ToWorld(new Vector3(corner, 0f)));
            if (pixel.Z <= 0f)
            {
                return false;
            }

            var flat = new Vector2(pixel.X, pixel.Y);
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        }

        return HudCover.Covers(new UiBox(min, max));
    }
}
