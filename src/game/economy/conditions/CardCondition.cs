/*
 * Compares a card's level with the required one, at Init and again on the card's upgrades until it
 * is reached.
 */
using System.Globalization;
using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.Buildings.Purchase.Conditions;

/// <summary>Holds once a card has reached a level.</summary>
public sealed class CardCondition : Condition
{
    public required Card card;
    public int requiredLevel;

    public override string Description =>
        Localization.Translate(description, ("count", requiredLevel.ToString(CultureInfo.InvariantCulture)));

    public override bool IsTrue() => card.GetLevel() >= requiredLevel;

    public override bool Init() => InitListening(() => card.OnUpgraded += OnUpgraded);

    private void OnUpgraded()
    {
        if (IsTrue())
        {
            // Fire clears only bus subscriptions, so without this a later upgrade would fire
            // again.
            card.OnUpgraded -= OnUpgraded;
            Fire();
        }
    }
}
