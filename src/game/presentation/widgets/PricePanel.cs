namespace Quorvane.Vellomar.UI;

/// <summary>One price cell: the resource's picture beside an amount, a count or a message.</summary>
public sealed class PricePanel : BaseView
{
    /// <summary>Hidden for a free price, a count or a message.</summary>
    public required UiImage resourceImage;
    public required Label amountText;

    /// <summary>Shows the cell with a text, and with the picture only when there is one.</summary>
    public void Show(Sprite? icon, string text, Color color)
    {
        resourceImage.sprite = icon;
        resourceImage.Object.SetActive(icon != null);
        amountText.Object.SetActive(true);
        amountText.SetNonLocalizedText(text);
        amountText.color = color;
        Show();
    }
}
