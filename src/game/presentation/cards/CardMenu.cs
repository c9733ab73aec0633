using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// Every card of the map in three groups: discovered, unlocked but not yet discovered, and locked. An unlocked card
/// opens its upgrade confirmation; the window is filled again when an upgrade was made there.
/// </summary>
public sealed class CardMenu : BaseWindow
{
    public required BalancePanel balancePanel;

    /// <summary>Discovered, undiscovered, locked.</summary>
    public CardGroupPanel[] panels = [];
    public required CardMenuUpgradeConfirmation upgradeConfirmation;

    private readonly Subscriptions _cardSubscriptions = new();
    private Card[] _cards = [];

    protected override bool ShouldPause => true;

    public void Show(Card[] cards)
    {
        _cards = cards;
        Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateMenu();
    }

    private void UpdateMenu()
    {
        balancePanel.Show([ResourceType.CardPopcorn]);
        var locked = _cards.Where(card => !card.IsUnlocked()).ToArray();
        var discovered = _cards.Where(card => card.IsUnlocked() && card.IsDiscovered()).ToArray();
        var undiscovered = _cards.Where(card => card.IsUnlocked() && !card.IsDiscovered()).ToArray();
        _cardSubscriptions.UnsubscribeAll();
        panels.SetItems([discovered, undiscovered, locked], SetGroup);
    }

    private void SetGroup(CardGroupPanel panel, Card[] cards)
    {
        panel.cards.SetItems(cards, SetCard);
        panel.emptyNote?.SetActive(cards.Length == 0);
    }

    private void SetCard(CardView view, Card card)
    {
        view.Show(card);
        if (!card.IsUnlocked())
        {
            view.DisableClick();
        }
        else
        {
            _cardSubscriptions.Add(view.SubscribeOnClick(() => OnCardViewClicked(card)));
        }
    }

    private async Task OnCardViewClicked(Card card)
    {
        if (await upgradeConfirmation.Confirm(card))
        {
            UpdateMenu();
        }
    }
}
