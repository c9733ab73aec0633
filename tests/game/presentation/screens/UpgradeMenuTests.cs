/*
 * Checks the upgrade window against buildings made for the test: prices and their colour, buying,
 * the top level and the milestone bar. `AddBuilding` puts a building with one attribute into the
 * scene and returns that attribute with its state; a test then opens the window through
 * `UIController`, lets it run for half a second and reads or taps the first panel. The wallet
 * starts with 50 coins and is static, so tests set the amount through `ResourcesManager`.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Buildings.Environment;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Effects;
using Quorvane.Vellomar.User.Configs;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.Tests;

public sealed class UpgradeMenuTests : IDisposable
{
    private readonly ScreensWorld _world = new(coins: 50);

    public void Dispose() => _world.Dispose();

    private static UpgradeMenu Menu => UIController.Instance.upgradeMenu;

    [Fact]
    public void The_wallet_is_asked_at_the_click_and_the_price_colour_follows_it()
    {
        var (_, attribute) = AddBuilding("Factory1", maxLevel: 3);
        UIController.Instance.ShowUpgradeMenu(attribute.Get<SimpleBuildingBehavior>());
        _world.Run(0.5f);
        var panel = Menu.panels[0];
        var price = panel.buyButton.pricePanels[0].amountText;
        // Fifty coins cover the price of 40, so the text is white.
        Assert.Equal(("40", Color.White), (price.Text, price.color));

        // Ten coins do not cover 40. One step turns the text red, yet the button still takes the
        // tap; the refusal comes at the click, with the level left at 1 and a sound played.
        ResourcesManager.SetAmount(ResourceType.Coin, 10);
        _world.Step();
        Assert.Equal(new Color(1f, 0f, 0f, 1f), price.color);
        _world.Tap(panel.buyButton.button);
        Assert.Equal(1, attribute.GetLevel());
        Assert.Contains(nameof(Sound.InsufficientFunds), _world.Sounds.Names);

        ResourcesManager.SetAmount(ResourceType.Coin, 100);
        _world.Tap(panel.buyButton.button);
        // The purchase takes the level from 1 to 2 and leaves 100 - 40 = 60 coins.
        Assert.Equal((2, 60L), (attribute.GetLevel(), ResourcesManager.GetAmount(ResourceType.Coin)));
        Assert.Equal("Lv. 2", panel.levelText.Text);
        Assert.Contains(nameof(Sound.ButtonBuy), _world.Sounds.Names);
        Assert.Equal(1, UIEffectManager.Instance!.CountPlaying(UIEffectType.CoinsBurst));

        Menu.Hide();
        // No time runs after `Hide`, so closing the window must stop the burst itself and not wait
        // for it to end.
        Assert.Equal(0, UIEffectManager.Instance.CountPlaying(UIEffectType.CoinsBurst));
    }

    [Fact]
    public void A_building_shown_while_the_window_closes_is_the_one_shown_and_upgraded()
    {
        var (_, first) = AddBuilding("Factory1", maxLevel: 3);
        var (_, second) = AddBuilding("Factory2", maxLevel: 3);
        UIController.Instance.ShowUpgradeMenu(first.Get<SimpleBuildingBehavior>());
        _world.Run(0.5f);

        // No time runs between the hide and the next show, so the second building arrives while
        // the window is still closing. The levels (1, 2) prove that the tap bought for the second
        // building and not for the first.
        Menu.Hide();
        UIController.Instance.ShowUpgradeMenu(second.Get<SimpleBuildingBehavior>());
        _world.Run(0.5f);
        _world.Tap(Menu.panels[0].buyButton.button);

        Assert.Equal((1, 2), (first.GetLevel(), second.GetLevel()));
    }

    [Fact]
    public void At_the_top_level_the_offer_shows_the_value_alone_and_a_closed_button()
    {
        var (state, attribute) = AddBuilding("Factory1", maxLevel: 3);
        // The attribute works on the very state object that `AddBuilding` returned, so a level
        // written here is what the window shows: 10 * 3 = 30, with no next value because 3 is the
        // maximum.
        state.level = 3;
        UIController.Instance.ShowUpgradeMenu(attribute.Get<SimpleBuildingBehavior>());
        _world.Run(0.5f);
        var panel = Menu.panels[0];

        Assert.Equal("30", panel.upgradeFromText.Text);
        Assert.False(panel.upgradeArrow.IsActiveSelf || panel.upgradeToText.Object.IsActiveSelf);
        Assert.Equal("MAX", panel.buyButton.lockPanel.amountText.Text);
        Assert.False(panel.buyButton.button.Interactable || panel.buyButton.buyObject.IsActiveSelf);
        // The building has a single attribute, so the second panel has nothing to show and is
        // hidden.
        Assert.False(Menu.panels[1].Object.IsActiveSelf);
    }

    /// <summary>
    /// The goal is the next multiple of ten above the level, and the slider holds the levels gained
    /// since the last one: 13 aims at 20 with 3 done, 45 at 50 with 5 done. A level of exactly 40
    /// has already passed its milestone and starts at 0 towards 50. At the maximum of 50 no
    /// milestone is left, so the panel is hidden and the row's progress is not compared.
    /// </summary>
    [Theory]
    [InlineData(13, "Lvl20", 3f)]
    [InlineData(45, "Lvl50", 5f)]
    [InlineData(40, "Lvl50", 0f)]
    [InlineData(50, null, 0f)]
    public void A_milestone_formula_shows_the_way_to_the_next_tenth_level(int level, string? text, float progress)
    {
        var (state, attribute) = AddBuilding("Factory1", maxLevel: 50, normalizer: 2.0);
        state.level = level;
        UIController.Instance.ShowUpgradeMenu(attribute.Get<SimpleBuildingBehavior>());
        _world.Run(0.5f);
        var panel = Menu.panels[0];

        Assert.Equal(text != null, panel.milestonePanel.IsActiveSelf);
        if (text != null)
        {
            Assert.Equal((text, "x2", progress), (panel.milestoneLevelText.Text, panel.milestoneFactorText.Text,
                panel.milestoneProgressSlider.Value));
        }
    }

    /// <summary>
    /// The attribute is worth 10 times its level and its upgrade costs 40 coins at any level. The
    /// building is complete before it enters the scene, and the state, at level 1, is set only
    /// after a step. A given `normalizer` becomes the argument `normalizer_base`; the expression
    /// does not use it, so the values stay the same and only the milestone panel depends on it.
    /// With null the argument list is empty.
    /// </summary>
    private (AttributeState State, Attribute Attribute) AddBuilding(
        string name, int maxLevel, double? normalizer = null)
    {
        var holder = new SceneObject(name);
        var attribute = holder.Add(new Attribute
        {
            owner = AttributeOwnerType.Factory1,
            type = AttributeType.SellPrice,
            config = new AttributeConfig
            {
                maxLevel = maxLevel,
                valueFormula = new FormulaConfig
                {
                    expression = "10 * level",
                    arguments = normalizer is { } factor
                        ? [new FormulaArgumentConfig { name = "normalizer_base", value = factor }]
                        : [],
                },
                upgrade = [new AttributeUpgradeConfig
                {
                    type = ResourceType.Coin,
                    amountFormula = new FormulaConfig { expression = "40" },
                }],
            },
        });
        holder.Add(new SimpleBuildingBehavior { attributes = [attribute], localizedName = "Hud/Help" });
        Scene.Add(holder);
        _world.Step();
        var state = new AttributeState { level = 1 };
        attribute.SetState(state);
        return (state, attribute);
    }
}
