/*
 * Fills a building's upgrade window and carries out the upgrades bought in it. Show, enabling, a
 * wallet change, a purchase and a confirmed card dialog lead to SetMenu, which rewrites the whole
 * window from the current building. SetBaseMenu fills the card and the panels and renews the click
 * handlers, then SetOutput replaces the description for buildings that have an output. A press on
 * a price goes to OnUpgradeButtonClicked, which checks again, upgrades and refills.
 */
using System.Globalization;
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.UpgradeCleaner;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI.Effects;
using Attribute = Quorvane.Vellomar.Attributes.Attribute;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// A building's upgrades: its card, the value of every upgradable attribute, and an offer of each one's next level.
/// It is filled on every show and whenever the wallet changes, and asks the wallet again when a price is pressed.
/// The card opens its upgrade dialog.
/// </summary>
public sealed class UpgradeMenu : BaseWindow
{
    private const int MilestoneStep = 10;

    public required Label buildingText;
    public required CardView cardView;
    public required UiImage outputResourceImage;
    public required Label outputResourceText;

    /// <summary>At least as many as a building has upgradable attributes; the rest are hidden.</summary>
    public required AttributePanel[] attributePanels;
    /// <summary>
    /// Filled from the same list as attributePanels, so an index means the same attribute in both.
    /// </summary>
    public required UpgradeMenuPanel[] panels;
    public required CardMenuUpgradeConfirmation upgradeConfirmation;

    /// <summary>
    /// Click handlers of the current fill. They are kept apart from the inherited subscriptions
    /// because a refill drops them, while the wallet subscription has to survive it.
    /// </summary>
    private readonly Subscriptions _upgradeSubscriptions = new();
    private BuildingBehavior? _building;

    public BuildingBehavior? Building => _building;

    public void Show(BuildingBehavior building)
    {
        // Set before the window is shown, so that a fill from OnEnable already uses the new
        // building. The SetMenu below covers a window that was open already, where showing it
        // again does not enable it anew.
        _building = building;
        base.Show();
        SetMenu();
    }

    public override void Hide()
    {
        // The burst is started on one of this menu's buttons, so it is stopped when the menu goes.
        UIEffectManager.Instance?.StopEffect(UIEffectType.CoinsBurst);
        base.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Added on each enabling, because the view ends its subscriptions when it is disabled.
        subscriptions.Add(EventBus.Subscribe<ResourceChanged>(_ => SetMenu()));
        SetMenu();
    }

    private void SetMenu()
    {
        // The window can be enabled before a building was given; there is nothing to fill then.
        if (_building == null)
        {
            return;
        }

        // Has to run first: it hides the output image and writes the building's description, and
        // SetOutput then overwrites both. Other kinds of building keep the description.
        SetBaseMenu(_building);
        if (_building is FactoryBuildingBehavior factory)
        {
            SetOutput(factory.Recipe.config.output);
        }
        else if (_building is UpgradeCleanerBuildingBehavior)
        {
            SetOutput(ResourceType.CleaningEnergy);
        }
    }

    private void SetOutput(ResourceType type)
    {
        var record = ResourcesManager.GetResourceData(type);
        outputResourceImage.sprite = record.Icon;
        outputResourceImage.Object.SetActive(true);
        outputResourceText.SetLocalizedText(record.TitleTerm);
    }

    private void SetBaseMenu(BuildingBehavior building)
    {
        // Taken once as an array, so that both fills and the click loop below agree on which
        // attribute an index stands for.
        var attributes = building.Attributes.Where(attribute => attribute.IsUpgradable()).ToArray();
        cardView.Show(building.Card);

        // A building that has no card, such as the cleaner station, gives its room to the rest.
        cardView.SetActive(building.Card != null);
        buildingText.SetLocalizedText(building.BuildingName);
        outputResourceImage.Object.SetActive(false);
        outputResourceText.SetLocalizedText(building.BuildingDesc);
        attributePanels.SetItems(attributes, SetAttributePanel);
        panels.SetItems(attributes, SetUpgradePanel);

        // Without this, each wallet change would add another handler to the same button, and one
        // press would buy several levels.
        _upgradeSubscriptions.UnsubscribeAll();
        for (var i = 0; i < Math.Min(panels.Length, attributes.Length); i++)
        {
            // Locals of the loop body, because the handler runs after the loop and a captured i
            // would have moved on by then.
            var (panel, attribute) = (panels[i], attributes[i]);
            _upgradeSubscriptions.Add(panel.buyButton.SubscribeOnClick(() => OnUpgradeButtonClicked(panel, attribute)));
        }

        if (building.Card is { } card)
        {
            _upgradeSubscriptions.Add(cardView.SubscribeOnClick(() => OnCardViewClicked(card)));
        }
        else
        {
            cardView.DisableClick();
        }
    }

    private static void SetAttributePanel(AttributePanel panel, Attribute attribute)
    {
        panel.attributeImage.sprite = attribute.Icon;
        panel.attributeValueText.SetNonLocalizedText(attribute.GetValueString());
    }

