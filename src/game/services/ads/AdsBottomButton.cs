using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Ads;

/// <summary>The HUD's no-ads button. It opens the no-ads window, and goes for good once no-ads is owned.</summary>
public sealed class AdsBottomButton : BaseView
{
    public required Button button;

    protected override void OnEnable()
    {
        if (NoAds.IsOwned)
        {
            Hide();
            return;
        }

        subscriptions.Add(button.Clicked.Subscribe(() => UIController.Instance.ShowAdsLiteMenu()));
    }

    /// <summary>No-ads may also come back through the stores' recovery.</summary>
    protected override void OnUpdate()
    {
        if (NoAds.IsOwned)
        {
            Hide();
        }
    }
}
