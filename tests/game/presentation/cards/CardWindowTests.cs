/*
 * Checks how cards look and upgrade in the card window, its confirmation dialog and the building
 * upgrade window. A test first writes unlocks, levels, copies and currency into the static
 * managers, then shows a view, since the views are filled from that state when they are shown.
 * Taps are mostly followed by half a second of world time so that windows can open or close before
 * anything is read. Give, ShowFace, OpenMenu and UpgradeInMap do the shared setup, and the windows
 * are reached through UIController.Instance.
 */
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Content.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class CardWindowTests : IDisposable
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// The card screens are built into the world through the extra root callback, so CardManager
    /// and the menu are there before a test body starts.
    /// </summary>
    private readonly ScreensWorld _world = new(more: root => CardsBuilder.Build(root));

    public void Dispose() => _world.Dispose();

    private static CardMenu Menu => UIController.Instance.cardMenu;

    private static CardMenuUpgradeConfirmation Dialog => Menu.upgradeConfirmation;

    private static Card CardOf(CardType type) => CardManager.Instance.GetCard(type);

    /// <summary>
    /// Level 3 asks for 6 copies: 3 of them fill half the slider, while 7 keep the true count in
    /// the text but stop the slider at 1.
    /// </summary>
    [Theory]
    [InlineData(3, "3/6", 0.5f, false)]
    [InlineData(7, "7/6", 1f, true)]
    public void A_discovered_card_shows_its_copies_towards_the_next_level(
        long held, string text, float share, bool enough)
    {
        Give(CardType.Factory1, level: 3, copies: held);
        var face = ShowFace(CardType.Factory1);

        Assert.Equal((text, share), (face.progressText.Text, face.progressSlider.Value));
        Assert.Equal(enough ? new Color(0f, 1f, 0f, 1f) : Color.White, face.progressFill.color);
        Assert.Same(enough ? face.upgradeIconSprite : face.cardIconSprite, face.progressImage.sprite);
        Assert.Equal("3", face.lvlText.Text);
        Assert.False(face.lockImage.IsActiveSelf || face.notDiscoveredText.IsActiveSelf);
    }

    [Theory]
    [InlineData(CardType.Factory1, false)]
    [InlineData(CardType.Porter, true)]
    public void Only_a_card_above_common_takes_its_rarity_colour_on_the_bottom_plate(CardType type, bool coloured)
    {
        // Unlocking gives neither level nor copies, so the plate must take its colour even on a
        // card that is not yet found.
        StateManager.SetCardUnlocked(type);
        var face = ShowFace(type);
        var border = CardManager.Instance.GetRarityData(CardOf(type).Rarity).colorBorder;

        Assert.Equal(coloured ? border : Color.White, face.bottomCardImage.color);
    }

    /// <summary>
    /// Both cases are veiled, but for different reasons: true is unlocked with no copy found, false
    /// is still locked. Only the first shows the "not discovered" text.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_card_not_yet_found_is_veiled_and_only_an_unlocked_one_says_so(bool unlocked, bool saysSo)
    {
        if (unlocked)
        {
            StateManager.SetCardUnlocked(CardType.Waiter);
        }

        var face = ShowFace(CardType.Waiter);

        Assert.True(face.lockImage.IsActiveSelf);
        Assert.Equal(saysSo, face.notDiscoveredText.IsActiveSelf);
        Assert.False(face.lvlText.Object.IsActiveSelf || face.progressSlider.Object.IsActiveSelf);
    }

    [Fact]
    public void A_granted_card_counts_its_copies_in_full_and_a_resource_is_abbreviated()
    {
        var slot = Menu.panels[0].cards[0];
        // The same slot is shown twice, first with a card and then with a resource, so the second
        // Show has to switch off what the first switched on.
        slot.Show(new RewardEntry { Card = CardOf(CardType.Hunter), Amount = 1500 }, showAmount: true);
        Assert.Equal("1500", slot.bottomText.Text);
        Assert.True(slot.complexCardView.Object.IsActiveSelf && slot.bottomTab.IsActiveSelf);

        var coins = new RewardData { rewardName = "Resources/Coin", colorTheme = new RewardColorTheme() };
        slot.Show(new RewardEntry { Data = coins, Amount = 1500 }, showAmount: true);
        var simple = slot.simpleCardView;
        // The same 1500 reads "1500" for a card and "1.50K" for a resource, so the two branches
        // must not share one formatter.
        Assert.Equal("1.50K", simple.resourceText.Text);
        Assert.False(simple.resourceImage.Object.IsActiveSelf);
        Assert.False(slot.complexCardView.Object.IsActiveSelf || slot.bottomTab.IsActiveSelf);
        Assert.False(slot.cardButton.Enabled);
    }

    [Fact]
    public void The_window_groups_the_cards_and_only_unlocked_ones_open_their_upgrade()
    {
        Give(CardType.Cashier, level: 1, copies: 1);
        StateManager.SetCardUnlocked(CardType.Waiter);
        OpenMenu();

        // Group 0 holds found cards, group 1 unlocked ones without a copy, and group 2 the locked
        // rest. A further locked card in the catalogue would change the 8.
        Assert.Equal(["Cashier"], Shown(0));
        Assert.Equal(["Waiter"], Shown(1));
        Assert.Equal(8, Shown(2).Length);
        Assert.False(Menu.panels[2].cards[0].cardButton.Interactable);

        _world.Tap(Menu.panels[1].cards[0].cardButton);
        _world.Run(0.5f);
        Assert.True(Dialog.Object.IsActiveSelf);
        // A card that is unlocked but not found still opens its dialog, only without an upgrade
        // button.
        Assert.False(Dialog.upgradeButton.Object.IsActiveSelf);
    }

    [Fact]
    public void Each_upgrade_shows_its_note_and_the_window_is_filled_again_once_the_dialog_closes()
    {
        Give(CardType.Factory1, level: 1, copies: 5);
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 100);
        OpenMenu();
        _world.Tap(Menu.panels[0].cards[0].cardButton);
        _world.Run(0.5f);
        // Level 1 has no bonus yet, so there is nothing to upgrade from: the left value and the
        // arrow are hidden and only the gain is shown.
        Assert.False(Dialog.upgradeFromText.Object.IsActiveSelf || Dialog.upgradeArrow.IsActiveSelf);
        Assert.Equal("+10%", Dialog.upgradeToText.Text);

        _world.Tap(Dialog.upgradeButton);
        _world.Run(0.5f);
        var note = Dialog.upgradeNotification;
        Assert.True(note.Object.IsActiveSelf);
        Assert.Equal(("+10%", "2"), (note.incomeText.Text, note.cardView.complexCardView.lvlText.Text));
        Assert.Equal(("+10%", "+20%"), (Dialog.upgradeFromText.Text, Dialog.upgradeToText.Text));
        // The first upgrade took 2 of the 5 copies, and the next needs 4. The remaining 3 fall
        // short, which turns the price red and leaves the button visible but disabled.
        Assert.Equal(("3/4", Red), (Dialog.cardPricePanel.amountText.Text, Dialog.cardPricePanel.amountText.color));
        Assert.True(Dialog.upgradeButton.Object.IsActiveSelf);
        Assert.False(Dialog.upgradeButton.Interactable);

        _world.Tap(note.closeButton!);
        _world.Run(0.5f);
        _world.Tap(Dialog.closeButton!);
        _world.Run(0.5f);
        // The upgrade cost 20 of the 100 popcorn. Balance and level are read from the menu behind
        // the dialog, which proves that closing the dialog refilled it.
        Assert.Equal("80", Menu.balancePanel.itemPanels[0].amountText.Text);
        Assert.Equal("2", Menu.panels[0].cards[0].complexCardView.lvlText.Text);
    }

    [Fact]
    public async Task The_dialog_answers_whether_the_card_was_upgraded()
    {
        var card = Give(CardType.Porter, level: 1, copies: 10);
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 100);

        var untouched = Dialog.Confirm(card);
        _world.Run(0.5f);
        _world.Tap(Dialog.closeButton!);
        _world.Run(0.5f);
        var upgraded = Dialog.Confirm(card);
        _world.Run(0.5f);
        _world.Tap(Dialog.upgradeButton);
        _world.Tap(Dialog.upgradeNotification.closeButton!);
        _world.Run(0.5f);
        _world.Tap(Dialog.closeButton!);

        // Checked before the awaits because nothing would advance the world during them: an
        // unfinished answer would hang the test instead of failing it.
        Assert.True(untouched.IsCompletedSuccessfully && upgraded.IsCompletedSuccessfully);
        Assert.False(await untouched);
        Assert.True(await upgraded);
    }

    [Fact]
    public void At_the_top_level_the_dialog_shows_what_the_card_gives_now_and_nothing_of_a_next_level()
    {
        var card = Give(CardType.Hunter, level: CardCatalogue.MaxLevel, copies: 500);
        // Copies and popcorn are plentiful, so only the level cap can be what disables the button.
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 100_000);

        Dialog.Confirm(card);
        _world.Run(0.5f);

        Assert.Equal("+90%", Dialog.upgradeFromText.Text);
        Assert.True(Dialog.upgradeFromText.Object.IsActiveSelf);
        Assert.False(Dialog.upgradeArrow.IsActiveSelf || Dialog.upgradeToText.Object.IsActiveSelf);
        Assert.False(Dialog.cardPricePanel.Object.IsActiveSelf || Dialog.popcornPricePanel.Object.IsActiveSelf);
        Assert.True(Dialog.upgradeButton.Object.IsActiveSelf);
        Assert.False(Dialog.upgradeButton.Interactable);
    }

    [Fact]
    public void A_dialog_opened_again_while_it_closes_shows_the_new_card_and_upgrades_it_once()
    {
        var first = Give(CardType.Factory1, level: 1, copies: 50);
        var second = Give(CardType.Porter, level: 1, copies: 50);
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 1000);
        Dialog.Confirm(first);
        _world.Run(0.5f);

        // No time runs between this tap and the next Confirm, so the second card arrives while the
        // dialog is still closing for the first.
        _world.Tap(Dialog.closeButton!);
        var answer = Dialog.Confirm(second);
        _world.Run(0.5f);
        Assert.Equal("Cards/PorterCard", Dialog.windowTitleText.Get<LocalizedText>().Term);

        _world.Tap(Dialog.upgradeButton);
        // A handler left from the first card would raise it to 2, and one subscribed twice would
        // take the second card to 3.
        Assert.Equal((1, 2), (first.GetLevel(), second.GetLevel()));
        // The dialog is still open for the second card, so the end of the first closing must not
        // have answered for it.
        Assert.False(answer.IsCompleted);
    }

    [Fact]
    public void The_upgrade_window_shows_its_buildings_card_and_reads_it_again_after_an_upgrade_there()
    {
        var card = Give(CardType.Factory1, level: 1, copies: 5);
        ResourcesManager.SetAmount(ResourceType.CardPopcorn, 100);
        var building = UpgradeInMap(card);
        var window = UIController.Instance.upgradeMenu;
        UIController.Instance.ShowUpgradeMenu(building);
        _world.Run(0.5f);
        Assert.Equal("100", window.attributePanels[0].attributeValueText.Text);

        _world.Tap(window.cardView.cardButton);
        _world.Run(0.5f);
        _world.Tap(Dialog.upgradeButton);
        _world.Tap(Dialog.upgradeNotification.closeButton!);
        _world.Run(0.5f);
        _world.Tap(Dialog.closeButton!);
        _world.Run(0.5f);

        // The formula gives 100, and a level 2 card adds 10%, hence 110. The window stayed open
        // under the dialog, so it must have read the attribute again.
        Assert.Equal("110", window.attributePanels[0].attributeValueText.Text);
        Assert.Equal("2", window.cardView.complexCardView.lvlText.Text);

        // Shown over the window that still displays the first building, so its card has to be
        // cleared away for a building without one.
        UIController.Instance.ShowUpgradeMenu(UpgradeInMap(card: null));
        Assert.False(window.cardView.Object.IsActiveSelf);
    }

    /// <summary>
    /// Writes straight into the state without any payment or reward, so call it before the view
    /// under test is shown.
    /// </summary>
    private static Card Give(CardType type, int level, long copies)
    {
        StateManager.SetCardUnlocked(type);
        StateManager.SetCardLevel(type, level);
        StateManager.SetCardCount(type, copies);
        return CardOf(type);
    }

    /// <summary>The types of the cards that a group shows, read from their title terms.</summary>
    private static string[] Shown(int group) =>
        [.. Menu.panels[group].cards.Where(view => view.Object.IsActiveSelf).Select(TypeOf)];

    /// <summary>
    /// "Cards/PorterCard" becomes "PorterCard" and then "Porter". The prefix has to go first:
    /// removing "Card" first would leave "s/Porter".
    /// </summary>
    private static string TypeOf(CardView view) =>
        view.complexCardView.titleText.Get<LocalizedText>().Term.Replace("Cards/", "").Replace("Card", "");

    /// <summary>
    /// Borrows the first slot of the first group and fills it directly, so a face can be checked
    /// without opening the menu or passing through its grouping.
    /// </summary>
    private ComplexCardView ShowFace(CardType type)
    {
        var view = Menu.panels[0].cards[0];
        view.Show(CardOf(type));
        return view.complexCardView;
    }

    private void OpenMenu()
    {
        UIController.Instance.ShowCardMenu();
        _world.Run(0.5f);
    }

    /// <summary>
    /// Builds a one-attribute building whose owner matches the Factory1 card, so that the card's
    /// bonus reaches the price. The object is complete before it enters the scene, and one Step
    /// runs before it is handed back. A null card gives a building without one.
    /// </summary>
    private Buildings.BuildingBehavior UpgradeInMap(Card? card)
    {
        var holder = new SceneObject("Factory1");
        var price = holder.AddChild("SellPrice").Add(new Attributes.Attribute
        {
            owner = Attributes.AttributeOwnerType.Factory1,
            type = Attributes.AttributeType.SellPrice,
            config = new User.Configs.AttributeConfig
            {
                maxLevel = 3,
                valueFormula = new User.Configs.FormulaConfig { expression = "100" },
            },
        });
        var building = holder.Add(new Buildings.Environment.SimpleBuildingBehavior
        {
            attributes = [price],
            localizedName = "Hud/Help",
            card = card,
        });
        Scene.Add(holder);
        _world.Step();
        return building;
    }
}