    private static void SetUpgradePanel(UpgradeMenuPanel panel, Attribute attribute)
    {
        var (level, max) = (attribute.GetLevel(), attribute.GetMaxLevel());
        panel.upgradeText.SetLocalizedText(attribute.TitleTerm);
        panel.upgradeImage.sprite = attribute.Icon;
        // The short word for a level, in the player's language, before the number.
        panel.levelText.SetNonLocalizedText(
            string.Format(CultureInfo.InvariantCulture, "{0} {1}", TermKeys.Attributes.LevelShort, level));
        panel.upgradeFromText.SetNonLocalizedText(attribute.GetValueString(level, useModifiers: true));
        // At the top level there is no next value, so the arrow and the right-hand number go.
        panel.upgradeArrow.SetActive(level < max);
        panel.upgradeToText.Object.SetActive(level < max);
        var button = panel.buyButton;
        if (level < max)
        {
            panel.upgradeToText.SetNonLocalizedText(attribute.GetValueString(level + 1, useModifiers: true));
            if (attribute.IsUpgradeLocked(out var reason))
            {
                // The lock only changes what the button shows, so pressing is switched off
                // separately.
                button.SetLock(reason ?? "");
                button.SetInteractable(false);
            }
            else
            {
                var price = attribute.GetUpgradePrice();
                panel.SufficientBalance = CanPay(price);
                button.SetPrice(price);
                // Stays pressable even when the wallet falls short, so that the press reaches the
                // handler and plays the refusal sound.
                button.SetInteractable(true);
            }
        }
        else
        {
            button.SetInteractable(false);
            button.SetLock(TermKeys.InGame.Max);
        }

        SetNormalizerPanel(panel, attribute);
    }

    /// <summary>Shows the way to the next tenth level, and the factor that it brings.</summary>
    private static void SetNormalizerPanel(UpgradeMenuPanel panel, Attribute attribute)
    {
        var factor = attribute.GetNormalizer();
        // A factor of 1 or less changes nothing, so such an attribute shows no milestone.
        if (factor > 1.0)
        {
            var (level, max, offset) = (attribute.GetLevel(), attribute.GetMaxLevel(), attribute.GetNormalizerOffset());
            // With an offset of 0, level 13 gives (1 + 1) * 10 = 20 and a slider value of 3. Level
            // 20 already aims at 30, with the slider back at 0.
            var next = (int)((Math.Floor(level / (double)MilestoneStep) + 1.0) * MilestoneStep + offset);
            // With a maximum of 25, level 20 would aim at 30, which cannot be reached, so the
            // panel is hidden below.
            if (next <= max)
            {
                panel.milestonePanel.SetActive(true);
                panel.milestoneProgressSlider.Value = (float)(level + offset) % MilestoneStep;
                panel.milestoneProgressSlider.Object.SetActive(true);
                panel.milestoneLevelText.SetNonLocalizedText(
                    string.Format(CultureInfo.InvariantCulture, "Lvl{0}", next));
                panel.milestoneFactorText.SetNonLocalizedText(
                    string.Format(CultureInfo.InvariantCulture, "x{0}", factor));
                panel.milestoneFactorImage.Object.SetActive(true);
                return;
            }
        }

        panel.milestonePanel.SetActive(false);
    }

    /// <summary>
    /// Every entry has to be covered; an empty price counts as payable.
    /// </summary>
    private static bool CanPay(ResourcesList price) =>
        price.All(entry => ResourcesManager.HasAmount(entry.type, entry.amount));

    private async Task OnCardViewClicked(Card card)
    {
        if (await upgradeConfirmation.Confirm(card))
        {
            SetMenu();
        }
    }

    /// <summary>The wallet may have changed since the panel was filled, so it is asked again now.</summary>
    private void OnUpgradeButtonClicked(UpgradeMenuPanel panel, Attribute attribute)
    {
        // Level and lock are tested before the price, so the price is not asked for an attribute
        // that cannot be upgraded.
        var canUpgrade = attribute.GetLevel() < attribute.GetMaxLevel() && !attribute.IsUpgradeLocked(out _);
        panel.SufficientBalance = canUpgrade && CanPay(attribute.GetUpgradePrice());
        // Also true at the top level or under a lock, since the flag was set to false for those
        // above.
        if (!panel.SufficientBalance)
        {
            SoundManager.InstanceOrNull?.PlaySound(Sound.InsufficientFunds);
            return;
        }

        attribute.Upgrade();
        // Shows the new level without relying on a wallet event. It also replaces the handler now
        // running, which goes on with the panel and attribute it captured.
        SetMenu();
        SoundManager.InstanceOrNull?.PlaySound(Sound.ButtonBuy);
        UIEffectManager.Instance?.PlayEffect(UIEffectType.CoinsBurst, panel.buyButton.Transform);
    }
}
