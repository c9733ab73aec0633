using System.Globalization;
using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;

namespace Quorvane.Vellomar.Attributes;

/// <summary>
/// One upgradable number of a building or a character: a formula of its level, then every modifier that the
/// scene's providers report for its owner and type. A building hands it the saved level record; a character's
/// attribute stays at level 1 and changes only through modifiers.
/// </summary>
public sealed class Attribute : Component
{
    private const string NormalizerBase = "normalizer_base";
    private const string NormalizerOffset = "normalizer_offset";
    private const int MilestoneStep = 10;

    private static readonly Logger Logger = Logger.Create<Attribute>();

    public Sprite? icon;
    public AttributeOwnerType owner;
    public AttributeType type;
    public AttributeConfig config = new();

    /// <summary>Lets every upgrade through, whatever the conditions say.</summary>
    public bool isConditionsDisabled;

    public AttributeUpgradeCondition[] conditions = [];

    private readonly List<IAttributeModifierProvider> _modifierProviders = [];
    private AttributeState _state = new();

    /// <summary>After an upgrade, and whenever a provider's modifiers may have changed.</summary>
    public event Action? Upgraded;

    public AttributeType Type => type;

    public Sprite? Icon => icon;

    public string TitleTerm => GetTitleTerm(type);

    public bool IsConditionDisabled
    {
        get => isConditionsDisabled;
        set
        {
            Logger.Trace(nameof(IsConditionDisabled), Name, value);
            isConditionsDisabled = value;
        }
    }

    public static string GetTitleTerm(AttributeType type) => $"Attributes/{type}";

    public static string GetTitle(AttributeType type) => Localization.Translate(GetTitleTerm(type));

