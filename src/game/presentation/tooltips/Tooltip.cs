/*
 * Fills, sizes and places one bubble against a target. Show activates the object, sets the text
 * and the width, then calls Place, which puts the root on the middle of the target's chosen edge,
 * turns the arrow there and sets the panel beyond it. KeepOnScreen last shifts the panel back
 * where it overhangs. OnCreate has to run first, as it finds the root that Place moves.
 */
namespace Quorvane.Vellomar.UI;

/// <summary>A bubble of text beside an element, with an arrow towards it, kept on the screen.</summary>
public sealed class Tooltip : BaseView
{
    private const float CanvasWidth = 1080f;

    /// <summary>The bubble; its width is set, its height fits the text.</summary>
    public required UiRect panel;

    /// <summary>Drawn pointing right; it is turned towards the target.</summary>
    public required UiRect arrow;
    public required Label text;
    public required ScaleShaker shaker;

    private UiRect _root = null!;

    public void Show(string messageTerm, TooltipSide side, int widthPercent, UiRect target)
    {
        Show();
        text.SetLocalizedText(messageTerm);
        // A widthPercent of 40 gives 40 / 100 * 1080 = 432 units. The float divisor matters, since
        // 40 / 100 in integers would be 0.
        panel.sizeDelta = panel.sizeDelta with { X = widthPercent / 100f * CanvasWidth };
        // Placing comes after the text and the width, because it reads the panel's size, which
        // depends on both.
        Place(side, target);
        shaker.Play();
    }

    public override void Hide()
    {
        if (shaker.IsShaking)
        {
            shaker.Stop();
        }

        base.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        shaker.realTime = true;
        _root = Get<UiRect>();
        Hide();
    }

    private void Place(TooltipSide side, UiRect target)
    {
        var canvas = Object.Parent!.FindInParents<UiRect>()!;
        var center = canvas.ScreenToLocal(target.WorldCenter.AsVector2());
        var half = target.Size * 0.5f;
        // For Top the bubble stands above the target, so the arrow is turned by -90 degrees to
        // point down at it.
        var (offset, angle) = side switch
        {
            TooltipSide.Top => (new Vector2(0f, half.Y), -90f),
            TooltipSide.Bottom => (new Vector2(0f, -half.Y), 90f),
            TooltipSide.Left => (new Vector2(-half.X, 0f), 0f),
            _ => (new Vector2(half.X, 0f), 180f),
        };
        arrow.AnchoredPosition = Vector2.Zero;
        arrow.Transform.LocalRotation = Rotations.Euler(0f, 0f, angle);
        _root.AnchoredPosition = center + offset;

        var arrowSize = arrow.Size;
        var panelSize = panel.Size;
        panel.AnchoredPosition = side switch
        {
            TooltipSide.Top => new Vector2(0f, arrowSize.Y / 2f + panelSize.Y / 2f),
            TooltipSide.Bottom => new Vector2(0f, -arrowSize.Y / 2f - panelSize.Y / 2f),
            TooltipSide.Left => new Vector2(-arrowSize.X / 2f - panelSize.X / 2f, 0f),
            _ => new Vector2(arrowSize.X / 2f + panelSize.X / 2f, 0f),
        };
        KeepOnScreen();
    }

    /// <summary>A bubble larger than the screen keeps its top and right edges on it.</summary>
    private void KeepOnScreen()
    {
        var box = panel.ScreenBox;
        var size = Screen.Size;
        // On a screen 1080 wide, a right edge at 1130 gives -50 and a left edge at -30 gives 30.
        var dx = box.Max.X > size.X ? size.X - box.Max.X : box.Min.X < 0f ? -box.Min.X : 0f;
        var dy = box.Max.Y > size.Y ? size.Y - box.Max.Y : box.Min.Y < 0f ? -box.Min.Y : 0f;
        panel.Transform.Position += new Vector3(dx, dy, 0f);
    }
}
