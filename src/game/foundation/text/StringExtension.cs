/*
 * Small helpers that cut, recase and clean strings. Those that accept a null text return null for
 * it, or false in the case of Contains; the others need a real string.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Vellomar.Utility.Extensions;

public static class StringExtension
{
    /// <summary>
    /// The last piece may be shorter: "abcde" in twos gives "ab", "cd" and "e".
    /// </summary>
    public static IEnumerable<string> Chunk(this string text, int chunkSize) =>
        Enumerable.Chunk(text, chunkSize).Select(characters => new string(characters));

    /// <summary>
    /// The text must have at least one character.
    /// </summary>
    public static char Random(this string text) => text[Rng.Range(0, text.Length)];

    /// <summary>
    /// Throws on an empty text; ToPascalCase avoids that by dropping empty words.
    /// </summary>
    public static string CapitalizeFirstLetter(this string text) => char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>
    /// Only first letters change: "big redFox" becomes "BigRedFox".
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToPascalCase(this string? text) => text == null
        ? null
        : string.Concat(text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(CapitalizeFirstLetter));

    /// <summary>Like the string's own method, but a missing text contains nothing.</summary>
    public static bool Contains(string? source, string value, StringComparison comparison) =>
        source != null && source.Contains(value, comparison);

    /// <summary>Cuts a long text and says how much is missing: "abcd…(2)".</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? Truncate(this string? text, int maxLength) =>
        text == null || text.Length <= maxLength ? text : $"{text[..maxLength]}…({text.Length - maxLength})";

    /// <summary>
    /// Split with a null separator array cuts at all white space, tabs and line breaks included.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? RemoveWhitespaces(this string? text) =>
        text == null ? null : string.Concat(text.Split(default(char[])));
}
