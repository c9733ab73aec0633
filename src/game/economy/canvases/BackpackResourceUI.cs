namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>The one number over a carried backpack.</summary>
public sealed class BackpackResourceUI : Component
{
    public Label? resourceAmountText;

    public void SetData(string text)
    {
        if (resourceAmountText != null)
        {
            resourceAmountText.Text = text;
        }
    }
}
