using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Ads;

/// <summary>The no-ads window: it sells the shop's no-ads good, and answers whether it was bought here.</summary>
public sealed class AdsLiteMenu : BaseWindow
{
    public required Button buyButton;
    public required Label priceText;

    private TaskCompletionSource<bool> _promise = new();

    public static AdsLiteMenu? Instance => SceneSingleton<AdsLiteMenu>.InstanceOrNull;

    protected override bool ShouldPause => true;

    /// <summary>True when no-ads was bought in the window, false when it was closed.</summary>
    public Task<bool> ShowMenu()
    {
        _promise = new TaskCompletionSource<bool>();
        Show();
        return _promise.Task;
    }

    public override void Hide()
    {
        _promise.TrySetResult(false);
        base.Hide();
    }
}
