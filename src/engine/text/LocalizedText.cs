using System.Runtime.InteropServices;

namespace Quorvane.Vellomar.Engine.Text;

/// <summary>Keeps the <see cref="Label"/> of its object showing a term in the current language.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>Swaps left and right alignment while the language is read from the right.</summary>
    public bool correctAlignmentForRtl = true;

    private readonly List<(string Name, string Value)> _parameters = [];
    private string _term = "";

    public LocalizedText()
    {
    }

    public LocalizedText(string term) => _term = term;

    /// <summary>While it is empty the label is left alone.</summary>
    public string Term
    {
        get => _term;
        set
        {
            _term = value;
            Apply();
        }
    }

    /// <summary>Fills {name} in the translation, now and for later terms. The value may itself be a term.</summary>
    public void SetParameter(string name, string value)
    {
        _parameters.RemoveAll(parameter => parameter.Name == name);
        _parameters.Add((name, value));
        Apply();
    }

    protected override void OnEnable()
    {
        Localization.Changed.AddListener(Apply);
        Apply();
    }

    protected override void OnDisable() => Localization.Changed.RemoveListener(Apply);

    private void Apply()
    {
        var label = Get<Label>();
        label.IsMirrored = correctAlignmentForRtl && Localization.IsRightToLeft;
        if (_term.Length > 0)
        {
            label.Text = Localization.Translate(_term, CollectionsMarshal.AsSpan(_parameters));
        }
    }
}
