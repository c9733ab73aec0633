using Prototype;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Content.Templates;

/// <summary>The player's numbers: what the attributes start at, and what levels and tiers cost and give.</summary>
internal static class PlayerBalance
{
    public const float Speed = 5f;
    public const long Capacity = 12;
    public const float Health = 100f;

    /// <summary>How near drops and sources must be to be picked and worked.</summary>
    public const float Reach = 1.1f;

    /// <summary>What the developer panel shows of the player.</summary>
    public static readonly PlayerSettings Settings = new()
    {
        Hp = Health,
        Speed = Speed,
        AttackType = PlayerAttackType.Melee,
        Damage = 100f,
        AttackRadius = Reach,
        AttackSpeed = 1f,
    };

    public static readonly (AttributeType Type, string Value)[] Attributes =
    [
        (AttributeType.Speed, "5"), (AttributeType.Capacity, "12"), (AttributeType.Attack, "100"),
        (AttributeType.Health, "100"),
    ];

    /// <summary>Stars to leave each level; the energy granted grows with the level left.</summary>
    public static AttributeConfig PlayerLevel() => new()
    {
        valueFormula = new() { expression = "5 + level * 5" },
        upgrade = [Price(ResourceType.Star, "3, 6, 10, 15, 22, 30, 40, 52, 66, 82")],
    };

    /// <summary>
    /// Bought with the upgrade energy of level-ups: the first tiers within the first map, the last ones on
    /// the later islands.
    /// </summary>
    public static AttributeConfig CharacterLevel() => new()
    {
        maxLevel = 10,
        upgrade = [Price(ResourceType.UpgradeEnergy, "10, 15, 25, 35, 50, 70, 90, 120, 150, 190")],
    };

    /// <summary>One modifier a tier, in the order bought: capacity and speed first, as they help most.</summary>
    public static IEnumerable<CharacterLevelModifier> Tiers() =>
    [
        Tier(AttributeType.Capacity, AttributeModifierType.Additive, 4f),
        Tier(AttributeType.Speed, AttributeModifierType.Percent, 10f),
        Tier(AttributeType.Health, AttributeModifierType.Additive, 25f),
        Tier(AttributeType.Attack, AttributeModifierType.Percent, 25f),
        Tier(AttributeType.Capacity, AttributeModifierType.Additive, 6f),
        Tier(AttributeType.Speed, AttributeModifierType.Percent, 10f),
        Tier(AttributeType.Health, AttributeModifierType.Additive, 50f),
        Tier(AttributeType.Attack, AttributeModifierType.Percent, 25f),
        Tier(AttributeType.Capacity, AttributeModifierType.Additive, 8f),
        Tier(AttributeType.Speed, AttributeModifierType.Percent, 15f),
    ];

    private static AttributeUpgradeConfig Price(ResourceType type, string amounts) =>
        new() { type = type, amountFormula = new() { expression = amounts } };

    private static CharacterLevelModifier Tier(AttributeType attribute, AttributeModifierType kind, float value) =>
        new() { attribute = attribute, modifier = kind, value = value };
}
