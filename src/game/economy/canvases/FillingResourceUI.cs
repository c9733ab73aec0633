namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>A cell with a bar that fills as its owner progresses: what a purchase point still costs.</summary>
public sealed class FillingResourceUI : ResourceUI
{
    public UiImage? fillBarImage;

    public void SetFillState(float state)
    {
        if (fillBarImage != null)
        {
            fillBarImage.fillAmount = state;
        }
    }
}
