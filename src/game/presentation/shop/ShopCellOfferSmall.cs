using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// A small stand-alone offer of one item under the free label. Once today's limit is used up it counts down to
/// the next UTC day, and offers the item again only when it is shown on that day.
/// </summary>
public sealed class ShopCellOfferSmall : BaseView
{
    private const float CountdownInterval = 1f;

    public required Button button;
    public required UiImage icon;
    public required Label amountText;
    public required Label buttonText;
    public required ShopItem item;

    private Routine? _countdown;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (item.Rewards.FirstOrDefault()?.GetPreview() is { } preview)
        {
            icon.sprite = preview.GetMissionPreviewIcon();
            amountText.SetNonLocalizedText(preview.GetPreviewAmount().Abbreviate(Rounding.Down));
        }

        if (ShopManager.Instance.IsSoldOut(item))
        {
            ShowSoldOut();
        }
        else
        {
            button.Interactable = true;
            buttonText.SetNonLocalizedText(TermKeys.Shop.Free);
        }

        subscriptions.Add(button.Clicked.Subscribe(OnClicked));
    }

    private async Task OnClicked()
    {
        if (await Buy(item) && ShopManager.Instance.IsSoldOut(item))
        {
            ShowSoldOut();
        }
    }

    private void ShowSoldOut()
    {
        button.Interactable = false;
        _countdown?.Stop();
        _countdown = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            buttonText.SetNonLocalizedText(ShopCountdown.UntilMidnight());
            yield return Wait.RealSeconds(CountdownInterval);
        }
    }
}
