namespace Quorvane.Vellomar.Engine.Text;

/// <summary>A term in authored data. It reads as its translation at the moment of asking.</summary>
public readonly record struct LocalizedString(string? Term)
{
    public static implicit operator LocalizedString(string term) => new(term);

    public override string ToString() => Localization.Translate(Term);
}
