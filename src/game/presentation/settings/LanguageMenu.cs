namespace Quorvane.Vellomar.UI;

/// <summary>One button for each language, named in its own script. A choice redraws every text.</summary>
public sealed class LanguageMenu : ChoiceMenu<Language>
{
    public required Button[] languageButtons;

    protected override IReadOnlyList<Button> Buttons => languageButtons;

    protected override IReadOnlyList<Language> Choices => Localization.Languages;

    protected override Language Current => Localization.Current;

    public void OnLanguageButtonClicked(Language language) => Choose(language);

    protected override void Apply(Language choice) => Localization.Current = choice;

    protected override void Label(Button button, Language choice) =>
        button.Object.FindInChildren<Label>()!.SetNonLocalizedText(choice.NativeName);
}
