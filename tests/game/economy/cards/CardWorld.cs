/*
 * Builds a small world in which cards can be upgraded, in this order: saved state, resource
 * manager, then the cards with their manager. NewCard makes the cards beforehand, and the
 * constructor puts them under one holder. With the default formulas a card at level 2 is worth 10
 * percent and needs 20 popcorn and 4 copies to reach level 3.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Tests;

/// <summary>A wallet of coins and popcorn, and a card manager with the cards a test asks for.</summary>
public sealed class CardWorld : TestWorld
{
    public CardWorld(params Card[] cards)
    {
        StateManager.TryLoad("state");
        var types = new[] { ResourceType.Coin, ResourceType.CardPopcorn };
        var records = types.Select(type => new ResourceData { resourceType = type });
        var database = new ResourcesDatabase { resources = [.. records] };
        Add(new ResourcesManager { resourcesDatabase = database });
        var holder = new SceneObject("Cards");
        foreach (var card in cards)
        {
            // The manager gets the same cards in its array, and the shared holder brings them into
            // the scene with it.
            holder.AddChild(card.Object);
        }

        Manager = holder.Add(new CardManager { cards = cards, raritiesData = [] });
        Scene.Add(holder);
        // One step lets the added components start before the test uses Manager.
        Step();
    }

    public CardManager Manager { get; }

    /// <summary>A loose card on an object named after its type. Copies cost 2 a level, popcorn 10 a level.</summary>
    public static Card NewCard(
        CardType type,
        AttributeOwnerType owner,
        AttributeType attribute = AttributeType.SellPrice,
        AttributeModifierType modifier = AttributeModifierType.Percent,
        string value = "10 * (level - 1)",
        int maxLevel = 5) =>
        new SceneObject(type.ToString()).Add(new Card
        {
            type = type,
            owner = owner,
            attribute = attribute,
            modifier = modifier,
            config = new CardConfig
            {
                maxLevel = maxLevel,
                valueFormula = new FormulaConfig { expression = value },
                upgrade = new CardUpgradeConfig
                {
                    cardPointFormula = new FormulaConfig { expression = "10 * level" },
                    cardCountFormula = new FormulaConfig { expression = "2 * level" },
                },
            },
        });
}
