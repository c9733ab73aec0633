using System.Text.RegularExpressions;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.ResourcesSystem;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// Every term that a map or a screen shows exists in every language: a missing one shows its raw key. A term is
/// what a label is bound to, any text that an object holds in the shape of a term of a known section, such as
/// "Staff/Porter", and the terms that code builds from the names of the cards, attributes and goods on hand.
/// </summary>
internal static partial class TermRules
{
    public static IEnumerable<Fault> Check(string map, ContentReach reach, IReadOnlyList<Language> languages)
    {
        var sections = languages.SelectMany(language => language.Terms.Keys).Select(Section).ToHashSet();
        var bound = reach.Components.OfType<LocalizedText>().Where(text => text.Term.Length > 0)
            .Select(text => (Where: text.Object.Path, Text: text.Term));
        var held = reach.Texts.Where(text => TermShape().IsMatch(text.Text) && sections.Contains(Section(text.Text)));
        foreach (var (where, term) in bound.Concat(held).Concat(Built(reach)).DistinctBy(text => text.Text))
        {
            if (Lacking(languages, term) is { Length: > 0 } missing)
            {
                yield return new Fault(where, $"the term \"{term}\" exists in {missing}") { Map = map };
            }
        }
    }

    /// <summary>
    /// The titles of cards, attributes and goods, and the tips of the balances that the HUD's strip can show.
    /// </summary>
    private static IEnumerable<(string Where, string Text)> Built(ContentReach reach)
    {
        var cards = reach.Components.OfType<Card>().SelectMany(card => new[]
        {
            (card.Object.Path, card.TitleTerm), (card.Object.Path, card.DescriptionTerm),
            (card.Object.Path, card.AttributeTerm),
        });
        var attributes = reach.Components.OfType<Attribute>().Select(attribute =>
            (attribute.Object.Path, attribute.TitleTerm));
        var goods = reach.Data.OfType<ResourceData>().SelectMany(record => new[]
        {
            (nameof(ResourceData), record.TitleTerm),
        }.Concat(record.HideAlways ? [] : [(nameof(ResourceData), $"Tips/{record.ResourceType}")]));
        return cards.Concat(attributes).Concat(goods);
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
