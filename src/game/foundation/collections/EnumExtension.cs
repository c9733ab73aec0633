/*
 * Reads attributes from enum values and turns text or numbers into enum values without letting
 * undefined ones pass as valid. GetAttribute and ParseOrDefault build on TryGetAttribute and
 * ParseOrNull, and differ from them only in how they answer a failure: one throws, the other falls
 * back to a default.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Vellomar.Utility.Extensions;

public static class EnumExtension
{
    public static bool TryGetAttribute<TAttribute>(this Enum value, [NotNullWhen(true)] out TAttribute? attribute)
        where TAttribute : System.Attribute
    {
        // The attribute sits on the field named like the value. An undefined number or an unnamed
        // combination of flags has no such field, so the result is false.
        var member = value.GetType().GetField(value.ToString());
        attribute = member?.GetCustomAttributes(inherit: false).OfType<TAttribute>().LastOrDefault();
        return attribute != null;
    }

    public static TAttribute GetAttribute<TAttribute>(this Enum value)
        where TAttribute : System.Attribute =>
        value.TryGetAttribute(out TAttribute? attribute)
            ? attribute
            : throw new NotSupportedException($"{value} doesn't have {typeof(TAttribute).Name} attribute");

    /// <summary>Accepts exact names only, never numbers.</summary>
    public static TEnum ParseOrDefault<TEnum>(this string? text, TEnum defaultValue = default)
        where TEnum : struct, Enum => text.ParseOrNull<TEnum>() ?? defaultValue;

    /// <inheritdoc cref="ParseOrDefault"/>
    public static TEnum? ParseOrNull<TEnum>(this string? text)
        where TEnum : struct, Enum =>
        Enum.TryParse(text, out TEnum value) && Enum.GetName(value) == text ? value : null;

    public static bool TryParse<TEnum>(int number, out TEnum value)
        where TEnum : struct, Enum
    {
        // ToObject accepts numbers that no member has, so IsDefined has to decide; an undefined
        // number yields false and the default value.
        var candidate = (TEnum)Enum.ToObject(typeof(TEnum), number);
        var isDefined = Enum.IsDefined(candidate);
        value = isDefined ? candidate : default;
        return isDefined;
    }

    /// <summary>Accepts the name or the number of a defined value.</summary>
    public static bool TryParse<TEnum>(string? text, out TEnum value)
        where TEnum : struct, Enum => Enum.TryParse(text, out value) && Enum.IsDefined(value);
}
