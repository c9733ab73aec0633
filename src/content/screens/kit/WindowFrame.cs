using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// A window in the making: a dimmer, and a panel under a title ribbon that grows with what is added to
/// <see cref="Body"/>. <see cref="Finish"/> puts the window's own component on it.
/// </summary>
public sealed class WindowFrame
{
    private const float RibbonHeight = 170f;
    private const float OverlayCloseDelay = 0.3f;
    private static readonly Margins Padding = new(72f, 140f, 72f, 88f);

    private readonly UiRect _root;

    public WindowFrame(
        Component canvas, string name, string titleTerm, Color? ribbon = null, float width = Theme.WindowWidth)
    {
        _root = AddDimmed(canvas, name);
        Body = _root.AddImage(Skins.Panel).Sized(width, 0f).AsColumn(padding: Padding).Blocking().Rect;
        var banner = Body.AddImage(Skins.Ribbon(ribbon ?? Theme.Accent))
            .Sized(width - 170f, RibbonHeight)
            .Over(Anchor.Top);
        Title = banner.AddText(titleTerm, Theme.TitleSize).Stretched(new Margins(100f, 8f, 100f, 48f));
    }

    /// <summary>A column, centred.</summary>
    public UiRect Body { get; }

    public Label Title { get; }

    /// <summary>An inactive cover for the whole screen, which darkens it and takes every touch.</summary>
    public static UiRect AddDimmed(Component canvas, string name) =>
        canvas.AddImage(UiImage.Solid, Theme.Dimmer).Named(name).Stretched().Blocking().Hidden().Rect;

    /// <summary>Puts a window on its root, with the animation that pops the panel in and out.</summary>
    public static T Animate<T>(T window, UiRect root, Component panel)
        where T : BaseWindow
    {
        var group = root.Object.Add<UiGroup>();
        window.animator = root.Object.Add(new WindowAnimator { group = group, panel = panel.Transform });
        return root.Object.Add(window);
    }

    /// <summary>
    /// The window closes by a cross on its corner, or by the button given, and by a tap beside the panel.
    /// </summary>
    public T Finish<T>(T window, Button? closeButton = null)
        where T : BaseWindow
    {
        window.closeButton = closeButton ?? Body.AddCloseButton().Over(Anchor.TopRight, -14f, -24f);
        window.overlayButton = _root.AddTapArea("Overlay");
        window.overlayButton.Object.SetSiblingIndex(0);
        window.overlayCloseDelay = OverlayCloseDelay;
        return Animate(window, _root, Body);
    }
}
