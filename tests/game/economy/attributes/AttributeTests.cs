/*
 * Tests an attribute alone: the value its formula and modifiers give, what an upgrade charges and
 * changes, which conditions lock it, how its value reads as text, and where its next milestone
 * lies. Each test builds an attribute with NewAttribute, adds it to _world and, when it needs a
 * level other than the first, hands it a state through SetState. xUnit makes a new instance of the
 * class for each case, so the balances in _world start afresh and Dispose ends that world
 * afterwards. FixedModifiers stands in for whatever supplies modifiers in the game and can
 * announce a change on demand.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Tests;

public sealed class AttributeTests : IDisposable
{
    /// <summary>
    /// The balances are picked for the price tests: 100 coins cover a price of 40 or 30, while one
    /// Donut falls short of a price of 2.
    /// </summary>
    private readonly BuildingWorld _world =
        new(new Resource(ResourceType.Coin, 100), new Resource(ResourceType.Donut, 1));

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// At level 2 the formula gives 10 * 2 = 20. Percent 50 adds half, for 30. Doubling first gives
    /// 40 + 3 = 43, while adding first gives (20 + 3) * 2 = 46, so the last two cases fail if
    /// modifiers are sorted or grouped by kind.
    /// </summary>
    [Theory]
    [InlineData("", 20.0)]
    [InlineData("Percent 50", 30.0)]
    [InlineData("Multiplicative 2, Additive 3", 43.0)]
    [InlineData("Additive 3, Multiplicative 2", 46.0)]
    public void Modifiers_fold_over_the_formula_in_the_order_they_are_given(string modifiers, double expected)
    {
        var provider = _world.Add(new FixedModifiers(Parse(modifiers)));
        var attribute = _world.Add(NewAttribute("10 * level"));
        attribute.SetState(new AttributeState { level = 2 });

        Assert.Equal(expected, attribute.CalcValue(), precision: 6);
        // With modifiers switched off the same level gives the bare 20 in each case, which shows
        // that the modifiers are applied on top and do not alter the formula's own result.
        Assert.Equal(20.0, attribute.CalcValue(2, useModifiers: false));
        // The provider noted the owner it was asked about, so this checks that the attribute
        // passes on its own owner.
        Assert.Equal(AttributeOwnerType.Factory1, provider.AskedOwner);
    }

    [Fact]
    public void A_provider_that_changes_makes_the_attribute_tell_its_holders()
    {
        var provider = _world.Add(new FixedModifiers([]));
        var attribute = _world.Add(NewAttribute("5"));
        var told = 0;
        attribute.Upgraded += () => told++;

        provider.Change();
        // The second change comes while the attribute's object is inactive and must not be passed
        // on. The count therefore stays at 1, where an attribute still listening would bring it to
        // 2.
        attribute.Object.SetActive(false);
        provider.Change();

        Assert.Equal(1, told);
    }

    [Fact]
    public void An_upgrade_takes_the_price_of_the_current_level_and_raises_the_saved_record()
    {
        // The price expression lists one amount per level. At level 2 the second entry, 40, is
        // due, which leaves 100 - 40 = 60 coins.
        var attribute = _world.Add(NewAttribute("1", maxLevel: 3, price: "0, 40, 70"));
        // The test keeps its own reference to the state, because the upgrade has to write the new
        // level into this same object for the saved record to follow.
        var state = new AttributeState { level = 2 };
        attribute.SetState(state);
        var told = 0;
        attribute.Upgraded += () => told++;

        attribute.Upgrade();

        Assert.Equal(3, state.level);
        Assert.Equal(60, ResourcesManager.GetAmount(ResourceType.Coin));
        Assert.Equal(1, told);
        // Level 3 is the maximum, so a further call throws. The message gives the current level
        // and then the maximum.
        var error = Assert.Throws<InvalidOperationException>(attribute.Upgrade);
        Assert.Equal("Can't upgrade on level 3/3", error.Message);
    }

    [Fact]
    public void An_upgrade_at_the_only_level_fails_with_the_level_in_the_message()
    {
        // No state is set here, and the attribute still counts as level 1, as the message shows.
        var attribute = _world.Add(NewAttribute("1", maxLevel: 1));

        var error = Assert.Throws<InvalidOperationException>(attribute.Upgrade);

        Assert.Equal("Can't upgrade on level 1/1", error.Message);
    }

    [Fact]
    public void An_upgrade_that_is_short_of_its_second_resource_takes_nothing()
    {
        var attribute = _world.Add(NewAttribute("1", maxLevel: 5, price: "30"));
        // The Donut price goes after the coin price, which can be paid. Were each price taken as
        // it was checked, 30 coins would be gone before the Donut shortage came to light; the
        // untouched 100 shows that the whole price is checked first.
        attribute.config.upgrade =
        [
            .. attribute.config.upgrade,
            Price(ResourceType.Donut, "2"),
        ];

        var error = Assert.Throws<InvalidOperationException>(attribute.Upgrade);

        Assert.Equal("Can't upgrade with balance 1/2 Donut", error.Message);
        Assert.Equal(100, ResourcesManager.GetAmount(ResourceType.Coin));
        Assert.Equal(1, attribute.GetLevel());
    }

    [Fact]
    public void A_condition_holds_back_only_the_level_it_names()
    {
        var gate = _world.Add(new FlagCondition { description = "Build the shop" });
        var attribute = _world.Add(NewAttribute("1", maxLevel: 5));
        // The level in a condition is the one being upgraded to. Level 3 therefore leaves the step
        // from 1 to 2 open and locks the step from 2 to 3.
        attribute.conditions = [new AttributeUpgradeCondition { level = 3, condition = gate }];

        Assert.False(attribute.IsUpgradeLocked(out var reason));
        Assert.Null(reason);
        attribute.SetState(new AttributeState { level = 2 });
        Assert.True(attribute.IsUpgradeLocked(out reason));
        Assert.Equal("Build the shop", reason);

        // The switch lifts the lock while the gate is still unmet. It is turned off again before
        // the gate is set, so that the last check rests on the gate alone.
        attribute.IsConditionDisabled = true;
        Assert.False(attribute.IsUpgradeLocked(out _));
        attribute.IsConditionDisabled = false;
        gate.Set();
        Assert.False(attribute.IsUpgradeLocked(out _));
    }

    /// <summary>
    /// Level shows the level itself, 7, and not the formula's 21. A price of 1500 is shortened to
    /// 1.50K, a time keeps one decimal and takes a unit, a speed keeps two decimals, and a count of
    /// 2.5 shows as 2.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.Level, 7, "level * 3", "7")]
    [InlineData(AttributeType.SellPrice, 1, "1500", "1.50K")]
    [InlineData(AttributeType.ProduceTime, 1, "2.24", "2.2 с")]
    [InlineData(AttributeType.Speed, 1, "2.5", "2.50")]
    [InlineData(AttributeType.Count, 1, "2.5", "2")]
    public void The_value_text_follows_the_type(AttributeType type, int level, string formula, string expected)
    {
        // A time's unit is the player's language's.
        Localization.Install(new Language("ru", "Russian", "Русский", new Dictionary<string, string>
        {
            ["Attributes/SecondsShort"] = "с",
        }));
        var attribute = _world.Add(NewAttribute(formula, maxLevel: 10));
        attribute.type = type;
        attribute.SetState(new AttributeState { level = level });

        Assert.Equal(expected, attribute.GetValueString());
    }

    /// <summary>
    /// From level 23 the next ten is 30, and an offset of 2 moves it to 32. With a maximum of 25
    /// the milestone at 30 is out of reach, which is reported as -1.
    /// </summary>
    [Theory]
    [InlineData(23, 50, 0, 30)]
    [InlineData(23, 25, 0, -1)]
    [InlineData(23, 50, 2, 32)]
    public void The_next_milestone_is_the_next_ten_plus_the_offset(int level, int maxLevel, int offset, int expected)
    {
        var attribute = _world.Add(NewAttribute("level", maxLevel));
        attribute.config.valueFormula.arguments =
        [
            new FormulaArgumentConfig { name = "normalizer_base", value = 1.5 },
            new FormulaArgumentConfig { name = "normalizer_offset", value = offset },
        ];
        attribute.SetState(new AttributeState { level = level });

        Assert.Equal(expected, attribute.GetNextNormalizerLevel());
    }

    /// <summary>
    /// Without a price the upgrade list is empty, so an upgrade costs nothing. The default maximum
    /// of 1 leaves no room to upgrade, so a test that needs an upgrade to succeed must pass a
    /// higher one.
    /// </summary>
    private static Attribute NewAttribute(string formula, int maxLevel = 1, string? price = null) => new()
    {
        owner = AttributeOwnerType.Factory1,
        type = AttributeType.SellPrice,
        config = new AttributeConfig
        {
            maxLevel = maxLevel,
            valueFormula = new FormulaConfig { expression = formula },
            upgrade = price == null ? [] : [Price(ResourceType.Coin, price)],
        },
    };

    /// <summary>
    /// The amount is an expression, so the same helper takes a flat price such as "30" or a list by
    /// level such as "0, 40, 70".
    /// </summary>
    private static AttributeUpgradeConfig Price(ResourceType type, string amount) =>
        new() { type = type, amountFormula = new FormulaConfig { expression = amount } };

    /// <summary>
    /// Turns text such as "Multiplicative 2, Additive 3" into modifiers in the order written. Each
    /// entry needs a kind, one space and a number, and the kind must match an AttributeModifierType
    /// name exactly. The invariant culture keeps the reading of numbers the same on any machine.
    /// </summary>
    private static IAttributeModifier[] Parse(string modifiers) =>
    [
        .. modifiers.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(text => text.Split(' '))
            .Select(parts => (IAttributeModifier)new MultiplierModifier(
                double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture),
                Enum.Parse<AttributeModifierType>(parts[0]))),
    ];

    /// <summary>
    /// Gives the same modifiers whatever owner and attribute it is asked about, and keeps the last
    /// owner asked for; AskedOwner is null until then.
    /// </summary>
    private sealed class FixedModifiers(IAttributeModifier[] modifiers) : Component, IAttributeModifierProvider
    {
        public event Action? ModifierUpgraded;

        public AttributeOwnerType? AskedOwner { get; private set; }

        public IAttributeModifier[] GetAttributeModifiers(AttributeOwnerType owner, AttributeType attribute)
        {
            AskedOwner = owner;
            return modifiers;
        }

        /// <summary>
        /// Raises the event and leaves the modifiers as they are, so a listener reacts to the
        /// announcement and not to a different value.
        /// </summary>
        public void Change() => ModifierUpgraded?.Invoke();
    }
}
