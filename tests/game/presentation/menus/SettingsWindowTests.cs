/*
 * Drives the settings window of a running game through its buttons and checks what reaches the
 * static settings, the event bus and the saved file. xUnit builds a new instance for each test, so
 * `_game` starts before the test body and is disposed after it. A test presses a control, runs the
 * game for half a second so that windows can open or close, then reads the result.
 */
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Qualities;

namespace Quorvane.Vellomar.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    private static UIController Hud => UIController.Instance;

    /// <summary>
    /// Reads the file anew on each access, so two reads can be compared to see whether something
    /// was written in between.
    /// </summary>
    private string SettingsFile => File.ReadAllText(_game.PathOf("settings.brimble"));

    [Fact]
    public void Opening_writes_nothing_and_a_switch_saves_and_announces_at_once()
    {
        // Changed before the text is kept and the subscription is made, so this change counts
        // towards neither.
        SettingsManager.IsMusicEnabled = false;
        var before = SettingsFile;
        var toggled = 0;
        EventBus.Subscribe<MusicToggled>(() => toggled++);

        _game.Press(Hud.menuButton);
        _game.Run(0.5f);
        Assert.False(Hud.settingsMenu.musicToggle.IsOn);
        Assert.Equal((before, 0), (SettingsFile, toggled));
        Assert.False(Hud.settingsMenu.restorePurchasesButton.Object.IsActive);

        _game.Press(Hud.settingsMenu.musicToggle);
        // No `Run` follows the press: the setting, the event and the file must have changed by the
        // time `Press` returns.
        Assert.Equal((true, 1), (SettingsManager.IsMusicEnabled, toggled));
        Assert.Contains("\"music\":true", SettingsFile);
    }

    [Fact]
    public void A_language_choice_redraws_the_texts_and_closes_the_window()
    {
        var settings = Hud.settingsMenu;
        settings.Show();
        _game.Run(0.5f);
        _game.Press(settings.languageButton);
        _game.Run(0.5f);
        var buttons = settings.languageMenu.languageButtons;
        Assert.Equal(["English", "Русский", "العربية"], buttons.Select(button => button.Object.FindInChildren<Label>()!.Text));

        _game.Press(buttons[1]);
        _game.Run(0.5f);

        Assert.Equal("ru", Localization.Current.Code);
        Assert.False(settings.languageMenu.Object.IsActive);
        Assert.Equal("Настройки", Hud.settingsMenu.Object.FindInChildren<Label>()!.Text);
        // The choice closed the language list, so it is opened again to see the selected colour on
        // the second button.
        _game.Press(settings.languageButton);
        _game.Run(0.5f);
        Assert.Equal(settings.languageMenu.selectedColor, buttons[1].targetImage!.color);
    }

    [Fact]
    public void A_quality_choice_changes_the_look_and_is_saved_by_name()
    {
        var quality = Hud.settingsMenu.qualityMenu;
        quality.Show();
        _game.Run(0.5f);

        _game.Press(quality.qualityButtons[0]);

        Assert.Equal(DetailLevel.Low, GraphicsSettings.Current.Level);
        Assert.Equal(ShadowMode.Blobs, GraphicsSettings.Current.Shadows);
        Assert.Contains("\"quality\":\"Low\"", SettingsFile);
        Assert.Equal(Quality.Low, SettingsManager.Quality);
    }
}
