using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.Content.Cards;

/// <summary>
/// Puts the scene's cards under the map's root. Build it before the buildings, so that their attributes find the
/// manager when they are enabled, and hand it every building once they are all built: each building whose
/// attributes belong to a card's owner gets that card. A card's object is named after its type, which is the key
/// of its "cards" balance patch, as in <c>{"cards": {"Factory1": {"maxLevel": 12}}}</c>.
/// </summary>
public static class CardsBuilder
{
    public static CardManager Build(SceneObject root)
    {
        var holder = root.AddChild("Cards");
        var cards = CardCatalogue.Plans.Select(plan => AddCard(holder, plan)).ToArray();
        return holder.Add(new CardManager
        {
            cards = cards,
            raritiesData = Rarities.Data,
            unlockCards = [.. cards.Select(card => card.Type)],
        });
    }

    public static void GiveCards(CardManager manager, IEnumerable<BuildingBehavior> buildings)
    {
        foreach (var building in buildings)
        {
            building.card ??= Array.Find(
                manager.cards,
                card => building.attributes.Any(attribute => attribute.owner == card.Owner));
        }
    }

    private static Card AddCard(SceneObject holder, CardPlan plan) => holder.AddChild(plan.Type.ToString()).Add(new Card
    {
        type = plan.Type,
        rarity = plan.Rarity,
        iconSprite = plan.Art,
        owner = plan.Owner,
        attribute = plan.Attribute,
        modifier = plan.Modifier,
        config = CardCatalogue.Config(plan.Value),
    });
}
