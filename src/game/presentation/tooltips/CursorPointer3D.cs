namespace Quorvane.Vellomar.UI;

/// <summary>The guide's cursor over a thing of the world; an arrow on the screen's edge while it is unseen.</summary>
public sealed class CursorPointer3D : CursorPointer
{
    public required SceneObject outsideCursorImage;

    public override void Show()
    {
        base.Show();
        outsideCursorImage.SetActive(false);
    }

    public void ShowOutside()
    {
        Object.SetActive(true);
        cursorImage.Object.SetActive(false);
        outsideCursorImage.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        outsideCursorImage.SetActive(false);
    }
}
