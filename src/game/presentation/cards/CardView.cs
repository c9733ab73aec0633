using Quorvane.Vellomar.Cards;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// A card slot: the face of a collectible card, or of any other reward shown as a card, with an amount under it.
/// </summary>
public sealed class CardView : BaseView
{
    public required ComplexCardView complexCardView;
    public required Button cardButton;

    /// <summary>Under the card: how many were granted.</summary>
    public required SceneObject bottomTab;
    public required Label bottomText;

    /// <summary>Hides the face when there is no card. Whether the slot itself shows is the caller's.</summary>
    public void Show(Card? card)
    {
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
