/*
 * Shortens numbers for display. The decimal overload of Abbreviate does the work, and the others
 * convert and call it. It scales the value to one digit before the point, rounds that to
 * hundredths in the requested direction, then picks suffix and format from the power of ten.
 */
using System.Globalization;

namespace Utility.Extensions;

/// <summary>Balances are rounded down and prices up, so that nothing looks affordable too soon.</summary>
public enum Rounding
{
    Down,
    Up,
}

public static class DecimalExtension
{
    private const int DigitsPerSuffix = 3;
    /// <summary>
    /// Six suffixes of three digits each cover the exponents 0 to 17.
    /// </summary>
    private const int FirstExponentPastSuffixes = 18;
    private const decimal Quadrillion = 1e15m;

    /// <summary>
    /// Values without a suffix drop trailing zeros, while suffixed ones keep them: 1.5 stays "1.5",
    /// but 1500 is "1.50K".
    /// </summary>
    private static readonly string[] PlainFormats = ["0.##", "0.#", "0"];
    private static readonly string[] SuffixedFormats = ["0.00", "0.0", "0"];
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "Q"];
    private static readonly decimal[] Multipliers = [1, 10, 100];

    /// <summary>Three significant digits and a suffix: 1234 is "1.23K".</summary>
    public static string Abbreviate(this decimal value, Rounding rounding)
    {
        if (Math.Abs(value) < 1)
        {
            return Format(CutToHundredths(value, rounding), PlainFormats[0]);
        }

        // 12345 becomes mantissa 1.2345 and exponent 4.
        var (mantissa, exponent) = (value, 0);
        while (Math.Abs(mantissa) >= 10)
        {
            (mantissa, exponent) = (mantissa / 10, exponent + 1);
        }

        mantissa = CutToHundredths(mantissa, rounding);
        // Rounding up can reach 10, which is carried into the exponent: 999.5 gives 9.995, then
        // 10, then 1 with exponent 3, so "1.00K".
        if (mantissa == 10)
        {
            (mantissa, exponent) = (1, exponent + 1);
        }

        if (exponent >= FirstExponentPastSuffixes)
        {
            // Starts again from the full value and counts whole quadrillions: 2.5e18 is "2500Q".
            return Format(Round(value / Quadrillion, rounding), "0Q");
        }

        // Exponent 4 gives suffix 1 and place 1, so a mantissa of 1.23 is written as "12.3K".
        var (suffix, place) = Math.DivRem(exponent, DigitsPerSuffix);
        var formats = suffix == 0 ? PlainFormats : SuffixedFormats;
        return Format(mantissa * Multipliers[place], formats[place]) + Suffixes[suffix];
    }

    private static decimal CutToHundredths(decimal value, Rounding rounding) => Round(value * 100, rounding) / 100;

    private static decimal Round(decimal value, Rounding rounding) => rounding switch
    {
        Rounding.Down => Math.Floor(value),
        Rounding.Up => Math.Ceiling(value),
        _ => throw new ArgumentOutOfRangeException(nameof(rounding), rounding, null),
    };

    private static string Format(decimal value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}

public static class LongExtension
{
    public static string Abbreviate(this long value, Rounding rounding) => ((decimal)value).Abbreviate(rounding);

    public static string Abbreviate(this ulong value, Rounding rounding) => ((decimal)value).Abbreviate(rounding);
}

public static class IntExtension
{
    public static string Abbreviate(this int value, Rounding rounding) => ((decimal)value).Abbreviate(rounding);
}

public static class FloatExtension
{
    /// <summary>
    /// The cast keeps about seven significant digits and throws an OverflowException for NaN,
    /// infinities and values beyond decimal's range.
    /// </summary>
    public static string Abbreviate(this float value, Rounding rounding) => ((decimal)value).Abbreviate(rounding);
}
