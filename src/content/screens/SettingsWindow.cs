/*
 * Builds the settings window from top to bottom: each row is appended to the frame's body, so the
 * order of the statements is the order on screen. The two private helpers make the repeated rows
 * and return the control that SettingsMenu needs to hold. The language and quality windows are
 * built on the same canvas while the menu object is being filled, before Finish is called for this
 * one.
 */
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The settings window: a switch for each of sound, music, vibration and notifications, the language and quality
/// windows, the rating and the terms, and the version at the foot.
/// </summary>
public static class SettingsWindow
{
    private const float RowHeight = 124f;
    private const float RowIconSize = 96f;
    /// <summary>
    /// Two halves and the gap of 24 between them make 366 + 24 + 366 = 756, the width also given to
    /// the rating button. A change to the rows' spacing has to be repeated there.
    /// </summary>
    private const float HalfWidth = 366f;

    public static SettingsMenu AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "SettingsMenu", "Settings/Title", Theme.Neutral);
        var switches = frame.Body.AddImage(Skins.Well).Named("Switches").Wide();
        switches.AsColumn(spacing: 8f, padding: new Margins(30f, 18f));
        var sound = AddSwitchRow(switches, "Sound", "Settings/Sound", Icons.Sound);
        var music = AddSwitchRow(switches, "Music", "Settings/Music", Icons.Music);
        var vibration = AddSwitchRow(switches, "Vibration", "Settings/Vibration", Icons.Vibration);
        var notification = AddSwitchRow(switches, "Notification", "Settings/Notifications", Icons.Bell);

        var choices = frame.Body.AddRow(spacing: 24f);
        var language = AddHalfButton(choices, "Language", Theme.Accent, "Settings/Language", Icons.Language);
        var quality = AddHalfButton(choices, "Quality", Palette.Blueberry, "Settings/Quality", Icons.Quality);
        var rate = frame.Body.AddButton("RateUs", Theme.Reward, "Settings/RateUs", Icons.Star);
        rate.Sized(HalfWidth * 2f + 24f, Theme.ButtonSize.Y);
        var links = frame.Body.AddRow(spacing: 24f);
        var terms = AddHalfButton(links, "Terms", Theme.Neutral, "Settings/Terms", Icons.Document);
        var restore = AddHalfButton(links, "Restore", Theme.Positive, "Settings/Restore", Icons.Refresh);

        // Added without a term, unlike the captions: the label goes to SettingsMenu as versionText
        // and has no words yet.
        var version = frame.Body.AddText(size: Theme.SmallSize);
        (version.color, version.outline) = (Theme.FaintInk, Color.Clear);
        return frame.Finish(new SettingsMenu
        {
            soundToggle = sound,
            musicToggle = music,
            vibrationToggle = vibration,
            notificationToggle = notification,
            languageButton = language,
            qualityButton = quality,
            termsButton = terms,
            restorePurchasesButton = restore,
            rateUsButton = rate,
            versionText = version,
            languageMenu = LanguageWindow.AddTo(canvas),
            qualityMenu = QualityWindow.AddTo(canvas),
        });
    }

    private static Toggle AddSwitchRow(UiImage well, string name, string term, Sprite icon)
    {
        var row = well.AddBox(name).Wide().AsRow(spacing: 24f);
        // Replaces the height alone, so the width that Wide set is kept.
        row.sizeDelta = row.sizeDelta with { Y = RowHeight };
        row.AddIcon(icon, RowIconSize);
        var caption = row.AddText(term).Flex();
        (caption.color, caption.outline, caption.alignment) = (Theme.Ink, Color.Clear, Anchor.Left);
        return row.AddSwitch("Switch");
    }

    /// <summary>
    /// The caption goes on the button's face after the icon, instead of through AddButton, so that
    /// it can have its own text size and flex.
    /// </summary>
    private static Button AddHalfButton(UiRect row, string name, Color color, string term, Sprite icon)
    {
        var button = row.AddButton(name, color, icon: icon).Sized(HalfWidth, Theme.ButtonSize.Y);
        button.Face.AddText(term, Theme.BodySize).Flex();
        return button;
    }
}
