using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.RateUs;

/// <summary>
/// Asks for a store review: once by itself, with the stores' own reviews and then the game's star window, and
/// whenever the player asks, with the game's store page. Once a prompt has been shown it never comes by itself
/// again on this device.
/// </summary>
public static class RateUsManager
{
    /// <summary>The key of the game's store page among the host's game links.</summary>
    private const string GamePageKey = "vellomar";

    /// <summary>Real seconds between opening the store page and thanking the player.</summary>
    private const float ThanksDelay = 0.5f;

    public static void Initialize()
    {
        GorvikReviewManager.Initialize();
        RostrelReviewManagerAsync.Initialize();
    }

    /// <summary>The prompt by itself, started and not awaited. Nothing happens once a prompt has been shown.</summary>
    public static void ShowOnce() => ShowOnceAsync().DontWait();

    /// <summary>The settings window's prompt: the store page, even after a prompt has been shown.</summary>
    public static Task Show() => ShowAndroid("menu");

    public static async Task ShowAndroid(string source)
    {
        Urls.OpenGamePage(Urls.Games.GetValueOrDefault(GamePageKey) ?? "");
        Send(source, RostrelUtils.IsInstalledFromRostrel() ? "store_url_rostrel" : "store_url_gorvik");
        await Delay.RealSeconds(ThanksDelay);
        await Complete();
    }

    /// <summary>Switches the prompt off, and thanks the player.</summary>
    public static async Task Complete()
    {
        SettingsManager.IsRateUsDisabled = true;
        if (UIController.InstanceOrNull is { } hud)
        {
            await hud.ShowRateUsCompleteMenu();
        }
    }

    private static async Task ShowOnceAsync()
    {
        var prompt = Application.State<Prompt>();
        if (SettingsManager.IsRateUsDisabled || prompt.IsRunning)
        {
            return;
        }

        prompt.IsRunning = true;
        try
        {
            await TryStores();
        }
        finally
        {
            prompt.IsRunning = false;
        }
    }

    /// <summary>The store that installed the game first; when neither shows its review, the star window.</summary>
    private static async Task TryStores()
    {
        (Func<Task<bool>> TryReview, string Method)[] stores =
        [
            (GorvikReviewManager.TryReview, "native_gorvik"),
            (RostrelReviewManagerAsync.TryReview, "native_rostrel"),
        ];
        if (RostrelUtils.IsInstalledFromRostrel())
        {
            Array.Reverse(stores);
        }

        foreach (var (tryReview, method) in stores)
        {
            if (await tryReview())
            {
                Send("once", method);
                SettingsManager.IsRateUsDisabled = true;
                return;
            }
        }

        UIController.InstanceOrNull?.ShowRateUsMenu();
    }

    private static void Send(string source, string method) => EventBus.Dispatch(
        new AnalyticsEvent("rate_us_shown", new Parameter("source", source), new Parameter("method", method)));

    /// <summary>Two groups asking at once would show two prompts.</summary>
    private sealed class Prompt
    {
        public bool IsRunning { get; set; }
    }
}
