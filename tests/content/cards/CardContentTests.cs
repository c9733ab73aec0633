/*
 * Checks the authored cards: their types, looks, levels, costs and texts, and that they match the
 * buildings of each map. The TestWorld made for each test also records the log, which one test
 * reads to find formulas asked beyond their authored values.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Cards;
using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Tests.Content;

public sealed class CardContentTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Builds a new set of cards on each read, so take it once where the same instances are needed.
    /// </summary>
    private static Card[] Cards => CardsBuilder.Build(new SceneObject("Map")).cards;

    [Fact]
    public void There_is_one_card_of_each_type_and_cards_of_every_rarity_each_with_its_look()
    {
        var manager = CardsBuilder.Build(new SceneObject("Map"));

        // Sorted and compared whole, so a missing type fails and so does a doubled one. Rarities
        // are made distinct first, as many cards may share one.
        Assert.Equal(Enum.GetValues<CardType>(), manager.cards.Select(card => card.Type).Order());
        Assert.Equal(Enum.GetValues<CardRarity>(), manager.cards.Select(card => card.Rarity).Distinct().Order());
        Assert.All(Enum.GetValues<CardRarity>(), rarity => Assert.NotNull(manager.GetRarityData(rarity).icon));
        Assert.All(manager.cards, card => Assert.NotNull(card.Icon));
        Assert.Equal(manager.cards.Length, manager.cards.Select(card => card.Icon).Distinct().Count());
    }

    [Fact]
    public void Every_level_of_a_card_gives_more_and_its_upgrade_costs_are_authored_up_to_the_top()
    {
        foreach (var card in Cards)
        {
            // Stops one short of the top because each pass compares a level with the next: with a
            // maximum of 5, the last pass compares 4 with 5.
            for (var level = 1; level < card.GetMaxLevel(); level++)
            {
                Assert.True(card.GetValue<double>(level + 1) > card.GetValue<double>(level), $"{card.Type} {level}");
                Assert.True(card.GetUpgradePrice(level).amount > 0 && card.GetUpgradeCardCount(level) > 0);
            }

            // The windows still ask at the top level what a next one would take.
            card.GetUpgradeCardCount(card.GetMaxLevel());
            // The results are not used; what matters is whether these calls write a warning, which
            // the check at the end would find.
            card.GetUpgradePrice(card.GetMaxLevel());
        }

        // A list formula asked past its end says so in the log.
        Assert.DoesNotContain(_world.Entries, entry => entry.Kind >= LogKind.Warning);
    }

    [Theory]
    [MemberData(nameof(SceneRulesTests.MapNames), MemberType = typeof(SceneRulesTests))]
    public void Every_upgradable_building_of_staff_or_stoves_has_the_card_of_its_owner(string name)
    {
        var root = new SceneObject("Authored");
        MapBuilder.Build(root, Maps.Of(name));

        foreach (var building in root.FindAllInChildren<BuildingBehavior>())
        {
            var owners = building.attributes.Where(attribute => attribute.IsUpgradable())
                .Select(attribute => attribute.owner)
                .Where(owner => owner != AttributeOwnerType.Character)
                .Distinct()
                .ToArray();
            // Both sides must agree: a building with no such owner may carry no card, and one with
            // two different owners fails, since it has a single card to match them.
            Assert.Equal(owners, building.card is { } card ? [card.Owner] : []);
        }
    }

    [Fact]
    public void Every_card_text_is_in_every_language()
    {
        // The query is lazy and runs again for each language, but over the one set of cards built
        // here.
        var terms = Cards.SelectMany(card => new[] { card.TitleTerm, card.DescriptionTerm, card.AttributeTerm })
            .Concat(Rarities.Data.Select(data => data.localizedName));
        foreach (var language in Texts.Languages)
        {
            var missing = terms.Where(term => !language.Terms.ContainsKey(term));
            // Comparing the list with an empty one makes the failure name the missing terms with
            // their language.
            Assert.Empty(missing.Select(term => $"{language.Code}: {term}"));
        }
    }
}
