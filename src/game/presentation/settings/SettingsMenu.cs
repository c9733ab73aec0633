using Quorvane.Vellomar.RateUs;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.Stores;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// The player's device preferences: sound, music, vibration and notifications, the language and quality windows,
/// the terms, the store review and the version. Every change is saved the moment it is made.
/// </summary>
public sealed class SettingsMenu : BaseWindow
{
    public required Toggle soundToggle;
    public required Toggle musicToggle;
    public required Toggle vibrationToggle;
    public required Toggle notificationToggle;
    public required Button languageButton;
    public required Button qualityButton;
    public required Button termsButton;
    public required Button restorePurchasesButton;
    public required Button rateUsButton;
    public required Label versionText;
    public required LanguageMenu languageMenu;
    public required QualityMenu qualityMenu;

    /// <summary>
    /// Asks the store for what was bought before, records each item it holds that the save lacks, and says so.
    /// A failure shows the error in place of the success.
    /// </summary>
    public Task RestorePurchases() => UsingLoading(async () =>
    {
        await CorvexPurchasingManager.RestorePurchases();
        ShopManager.InstanceOrNull?.RecordOwnedPurchases();
        await DefaultAlert.Instance.Show(TermKeys.Menu.Success);
    });

    protected override void OnEnable()
    {
        base.OnEnable();

        // Opening the window writes nothing.
        soundToggle.SetWithoutNotify(SettingsManager.IsSoundEnabled);
        musicToggle.SetWithoutNotify(SettingsManager.IsMusicEnabled);
        vibrationToggle.SetWithoutNotify(SettingsManager.IsVibrationEnabled);
        notificationToggle.SetWithoutNotify(SettingsManager.IsNotificationEnabled);
        restorePurchasesButton.Object.SetActive(PlatformHelper.Select(false, true, false, false));
        versionText.SetNonLocalizedText("v" + Application.Current.Options.Version);
        languageMenu.Hide();
        qualityMenu.Hide();

        subscriptions
            .Add(soundToggle.Changed.Subscribe(on => SettingsManager.IsSoundEnabled = on))
            .Add(musicToggle.Changed.Subscribe(on => SettingsManager.IsMusicEnabled = on))
            .Add(vibrationToggle.Changed.Subscribe(on => SettingsManager.IsVibrationEnabled = on))
            .Add(notificationToggle.Changed.Subscribe(on => SettingsManager.IsNotificationEnabled = on))
            .Add(termsButton.Clicked.Subscribe(() => Urls.OpenServicePage("terms")))
            .Add(restorePurchasesButton.Clicked.Subscribe(RestorePurchases))
            .Add(rateUsButton.Clicked.Subscribe(RateUsManager.Show))
            .Add(languageButton.Clicked.Subscribe(languageMenu.Show))
            .Add(qualityButton.Clicked.Subscribe(qualityMenu.Show));
    }
}
