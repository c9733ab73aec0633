using System.Globalization;

namespace Quorvane.Vellomar.UI;

/// <summary>The time left to the next UTC midnight, when the daily offers and limits start over.</summary>
public static class ShopCountdown
{
    private const string Format = "{0}h {1}m";

    public static string UntilMidnight()
    {
        var now = Clock.UtcNow;
        var left = now.Date.AddDays(1) - now;
        return string.Format(CultureInfo.InvariantCulture, Format, (int)left.TotalHours, left.Minutes);
    }
}
