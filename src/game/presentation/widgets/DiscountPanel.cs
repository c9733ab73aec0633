using System.Globalization;

namespace Quorvane.Vellomar.UI;

/// <summary>A badge with a discount in percent, shown only for a real discount.</summary>
public sealed class DiscountPanel : Component
{
    public required Label text;

    public void SetDiscount(int discount)
    {
        Object.SetActive(discount > 0);
        text.SetNonLocalizedText(string.Format(CultureInfo.InvariantCulture, "{0}%", discount));
    }
}
