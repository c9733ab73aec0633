namespace Quorvane.Vellomar.Characters.UI;

/// <summary>One "+N" popup: the resource's icon and the amount picked.</summary>
public sealed class ResourcePickupUI : Component
{
    public required UiImage imageIcon;
    public required Label amountText;

    public void SetData(Sprite? icon, long amount)
    {
        imageIcon.sprite = icon;
        amountText.Text = "+" + amount.Abbreviate(Rounding.Down);
    }
}
