/*
 * Turns a colour written as text into a colour, trying the known names first and hexadecimal
 * digits second.
 */
using System.Globalization;

namespace Quorvane.Vellomar.Utility.Extensions;

public static class ColorExtension
{
    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour's name.</summary>
    public static Color ParseColor(this string text)
    {
        if (System.Drawing.Color.FromName(text) is { IsKnownColor: true } named)
        {
            return Color.Hex(named.ToArgb()).WithAlpha(named.A / 255f);
        }

        // Text without the # leaves no digits and so fails the length check below.
        var digits = text.StartsWith('#') ? text[1..] : "";
        if (digits.Length is 3 or 4)
        {
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        }

        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
        {
            throw new ArgumentException($"Incorrect hex value: {text}");
        }

        // A missing alpha becomes FF, which is opaque: #F80 is doubled to FF8800 and padded to
        // FF8800FF, giving colour FF8800 and alpha 255 / 255 = 1.
        var rgba = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        return Color.Hex((int)(rgba >> 8)).WithAlpha((rgba & 255) / 255f);
    }

    public static Color SetAlphaChannel(this Color color, float alpha) => color.WithAlpha(alpha);
}
