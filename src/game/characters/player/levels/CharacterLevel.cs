using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Characters.Events;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Characters;

/// <summary>
/// The character tiers the player buys. Each bought tier switches on its modifier of the player's speed, capacity,
/// attack or health; the player's attributes themselves never leave level 1.
/// </summary>
public sealed class CharacterLevel : Component, IAttributeModifierProvider
{
    /// <summary>The number of tiers, and one price entry for each resource.</summary>
    public required AttributeConfig config;

    /// <summary>Tier n is on once the level is n or more.</summary>
    public CharacterLevelModifier[] levels = [];

    public event Action ModifierUpgraded = () => { };

    public int Level
    {
        get => StateManager.CharacterLevel;
        set => StateManager.CharacterLevel = value;
    }

    public CharacterLevelModifier[] Levels => levels;

    /// <summary>The price of buying the given tier, the current level + 1.</summary>
    public ResourcesList GetUpgradePrice(int level) =>
        [.. config.upgrade.Select(entry => Price(entry, level))];

    public bool IsUpgradeAvailable() =>
        Level < config.maxLevel
        && GetUpgradePrice(Level + 1).All(price => ResourcesManager.HasAmount(price.type, price.amount));

    public void Upgrade()
    {
        var level = Level;
        UpgradePayment.Pay(level, config.maxLevel, GetUpgradePrice(level + 1));

        Level = level + 1;
        EventBus.Dispatch(new CharacterLevelChanged());
        ModifierUpgraded();
    }

    public IAttributeModifier[] GetAttributeModifiers(AttributeOwnerType owner, AttributeType attribute) =>
        owner != AttributeOwnerType.Character
            ? []
            : [.. levels.Take(Level).Where(tier => tier.attribute == attribute)];

    private static Resource Price(AttributeUpgradeConfig entry, int level) =>
        new(entry.type, FormulaCompiler.CalcValue<long>(entry.amountFormula, level));
}
