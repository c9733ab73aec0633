using System.Globalization;
using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Cards;

/// <summary>
/// A collectible upgrade of one building or staff kind. Copies come from rewards and packs; an upgrade spends
/// copies and popcorn. From level 2 the card is itself a modifier of one attribute of its owner. Its level, copies
/// and unlocked flag are saved by card type, so they follow the player from map to map.
/// </summary>
public sealed class Card : Component, IAttributeModifier
{
    public CardType type;
    public CardRarity rarity;
    public Sprite? iconSprite;
    public AttributeOwnerType owner;
    public AttributeType attribute;
    public AttributeModifierType modifier;
    public CardConfig config = new();

    public event Action OnUpgraded = () => { };

    public CardType Type => type;

    public CardRarity Rarity => rarity;

    public Sprite? Icon => iconSprite;

    public AttributeOwnerType Owner => owner;

    public AttributeType Attribute => attribute;

    public AttributeModifierType Modifier => modifier;

    public double Value => GetValue<double>();

    public string TitleTerm => $"Cards/{type}Card";

    public string DescriptionTerm => $"Cards/{type}CardDesc";

    public string AttributeTerm => Attributes.Attribute.GetTitleTerm(attribute);

    private int Level
    {
        get => StateManager.GetCardLevel(type);
        set => StateManager.SetCardLevel(type, value);
    }

    private long Count
    {
        get => StateManager.GetCardCount(type);
        set
        {
            StateManager.SetCardCount(type, value);
            EventBus.Dispatch(new CardCountChanged(type));
        }
    }

    public int GetLevel() => Level;

    public long GetCount() => Count;

    public int GetMaxLevel() => config.maxLevel;

    public bool IsUnlocked() => StateManager.IsCardUnlocked(type);

    /// <summary>The player has held it: a copy in hand, or an upgrade behind it.</summary>
    public bool IsDiscovered() => Level >= 2 || Count > 0;

    public bool IsUpgradeAvailable()
    {
        var level = Level;
        var price = GetUpgradePrice(level);
        return IsUnlocked()
            && level < config.maxLevel
            && ResourcesManager.HasAmount(price.type, price.amount)
            && Count >= GetUpgradeCardCount(level);
    }

    public T GetValue<T>() => GetValue<T>(Level);

    /// <summary>At level 1 and below the card changes nothing, whatever its formula says.</summary>
    public T GetValue<T>(int level)
    {
        if (level > 1)
        {
            return FormulaCompiler.CalcValue<T>(config.valueFormula, level);
        }

        var neutral = modifier switch
        {
            AttributeModifierType.Additive => 0.0,
            AttributeModifierType.Multiplicative => 1.0,
            AttributeModifierType.Percent => 0.0,
            _ => throw new ArgumentOutOfRangeException(nameof(modifier), modifier, null),
        };
        return SafeConvert.ChangeType<T>(neutral);
    }

    public string GetValueString(int level) => modifier switch
    {
        AttributeModifierType.Additive => "+" + GetValue<long>(level).Abbreviate(Rounding.Down),
        AttributeModifierType.Multiplicative => "x" + GetValue<float>(level).ToString(CultureInfo.InvariantCulture),
        AttributeModifierType.Percent => "+" + GetValue<long>(level).ToString(CultureInfo.InvariantCulture) + "%",
        _ => throw new ArgumentOutOfRangeException(nameof(modifier), modifier, null),
    };

    public Resource GetUpgradePrice() => GetUpgradePrice(Level);

    /// <summary>The popcorn that the upgrade from the level costs.</summary>
    public Resource GetUpgradePrice(int level) => new(
        ResourceType.CardPopcorn,
        level <= 0 ? 0 : FormulaCompiler.CalcValue<long>(config.upgrade.cardPointFormula, level));

    public long GetUpgradeCardCount() => GetUpgradeCardCount(Level);

    /// <summary>The copies that the upgrade from the level uses up.</summary>
    public long GetUpgradeCardCount(int level) =>
        FormulaCompiler.CalcValue<long>(config.upgrade.cardCountFormula, level);

    public void AddCards(long count)
    {
        if (count > 0)
        {
            Count += count;
        }
    }

    /// <summary>Checks everything before it takes anything, so a failed upgrade changes nothing.</summary>
    public void Upgrade()
    {
        var level = Level;
        if (level >= config.maxLevel)
        {
            throw new InvalidOperationException($"Can't upgrade on level {level}/{config.maxLevel}");
        }

        var price = GetUpgradePrice(level);
        var balance = ResourcesManager.GetAmount(price.type);
        if (balance < price.amount)
        {
            throw new InvalidOperationException($"Can't upgrade with balance {balance}/{price.amount} {price.type}");
        }

        var need = GetUpgradeCardCount(level);
        var count = Count;
        if (count < need)
        {
            throw new InvalidOperationException($"Can't upgrade with balance {count}/{need} {type}");
        }

        ResourcesManager.Subtract(price.type, price.amount);
        Count = count - need;
        Level = level + 1;
        OnUpgraded();
    }

    /// <summary>Members in the patch replace the config's. A faulty patch is logged and changes nothing.</summary>
    public bool ApplyConfigPatch(JObject patch) => GamePatchManager.TryApply(patch, config);
}
