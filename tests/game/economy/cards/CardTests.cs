/*
 * Tests a card from its value formula to its effect on attributes, conditions and the saved state.
 * The world starts with three cards at level 1. A test sets up progress either through
 * StateManager, which writes a level or count directly, or through AddCards and Upgrade, which run
 * the card's own rules and events. Costs come from CardWorld.NewCard: 10 popcorn and 2 copies
 * times the current level.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;
using static Quorvane.Vellomar.Tests.CardWorld;

namespace Quorvane.Vellomar.Tests;

public sealed class CardTests : IDisposable
{
    private readonly CardWorld _world = new(
        NewCard(CardType.Factory1, AttributeOwnerType.Factory1),
        NewCard(CardType.Cashier, AttributeOwnerType.Cashier, value: "5 * (level - 1)"),
        NewCard(CardType.Waiter, AttributeOwnerType.Waiter, AttributeType.Speed));

    public void Dispose() => _world.Dispose();

    private Card Stove => _world.Manager.GetCard(CardType.Factory1);

    private Card Cashier => _world.Manager.GetCard(CardType.Cashier);

    /// <summary>
    /// The formulas are constants, so a result of 0 or 1 below level 2 cannot come from them: it is
    /// the neutral value of adding or multiplying. From level 2 on the formula counts, and the text
    /// also shortens 1500 to 1.50K.
    /// </summary>
    [Theory]
    [InlineData(AttributeModifierType.Additive, "1500", 1, 0.0, "+0")]
    [InlineData(AttributeModifierType.Additive, "1500", 2, 1500.0, "+1.50K")]
    [InlineData(AttributeModifierType.Multiplicative, "1.5", 1, 1.0, "x1")]
    [InlineData(AttributeModifierType.Multiplicative, "1.5", 3, 1.5, "x1.5")]
    [InlineData(AttributeModifierType.Percent, "25", 0, 0.0, "+0%")]
    [InlineData(AttributeModifierType.Percent, "25", 2, 25.0, "+25%")]
    public void Below_level_two_a_card_gives_its_modifiers_neutral_value_and_then_its_formula(
        AttributeModifierType modifier, string value, int level, double expected, string text)
    {
        var card = NewCard(CardType.Hunter, AttributeOwnerType.Hunter, modifier: modifier, value: value);

        Assert.Equal(expected, card.GetValue<double>(level), precision: 6);
        Assert.Equal(text, card.GetValueString(level));
    }

    [Fact]
    public void An_upgrade_spends_popcorn_and_copies_and_is_saved_and_told()
    {
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 25);
        StateManager.SetCardUnlocked(CardType.Factory1);
        Stove.AddCards(5);
        var counted = new List<CardType>();
        // Subscribed after AddCards, so the list holds only what Upgrade itself reports.
        EventBus.Subscribe<CardCountChanged>(e => counted.Add(e.cardType));
        var told = 0;
        _world.Manager.ModifierUpgraded += () => told++;

        Assert.True(Stove.IsUpgradeAvailable());
        Stove.Upgrade();

        // The step from level 1 costs 10 popcorn and 2 copies, which leaves 25 - 10 = 15 and 5 - 2
        // = 3.
        Assert.Equal(2, StateManager.GetCardLevel(CardType.Factory1));
        Assert.Equal(3L, StateManager.GetCardCount(CardType.Factory1));
        Assert.Equal(15L, ResourcesManager.GetAmount(ResourceType.CardPopcorn));
        Assert.Equal([CardType.Factory1], counted);
        Assert.Equal(1, told);
    }

    /// <summary>
    /// Each row breaks one requirement and meets the others: the level is at its maximum of 5,
    /// popcorn is one short of 10, or copies are one short of 2.
    /// </summary>
    [Theory]
    [InlineData(5, 100, 100, "Can't upgrade on level 5/5")]
    [InlineData(1, 9, 100, "Can't upgrade with balance 9/10 CardPopcorn")]
    [InlineData(1, 100, 1, "Can't upgrade with balance 1/2 Factory1")]
    public void An_upgrade_that_cannot_be_paid_fails_and_changes_nothing(
        int level, long popcorn, long copies, string message)
    {
        StateManager.SetCardLevel(CardType.Factory1, level);
        StateManager.SetCardCount(CardType.Factory1, copies);
        StateManager.SetCardUnlocked(CardType.Factory1);
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, popcorn);

        Assert.False(Stove.IsUpgradeAvailable());
        var failure = Assert.Throws<InvalidOperationException>(Stove.Upgrade);

        Assert.Equal(message, failure.Message);
        Assert.Equal((level, copies, popcorn), (Stove.GetLevel(), Stove.GetCount(),
            ResourcesManager.GetAmount(ResourceType.CardPopcorn)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void Adding_no_copies_changes_and_tells_nothing(long count)
    {
        var counted = 0;
        EventBus.Subscribe<CardCountChanged>(() => counted++);

        Stove.AddCards(count);

        Assert.Equal((0L, 0), (Stove.GetCount(), counted));
        Assert.False(Stove.IsDiscovered());
    }

    [Fact]
    public void A_locked_card_is_never_worth_upgrading_however_much_the_player_holds()
    {
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 1000);
        Stove.AddCards(100);
        // The 100 copies and 1000 popcorn cover the first step many times over, so the lock alone
        // keeps the answer at false.
        Assert.False(_world.Manager.IsAnyUpgradeAvailable());

        StateManager.SetCardUnlocked(CardType.Factory1);

        Assert.True(_world.Manager.IsAnyUpgradeAvailable());
        Assert.Equal([Stove], _world.Manager.GetUnlockedCards());
    }

    /// <summary>
    /// The Cashier card reaches Factory1 and Factory5 alike, while the Factory1 card serves its own
    /// owner. The Waiter card stays at level 1 and is left out even for Speed, the attribute it is
    /// made for.
    /// </summary>
    [Theory]
    [InlineData(AttributeOwnerType.Factory1, AttributeType.SellPrice, "Factory1 Cashier")]
    [InlineData(AttributeOwnerType.Factory5, AttributeType.SellPrice, "Cashier")]
    [InlineData(AttributeOwnerType.Cashier, AttributeType.SellPrice, "Cashier")]
    [InlineData(AttributeOwnerType.Waiter, AttributeType.SellPrice, "")]
    [InlineData(AttributeOwnerType.Waiter, AttributeType.Speed, "")]
    public void Cards_above_level_one_modify_their_owner_and_a_cashier_card_every_stove(
        AttributeOwnerType owner, AttributeType attribute, string expected)
    {
        StateManager.SetCardLevel(CardType.Factory1, 2);
        StateManager.SetCardLevel(CardType.Cashier, 3);

        var modifiers = _world.Manager.GetAttributeModifiers(owner, attribute);

        Assert.Equal(expected, string.Join(" ", modifiers.Cast<Card>().Select(card => card.Type)));
    }

    [Fact]
    public void An_attribute_reads_an_upgraded_card_at_once()
    {
        var price = _world.Add(new Attribute
        {
            owner = AttributeOwnerType.Factory3,
            type = AttributeType.SellPrice,
            config = new AttributeConfig { maxLevel = 5, valueFormula = new FormulaConfig { expression = "100" } },
        });
        var told = 0;
        price.Upgraded += () => told++;
        // Reading the value before the upgrade would expose a cached result that the card's change
        // fails to refresh.
        Assert.Equal(100.0, price.CalcValue());

        StateManager.SetCardLevel(CardType.Cashier, 2);
        StateManager.SetCardCount(CardType.Cashier, 10);
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 100);
        // Going from level 2 to 3 costs 4 copies and 20 popcorn. The Cashier formula then gives 5
        // * (3 - 1) = 10 percent, so 100 becomes 110.
        Cashier.Upgrade();

        Assert.Equal(110.0, price.CalcValue(), precision: 6);
        // The count is 1 because only Upgrade is told: writing the level through StateManager
        // above raised no event.
        Assert.Equal(1, told);
    }

    [Fact]
    public void A_card_condition_describes_its_level_and_fires_once_when_the_card_reaches_it()
    {
        var condition = _world.Add(new CardCondition { card = Stove, requiredLevel = 3, description = "Hud/Help" });
        Localization.Install([new Language("en", "English", "English", new Dictionary<string, string>
        {
            ["Hud/Help"] = "Raise the stove's card to level {count}",
        })]);
        var told = 0;
        condition.OnChanged += () => told++;
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 1000);
        Stove.AddCards(100);

        Assert.Equal("Raise the stove's card to level 3", condition.Description);
        // Init returns true while the condition still waits and false once it is met, as the last
        // line shows.
        Assert.True(condition.Init());
        Stove.Upgrade();
        Assert.Equal(0, told);
        Stove.Upgrade();
        // This third upgrade takes the card to level 4, past the required 3, and must not fire
        // again. The three steps cost 10 + 20 + 30 = 60 popcorn and 2 + 4 + 6 = 12 copies, well
        // within the amounts set above.
        Stove.Upgrade();

        Assert.Equal(1, told);
        Assert.False(condition.Init());
    }
}
