using System.Globalization;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// A card slot: the face of a collectible card, or of any other reward shown as a card, with an amount under it.
/// </summary>
public sealed class CardView : BaseView
{
    public required SimpleCardView simpleCardView;
    public required ComplexCardView complexCardView;
    public required Button cardButton;

    /// <summary>Under the card: how many were granted.</summary>
    public required SceneObject bottomTab;
    public required Label bottomText;

    /// <summary>A line of a grant, which cannot be clicked. A card's copies are counted in full under it.</summary>
    public void Show(RewardEntry rewardEntry, bool showAmount)
    {
        cardButton.Enabled = false;
        if (rewardEntry.Card is { } card)
        {
            simpleCardView.Hide();
            complexCardView.Show(card);
            bottomTab.SetActive(showAmount);
            bottomText.SetNonLocalizedText(rewardEntry.Amount.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            bottomTab.SetActive(false);
            complexCardView.Hide();
            simpleCardView.Show(rewardEntry, showAmount);
        }

        Show();
    }

    /// <summary>Hides the face when there is no card. Whether the slot itself shows is the caller's.</summary>
    public void Show(Card? card)
    {
        simpleCardView.Hide();
        bottomTab.SetActive(false);
        if (card == null)
        {
            complexCardView.Hide();
        }
        else
        {
            complexCardView.Show(card);
        }
    }

    /// <summary>Clicks that come while the handler still runs are dropped.</summary>
    public ISubscription SubscribeOnClick(Func<Task> handler)
    {
        cardButton.Interactable = true;
        return cardButton.Clicked.Subscribe(handler);
    }

    public void DisableClick() => cardButton.Interactable = false;
}
