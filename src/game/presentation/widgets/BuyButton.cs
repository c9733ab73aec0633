using System.Globalization;

using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The price button of a purchase: a price, a counted daily price, free, or locked with a reason. Each state
/// rewrites every cell that it uses and hides the others, so a reused button shows nothing of its last state.
/// </summary>
public sealed class BuyButton : BaseView
{
    private const string CountFormat = "{0}/{1}";

    public required Button button;

    /// <summary>Shown while the button offers a price.</summary>
    public required SceneObject buyObject;

    /// <summary>Shown while the button is locked.</summary>
    public required SceneObject lockObject;

    /// <summary>The first shows the price; the second, where there is one, the count left of the day.</summary>
    public required PricePanel[] pricePanels;

    /// <summary>Its text carries the reason of the lock.</summary>
    public required PricePanel lockPanel;

    public Color defaultColor = Color.White;
    public Color errorColor = new(1f, 0f, 0f, 1f);

    public ISubscription SubscribeOnClick(Action handler) => button.Clicked.Subscribe(handler);

    /// <summary>Clicks are ignored until the handler's task has ended.</summary>
    public ISubscription SubscribeOnClick(Func<Task> handler) => button.Clicked.Subscribe(handler);

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    /// <summary>Leaves the interactable flag to the caller.</summary>
    public void SetLock(string message)
    {
        buyObject.SetActive(false);
        lockObject.SetActive(true);
        lockPanel.Show(null, message, defaultColor);
    }

    /// <summary>What the player cannot pay is in the error colour. The caller sets the interactable flag.</summary>
    public void SetPrice(ResourcesList price)
    {
        ShowBuyCells();
        pricePanels.SetItems(price, (cell, resource) => ShowPrice(cell, resource));
    }

    /// <summary>A price that can be paid a number of times a day: pressable while affordable and not used up.</summary>
    public void SetPrice(Resource price, int remaining, int total)
    {
        ShowBuyCells();
        HideCells();
        var affordable = ShowPrice(pricePanels[0], price);
        var count = string.Format(CultureInfo.InvariantCulture, CountFormat, remaining, total);
        pricePanels[1].Show(null, count, remaining <= 0 ? errorColor : defaultColor);
        SetInteractable(affordable && remaining > 0);
    }

    public void SetFreePrice()
    {
        ShowBuyCells();
        HideCells();
        pricePanels[0].Show(null, TermKeys.Shop.Free, defaultColor);
        SetInteractable(true);
    }

    private void ShowBuyCells()
    {
        buyObject.SetActive(true);
        lockObject.SetActive(false);
    }

    private void HideCells()
    {
        foreach (var cell in pricePanels)
        {
            cell.Hide();
        }
    }

    private bool ShowPrice(PricePanel cell, Resource price)
    {
        var affordable = ResourcesManager.HasAmount(price.type, price.amount);
        var icon = ResourcesManager.GetResourceData(price.type).Icon;
        cell.Show(icon, price.amount.Abbreviate(Rounding.Up), affordable ? defaultColor : errorColor);
        return affordable;
    }
}
