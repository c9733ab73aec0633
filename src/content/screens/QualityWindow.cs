/*
 * Builds the quality window and returns its menu, with one button and centred hint per value of
 * QualityHelper.Values, in that order.
 */
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User.Qualities;

namespace Quorvane.Vellomar.Content.Screens;

/// <summary>One button for each graphics quality, from Low to High, each saying what it changes.</summary>
public static class QualityWindow
{
    public static QualityMenu AddTo(UiRect canvas)
    {
        var frame = new WindowFrame(canvas, "QualityMenu", "Quality/Title", Palette.Blueberry);
        frame.Body.AddShowcase(Icons.Quality, 200f);
        // Select is lazy: the buttons are made when the spread below runs, before Finish. Going
        // through this sequence again would add a second set to the window.
        var buttons = QualityHelper.Values.Select(quality =>
        {
            var button = ChoiceButtons.Add(frame.Body, quality.ToString(), $"Quality/{quality}");
            var hint = frame.Body.AddParagraph($"Quality/{quality}Hint", Theme.SmallSize);
            hint.alignment = Anchor.Center;
            return button;
        });
        return frame.Finish(new QualityMenu
        {
            qualityButtons = [.. buttons],
            normalColor = ChoiceButtons.Normal,
            selectedColor = ChoiceButtons.Selected,
        });
    }
}
