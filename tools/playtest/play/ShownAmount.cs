using System.Globalization;

namespace Quorvane.Vellomar.Playtest.Play;

/// <summary>Reads back an amount as the screen shows it, short with a suffix: "12.5K" is 12 500.</summary>
internal static class ShownAmount
{
    private const string Suffixes = "KMBTQ";

    public static long? Parse(string text)
    {
        text = text.Trim();
        var multiplier = 1m;
        if (text.Length > 0 && Suffixes.IndexOf(text[^1], StringComparison.Ordinal) is var place and >= 0)
        {
            multiplier = (decimal)Math.Pow(1000, place + 1);
            text = text[..^1];
        }

        return decimal.TryParse(text, NumberStyles.Number, CultureInfo.InvariantCulture, out var number)
            ? (long)Math.Ceiling(number * multiplier)
            : null;
    }
}
