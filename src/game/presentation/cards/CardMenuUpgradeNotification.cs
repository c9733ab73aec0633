using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.UI;

/// <summary>Tells what a card gives now, after an upgrade.</summary>
public sealed class CardMenuUpgradeNotification : BaseWindow
{
    public required CardView cardView;
    public required Label titleText;
    public required Label incomeText;

    private Card? _card;

    protected override bool ShouldPause => true;

    public void Show(Card card)
    {
        var isOpen = Object.IsActive;
        _card = card;
        titleText.SetLocalizedText(card.AttributeTerm);
        incomeText.SetNonLocalizedText(card.GetValueString(card.GetLevel()));
        Show();

        // Shown again while it closes, it is not enabled anew.
        if (isOpen)
        {
            cardView.Show(_card);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        cardView.Show(_card);
    }
}
