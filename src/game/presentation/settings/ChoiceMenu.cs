namespace Quorvane.Vellomar.UI;

/// <summary>
/// A window with one button for each choice, the current one in <see cref="selectedColor"/>. A tap applies its
/// choice, even the current one again, and closes the window.
/// </summary>
public abstract class ChoiceMenu<T> : BaseWindow
    where T : notnull
{
    public Color normalColor = ColorExtension.ParseColor("#0BBE26");
    public Color selectedColor = ColorExtension.ParseColor("#FFEB04");

    protected abstract IReadOnlyList<Button> Buttons { get; }

    protected abstract IReadOnlyList<T> Choices { get; }

    protected abstract T Current { get; }

    protected void Choose(T choice)
    {
        Apply(choice);
        Hide();
    }

    protected abstract void Apply(T choice);

    /// <summary>Writes the choice's name on its button, where the scene does not.</summary>
    protected virtual void Label(Button button, T choice) { }

    protected override void OnEnable()
    {
        base.OnEnable();
        Buttons.SetItems(Choices, Bind, SetInvalidButton, SetInvalidButton);
    }

    private void Bind(Button button, T choice)
    {
        Label(button, choice);

        // The lip takes the colour with the face.
        var color = EqualityComparer<T>.Default.Equals(choice, Current) ? selectedColor : normalColor;
        button.targetImage?.color = color;
        button.trimImage?.color = color;
        subscriptions.Add(button.Clicked.Subscribe(() => Choose(choice)));
    }

    /// <summary>A button without a choice keeps its scene state.</summary>
    private void SetInvalidButton(Button button) => logger.Error("SetInvalidButton", button.Name);
}
