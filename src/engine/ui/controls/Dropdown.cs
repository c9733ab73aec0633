namespace Quorvane.Vellomar.Engine.UI;

/// <summary>A choice from a list that opens on a tap.</summary>
public sealed class Dropdown : Control
{
    public required Label caption;

    /// <summary>Shown while the list is open. It covers the screen, so that a tap beside the list closes it.</summary>
    public required Button popup;

    /// <summary>The object inside the popup that holds the rows.</summary>
    public required SceneObject rows;

    /// <summary>One row: a button with a label in it.</summary>
    public required Template<Button> rowTemplate;

    private int _value;

    /// <summary>Raised for every change, whether by the finger or by code.</summary>
    public Signal<int> Changed { get; } = new();

    public IReadOnlyList<string> Options { get; private set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
            {
                Changed.Invoke(_value);
            }
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        Options = [.. options];
        SetWithoutNotify(_value);
    }

    public void SetWithoutNotify(int index)
    {
        _value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        caption.Text = Options.Count > 0 ? Options[_value] : "";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        popup.Clicked.AddListener(Close);
        Close();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    protected override void Use()
    {
        foreach (var old in rows.Children.ToArray())
        {
            old.Destroy();
        }

        foreach (var (index, option) in Options.Index())
        {
            var row = Scene.Spawn(rowTemplate, rows);
            row.Object.Name = option;
            row.Object.FindInChildren<Label>()?.Text = option;
            row.Clicked.AddListener(() => Choose(index));
        }

        popup.Object.SetActive(true);
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close() => popup.Object.SetActive(false);
}
