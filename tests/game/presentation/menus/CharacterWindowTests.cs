/*
 * Checks the character upgrade window, its notification dot and the level-up popup in a full
 * running game. The constructor waits for the player, then each test sets currency or level in the
 * static state, opens a window and runs the game before reading it. The list shows its levels
 * through a pool of rows, so Rows looks only at active ones and reads level and colour back from
 * what is drawn.
 */
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class CharacterWindowTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    /// <summary>
    /// The tests read levels and prices from PlayerBehavior, so none may start before the player is
    /// initialized.
    /// </summary>
    public CharacterWindowTests() => _game.RunUntil(() => PlayerBehavior.Initialized);

    public void Dispose() => _game.Dispose();

    private static CharacterUpgradeMenu Menu => UIController.Instance.characterUpgradeMenu;

    private static int Tiers => PlayerBehavior.CharacterLevel.Levels.Length;

    /// <summary>The rows in view: each one's level, and whether it is drawn in the reached colour.</summary>
    private static IEnumerable<(int Level, bool IsOpened)> Rows => Menu.pool
        .Where(row => row.Object.IsActive)
        .Select(row => (int.Parse(row.levelText.Text), row.backImage.color == Menu.openedColor));

    [Fact]
    public void A_new_player_is_offered_level_one_with_every_row_closed_and_the_list_at_its_bottom()
    {
        _game.Press(UIController.Instance.characterUpgradeButton.button);
        _game.Run(1f);

        Assert.True(Menu.Object.IsActive && PauseHandler.IsPaused);
        Assert.Equal(Tiers, PlayerBehavior.CharacterLevel.config.maxLevel);
        Assert.DoesNotContain(Rows, row => row.IsOpened);
        var offer = Menu.upgradePanel;
        Assert.Equal(("Level: 1", "12", "16"), Values(offer));
        Assert.False(offer.buyButton.button.Interactable);

        // The row above level 1 at the top edge leaves level 1 in the lower half of the view.
        var content = Menu.scrollRect.content;
        // The highest level comes first, so level L starts (Tiers - L) rows down and level 2
        // starts at Tiers - 2. The last argument allows a difference of 1 in the position.
        Assert.Equal(Menu.itemHeight * (Tiers - 2), content.AnchoredPosition.Y, 1f);
        Assert.Contains(Rows, row => row.Level == 1);
    }

    [Fact]
    public void Each_bought_level_opens_its_row_moves_the_offer_on_and_the_red_dot_follows_the_energy()
    {
        var dot = UIController.Instance.characterUpgradeButton.notification;
        var track = PlayerBehavior.CharacterLevel;
        // The exact cost of three levels: the energy must end at 0, which is also what puts the
        // dot out.
        var prices = Enumerable.Range(1, 3).Sum(level => track.GetUpgradePrice(level)[0].amount);
        ResourcesManager.Add(ResourceType.UpgradeEnergy, prices);
        _game.Step(2);
        Assert.True(dot.IsActiveSelf);

        _game.Press(UIController.Instance.characterUpgradeButton.button);
        for (var i = 0; i < 3; i++)
        {
            // Run before each press, so the window has opened, or has taken in the last purchase,
            // by the time the button is needed.
            _game.Run(0.6f);
            _game.Press(Menu.upgradePanel.buyButton.button);
        }

        _game.Run(1f);
        Assert.Equal((3, 0L), (StateManager.CharacterLevel, ResourcesManager.GetAmount(ResourceType.UpgradeEnergy)));
        // Levels 3 and 4 are the border between open and closed rows. Without these two checks
        // Assert.All could pass on a view that shows only one side, or no rows.
        Assert.Contains(Rows, row => row.Level == 3);
        Assert.Contains(Rows, row => row.Level == 4);
        Assert.All(Rows, row => Assert.Equal(row.Level <= 3, row.IsOpened));
        var offer = Menu.upgradePanel;
        Assert.Equal(("Level: 4", "100", "125"), Values(offer));
        Assert.False(dot.IsActiveSelf);
    }

    [Fact]
    public void At_the_last_level_there_is_no_offer()
    {
        // Set before Show and without buying, so the window first fills with the last level
        // already reached.
        StateManager.CharacterLevel = Tiers;

        UIController.Instance.characterUpgradeMenu.Show();
        _game.Run(1f);

        Assert.False(Menu.upgradePanel.Object.IsActive);
        Assert.Contains(Rows, row => row.Level == Tiers);
        Assert.All(Rows, row => Assert.True(row.IsOpened));
    }

    [Fact]
    public void An_open_window_is_written_out_again_in_a_new_language()
    {
        var languages = Localization.Languages;
        Menu.Show();
        _game.Run(1f);

        Localization.Current = languages.Single(language => language.Code == "ru");
        try
        {
            _game.Step(2);
            Assert.Equal("Уровень: 1", Menu.upgradePanel.levelText.Text);
            Assert.Contains(Menu.pool, row => row.Object.IsActive && row.modifierText.Text.StartsWith("Вместимость"));
        }
        finally
        {
            // The language is static and would outlast this test, so it is put back even when an
            // assertion fails.
            Localization.Current = languages[0];
        }
    }

    [Fact]
    public void The_rows_are_refilled_only_when_the_first_row_in_view_changes()
    {
        Menu.Show();
        _game.Run(1f);
        var content = Menu.scrollRect.content;
        var top = Menu.pool[0];
        var shown = top.levelText.Text;
        var height = Menu.itemHeight;

        // A shift of 0.3 of a row must leave the first pooled row alone; the next move brings the
        // total to 1.3 rows, which must give it another level.
        content.AnchoredPosition = content.AnchoredPosition with { Y = content.AnchoredPosition.Y - height * 0.3f };
        _game.Step(2);
        Assert.Equal(shown, top.levelText.Text);

        content.AnchoredPosition = content.AnchoredPosition with { Y = content.AnchoredPosition.Y - height };
        _game.Step(2);
        Assert.NotEqual(shown, top.levelText.Text);
    }

    [Fact]
    public void A_level_up_opens_the_popup_with_the_rewards_it_granted()
    {
        var level = PlayerBehavior.PlayerLevel;
        // Read before the stars are added: afterwards Level has moved on and would name the
        // rewards of the next level.
        var granted = level.GetRewards(level.Level);
        ResourcesManager.Add(ResourceType.Star, level.GetStarRequired());
        var popup = UIController.Instance.LevelUpPopup;
        // Has to exist before the game runs on, or the popup's sound would be missed.
        var sounds = new SoundLog();

        _game.RunUntil(() => popup.Object.IsActive, seconds: 3f);

        Assert.True(PauseHandler.IsPaused);
        Assert.Contains(nameof(Sound.LevelUp), sounds.Names);
        Assert.Equal("2", popup.levelText.Text);
        // Compares whole sequences, so the number of cells and their order must match the granted
        // rewards too.
        Assert.Equal(
            granted.Select(reward => reward.amount.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            popup.rewardCells.Select(cell => cell.descriptionText.Text));
        Assert.Equal(granted[0].amount, ResourcesManager.GetAmount(ResourceType.UpgradeEnergy));
    }

    private static (string, string, string) Values(UpgradeMenuPanel offer) =>
        (offer.levelText.Text, offer.upgradeFromText.Text, offer.upgradeToText.Text);
}
