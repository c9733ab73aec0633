using System.Text.RegularExpressions;
using Quorvane.Vellomar.Content;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// Every term that a map or a screen shows exists in every language: a missing one shows its raw key. A term is
/// what a label is bound to, and any text that an object holds in the shape of a term of a known section, such as
/// "Staff/Porter"; the terms that code builds from enumeration names are checked by their own tests.
/// </summary>
internal static partial class TermRules
{
    public static IEnumerable<Fault> Check(string map, ContentReach reach, IReadOnlyList<Language> languages)
    {
        var sections = languages.SelectMany(language => language.Terms.Keys).Select(Section).ToHashSet();
        var bound = reach.Components.OfType<LocalizedText>().Where(text => text.Term.Length > 0)
            .Select(text => (Where: text.Object.Path, Text: text.Term));
        var held = reach.Texts.Where(text => TermShape().IsMatch(text.Text) && sections.Contains(Section(text.Text)));
        foreach (var (where, term) in bound.Concat(held).DistinctBy(text => text.Text))
        {
            if (Lacking(languages, term) is { Length: > 0 } missing)
            {
                yield return new Fault(where, $"the term \"{term}\" exists in {missing}") { Map = map };
            }
        }
    }

    /// <summary>Every term of each language file is in the others, so that no language falls back on another.</summary>
    public static IEnumerable<Fault> Alike(IReadOnlyList<Language> languages)
    {
        var all = languages.SelectMany(language => language.Terms.Keys).Distinct();
        foreach (var term in all)
        {
            if (Lacking(languages, term) is { Length: > 0 } missing)
            {
                yield return new Fault(term, $"each language file has every term; missing in {missing}")
                {
                    Map = "texts",
                };
            }
        }
    }

    /// <summary>The codes of the languages without the term, or an empty text.</summary>
    private static string Lacking(IReadOnlyList<Language> languages, string term) =>
        string.Join(", ", languages.Where(language => !language.Terms.ContainsKey(term)).Select(l => l.Code));

    private static string Section(string term) => term[..Math.Max(0, term.IndexOf('/'))];

    [GeneratedRegex("^[A-Z][A-Za-z]*/[A-Za-z0-9_]+$")]
    private static partial Regex TermShape();
}
