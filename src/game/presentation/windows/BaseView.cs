using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.Utility.Localization;

namespace Quorvane.Vellomar.UI;

/// <summary>Something on the screen that is shown and hidden. Its subscriptions end when it is disabled.</summary>
public abstract class BaseView : Component
{
    protected readonly Subscriptions subscriptions = new();
    protected Logger logger = Logger.Create<BaseView>();

    public static DefaultAlert Alert => DefaultAlert.Instance;

    public static DefaultConfirmation Confirmation => DefaultConfirmation.Instance;

    public static LoadingIndicator LoadingIndicator => LoadingIndicator.Instance;

    public virtual void Show() => SetActive(true);

    public virtual void Hide() => SetActive(false);

    public virtual void SetActive(bool active) => Object.SetActive(active);

    protected override void OnCreate() => logger = Logger.Create(this);

    protected override void OnDisable() => subscriptions.UnsubscribeAll();

    /// <summary>
    /// Runs work that the player started and that may fail under the busy indicator. A failure is shown in the
    /// one way every window shows it, the generic text over a detail line; a cancellation only goes to the log.
    /// The indicator goes once the alert is closed.
    /// </summary>
    protected async Task UsingLoading(Func<Task> action)
    {
        LoadingIndicator.Show();
        try
        {
            await action();
        }
        catch (LocalizedException failure)
        {
            logger.Error(failure);
            await Alert.Show(failure.LocalizedMessage, failure.TechnicalMessage);
        }
        catch (OperationCanceledException cancellation)
        {
            logger.Log(cancellation.Message);
        }
        catch (Exception failure)
        {
            logger.Error(failure);
            await Alert.Show(TermKeys.Menu.UnknownError, failure.GetDisplayTypeName());
        }
        finally
        {
            LoadingIndicator.Hide();
        }
    }

    /// <summary>The action's result, or the default when it failed or was cancelled.</summary>
    protected async Task<T?> UsingLoading<T>(Func<Task<T>> action)
    {
        var result = default(T);
        await UsingLoading(new Func<Task>(async () => result = await action()));
        return result;
    }

    protected void UsingLoading(Action action) => UsingLoading(() =>
    {
        action();
        return Task.CompletedTask;
    }).DontWait();

    /// <summary>True when the reward may be granted: an advert watched to its end, or a ticket spent in its place.</summary>
    protected async Task<bool> WatchRewardedAd(string bonusName)
    {
        if (ShopManager.HasAdSkipTicket() && await SkipAdConfirmation.Instance.Confirm())
        {
            ResourcesManager.Subtract(ResourceType.AdSkipTicket, 1);
            return true;
        }

        return await UsingLoading(() => AdsManager.Instance.ShowRewardedAd(bonusName));
    }

    /// <summary>True only when the item was granted, or is owned already.</summary>
    protected Task<bool> Buy(ShopItem item) => UsingLoading(() => ShopManager.Instance.BuyAsync(item));
}
