namespace Quorvane.Vellomar.Engine.UI;

/// <summary>A switch, or in a group one of several choices.</summary>
public sealed class Toggle : Control
{
    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? onMark;

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? offMark;

    private bool _isOn;

    /// <summary>Raised for every change, whether by a tap or by code.</summary>
    public Signal<bool> Changed { get; } = new();

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                SetWithoutNotify(value);
                Changed.Invoke(value);
            }
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        onMark?.SetActive(isOn);
        offMark?.SetActive(!isOn);
        if (isOn)
        {
            Group?.TurnOffAllBut(this);
        }
    }

    protected override void OnEnable() => SetWithoutNotify(_isOn);

    protected override void Use() => IsOn = Group != null || !IsOn;
}

/// <summary>Toggles of which at most one is on. A tap cannot turn that one off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var other in Members.FindAll(member => member != chosen))
        {
            other.IsOn = false;
        }
    }
}
