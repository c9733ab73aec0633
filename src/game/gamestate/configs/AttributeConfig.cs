using Newtonsoft.Json;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Utility.Serialization;

namespace Quorvane.Vellomar.User.Configs;

/// <summary>The balance of one upgradable value. The field names are those of a balance patch.</summary>
public sealed class AttributeConfig
{
    public int maxLevel;
    public FormulaConfig valueFormula = new();

    /// <summary>The price of the next level, one entry for each resource.</summary>
    [JsonConverter(typeof(KeyedArrayConverter<AttributeUpgradeConfig>), nameof(AttributeUpgradeConfig.type))]
    public AttributeUpgradeConfig[] upgrade = [];
}

public sealed class AttributeUpgradeConfig
{
    public ResourceType type;
    public FormulaConfig amountFormula = new();
}
