/*
 * A tap turns editing on, OnUpdate then feeds typed characters to Type, and the caret goes into
 * the label, not into Text.
 */
namespace Quorvane.Vellomar.Engine.UI;

/// <summary>One line of typed text. A tap starts the editing; enter or a touch elsewhere ends it.</summary>
public sealed class InputField : Control
{
    private const string Caret = "|";

    public required Label label;
    public int maxLength = 24;

    public string Text
    {
        get;
        set
        {
            field = value;
            label.Text = IsEditing ? value + Caret : value;
        }
    } = "";

    public bool IsEditing { get; private set; }

    protected override void Use() => SetEditing(true);

    protected override void OnUpdate()
    {
        // Runs before the typing, so characters that arrive in the same frame as a touch elsewhere
        // are dropped.
        if (IsEditing && Input.Touch == TouchPhase.Began && !IsPressed)
        {
            SetEditing(false);
        }

        // Editing is checked again for each character: of "ab\ncd" only "ab" is added, as the line
        // break ends it.
        for (var i = 0; IsEditing && i < Input.TypedText.Length; i++)
        {
            Type(Input.TypedText[i]);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetEditing(false);
    }

    private void Type(char key)
    {
        if (key == '\n')
        {
            SetEditing(false);
        }
        else if (key == '\b')
        {
            // On empty text the length stays 0 instead of -1, which would throw.
            Text = Text[..Math.Max(0, Text.Length - 1)];
        }
        else if (Text.Length < maxLength)
        {
            Text += key;
        }
    }

    private void SetEditing(bool editing)
    {
        IsEditing = editing;
        label.Text = editing ? Text + Caret : Text;
    }
}