    /// <summary>The text of a value worked out elsewhere, such as a preview with one more modifier.</summary>
    public static string FormatValue(AttributeType type, double value) => type switch
    {
        AttributeType.SellPrice => $"{SafeConvert.ChangeType<long>(value).Abbreviate(Rounding.Down)} Coin",
        AttributeType.ProduceTime => Seconds(SafeConvert.ChangeType<float>(value)),
        AttributeType.Level => "",
        AttributeType.Speed => SafeConvert.ChangeType<float>(value).ToString("F1", Invariant),
        AttributeType.Count or AttributeType.Capacity or AttributeType.Attack or AttributeType.Health =>
            SafeConvert.ChangeType<int>(value).ToString(Invariant),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>A time with one decimal and the unit of the player's language.</summary>
    private static string Seconds(float value) =>
        $"{value.ToString("F1", Invariant)} {UI.TermKeys.Attributes.SecondsShort}";

    public static double ApplyModifier(double value, IAttributeModifier modifier) => modifier.Modifier switch
    {
        AttributeModifierType.Additive => value + modifier.Value,
        AttributeModifierType.Multiplicative => value * modifier.Value,
        AttributeModifierType.Percent => value * (1 + (modifier.Value / 100)),
        _ => throw new ArgumentOutOfRangeException(nameof(modifier), modifier.Modifier, null),
    };

    public int GetLevel() => _state.level;

    public int GetMaxLevel() => config.maxLevel;

    public bool IsUpgradable() => config.maxLevel > 1;

    /// <summary>The record is kept, not copied: an upgrade raises the level in it.</summary>
    public void SetState(AttributeState state) => _state = state;

    /// <summary>
    /// Members present in the patch replace the config's; prices merge by type, arguments by name. A faulty patch
    /// is logged and changes nothing.
    /// </summary>
    public bool ApplyConfigPatch(JObject patch) => GamePatchManager.TryApply(patch, config);

    public double CalcValue() => CalcValue(GetLevel(), useModifiers: true);

    public double CalcValue(int level, bool useModifiers)
    {
        var value = FormulaCompiler.CalcValue<double>(config.valueFormula, level);
        if (!useModifiers)
        {
            return value;
        }

        foreach (var provider in _modifierProviders)
        {
            foreach (var modifier in provider.GetAttributeModifiers(owner, type))
            {
                value = ApplyModifier(value, modifier);
            }
        }

        return value;
    }

    public T GetValue<T>() => GetValue<T>(GetLevel(), useModifiers: true);

    public T GetValue<T>(int level, bool useModifiers) => SafeConvert.ChangeType<T>(CalcValue(level, useModifiers));

    public ResourcesList GetUpgradePrice() => GetUpgradePrice(GetLevel());

    /// <summary>What going from this level to the next costs.</summary>
    public ResourcesList GetUpgradePrice(int level)
    {
        var price = new ResourcesList(config.upgrade.Length);
        foreach (var entry in config.upgrade)
        {
            price.Add(new Resource(entry.type, FormulaCompiler.CalcValue<long>(entry.amountFormula, level)));
        }

        return price;
    }

    public bool IsUpgradeLocked(out string? reason)
    {
        reason = null;
        if (isConditionsDisabled)
        {
            return false;
        }

        var gate = Array.Find(conditions, entry => entry.level == GetLevel() + 1);
        if (gate == null || !gate.condition.Init() || gate.condition.IsTrue())
        {
            return false;
        }

        reason = gate.condition.Description;
        return true;
    }

    /// <summary>Takes the price from the wallet. The caller has asked <see cref="IsUpgradeLocked"/> first.</summary>
    public void Upgrade()
    {
        var level = GetLevel();
        UpgradePayment.Pay(level, config.maxLevel, GetUpgradePrice(level));

        // A building's record belongs to the saved state, and goes out with the wallet's change.
        _state.level = level + 1;
        Upgraded?.Invoke();
    }

    public string GetValueString() => GetValueString(GetLevel(), useModifiers: true);

    public string GetValueString(int level, bool useModifiers) => type switch
    {
        AttributeType.SellPrice => GetValue<long>(level, useModifiers).Abbreviate(Rounding.Down),
        AttributeType.ProduceTime => Seconds(GetValue<float>(level, useModifiers)),
        AttributeType.Level => level.ToString(Invariant),
        AttributeType.Speed or AttributeType.Attack => GetValue<float>(level, useModifiers).ToString("F2", Invariant),
        AttributeType.Count or AttributeType.Capacity or AttributeType.Health =>
            GetValue<int>(level, useModifiers).ToString(Invariant),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>The factor of a level milestone; 1 when the formula has none.</summary>
    public double GetNormalizer() =>
        config.valueFormula.TryGetArgumentValue(NormalizerBase, out var normalizer) ? normalizer : 1.0;

    public int GetNormalizerOffset() =>
        config.valueFormula.TryGetArgumentValue(NormalizerOffset, out var offset)
            ? SafeConvert.ChangeType<int>(offset)
            : 0;

    /// <summary>The next level that is a milestone, or -1 when there is none to come.</summary>
    public int GetNextNormalizerLevel()
    {
        if (GetNormalizer() == 1.0 || !config.valueFormula.TryGetArgumentValue(NormalizerOffset, out _))
        {
            return -1;
        }

        var next = (((GetLevel() / MilestoneStep) + 1) * MilestoneStep) + GetNormalizerOffset();
        return next > config.maxLevel ? -1 : next;
    }

    protected override void OnEnable()
    {
        // Providers made after this are not asked until the attribute is enabled again.
        foreach (var provider in Scene.FindAll<IAttributeModifierProvider>(activeOnly: true))
        {
            _modifierProviders.Add(provider);
            provider.ModifierUpgraded += OnModifierUpgraded;
        }
    }

    protected override void OnDisable()
    {
        foreach (var provider in _modifierProviders)
        {
            provider.ModifierUpgraded -= OnModifierUpgraded;
        }

        _modifierProviders.Clear();
    }

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    private void OnModifierUpgraded() => Upgraded?.Invoke();
}
