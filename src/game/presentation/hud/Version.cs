namespace Quorvane.Vellomar.UI;

/// <summary>Shows the game's version on the label it sits on.</summary>
public sealed class Version : Component
{
    protected override void OnStart() => Get<Label>().SetNonLocalizedText(Application.Current.Options.Version);
}
