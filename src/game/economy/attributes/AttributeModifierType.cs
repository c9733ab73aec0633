namespace Quorvane.Vellomar.Attributes;

/// <summary>How a modifier folds into the running value.</summary>
public enum AttributeModifierType
{
    Additive = 0,
    Multiplicative = 1,

    /// <summary>Multiplies by 1 + value / 100.</summary>
    Percent = 2,
}
