using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// One button for each language, each in its own script and tinted: the current one honey, the others green.
/// </summary>
public static class LanguageWindow
{
    public static LanguageMenu AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "LanguageMenu", "Language/Title", Theme.Accent);
        frame.Body.AddShowcase(Icons.Language, 200f);
        var buttons = Localization.Languages.Select((_, index) => ChoiceButtons.Add(frame.Body, $"Language{index + 1}"));
        return frame.Finish(new LanguageMenu
        {
            languageButtons = [.. buttons],
            normalColor = ChoiceButtons.Normal,
            selectedColor = ChoiceButtons.Selected,
        });
    }
}
