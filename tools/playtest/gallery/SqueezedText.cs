namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// Finds the texts on the screen that had to shrink far below their size to fit their box: in some language they
/// are too long for it, and read as small print or look cut.
/// </summary>
internal static class SqueezedText
{
    /// <summary>Of its own size, below which a text counts as squeezed.</summary>
    private const float Least = 0.6f;

    public static IEnumerable<string> OnScreen(string picture) =>
        from label in Scene.FindAll<Label>(activeOnly: true)
        where label.Enabled && label.Text.Trim().Length > 0 && IsShown(label)
        let share = label.FittedFontSize / label.fontSize
        where share < Least
        select $"{picture}: \"{label.Text.ReplaceLineEndings(" ")}\" in {label.Object.Name} at {share:P0} of its size";

    private static bool IsShown(Label label) =>
        label.Object.FindInParents<UiCanvas>() is { Enabled: true, space: CanvasSpace.Screen };
}
