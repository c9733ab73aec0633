using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Qualities;

namespace Quorvane.Vellomar.UI;

/// <summary>One button for each graphics quality, Low, Medium and High; their labels are the scene's.</summary>
public sealed class QualityMenu : ChoiceMenu<Quality>
{
    public required Button[] qualityButtons;

    protected override IReadOnlyList<Button> Buttons => qualityButtons;

    protected override IReadOnlyList<Quality> Choices => QualityHelper.Values;

    protected override Quality Current => SettingsManager.Quality;

    public void OnQualityButtonClicked(Quality quality) => Choose(quality);

    /// <summary>Saved by name, and announced to whatever shows the quality.</summary>
    protected override void Apply(Quality choice) => SettingsManager.Quality = choice;
}
