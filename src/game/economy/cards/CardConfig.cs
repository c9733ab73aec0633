using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Cards;

/// <summary>The balance of one card. The field names are those of a "cards" balance patch.</summary>
public sealed class CardConfig
{
    public int maxLevel;

    /// <summary>The bonus by level; levels 1 and below give the modifier's neutral value instead.</summary>
    public FormulaConfig valueFormula = new();

    public CardUpgradeConfig upgrade = new();
}

/// <summary>What the upgrade from a level costs.</summary>
public sealed class CardUpgradeConfig
{
    /// <summary>The popcorn paid.</summary>
    public FormulaConfig cardPointFormula = new();

    /// <summary>The copies used up.</summary>
    public FormulaConfig cardCountFormula = new();
}
