namespace Quorvane.Vellomar.Content.Screens;

/// <summary>
/// The wide buttons of a window that offers one choice of several. Their face and lip are white, so that the
/// window's tint gives them their colour: one for the current choice, one for the others.
/// </summary>
internal static class ChoiceButtons
{
    public static readonly Color Normal = Palette.Apple;
    public static readonly Color Selected = Theme.Reward;

    private const float Width = 620f;

    /// <param name="term">The caption; without one, the window writes it.</param>
    public static Button Add(UiRect body, string name, string term = "")
    {
        var button = body.AddButton(name, Color.White).Sized(Width, Theme.ButtonSize.Y);
        button.Face.AddText(term, Theme.HeadingSize);
        return button;
    }
}
