/*
 * Plays the rating prompt in a launched game: a store's own review sheet, the star window used
 * when no store can review, and the settings button that opens a store page. Start comes first in
 * every test; it writes the services' script, launches the game, waits for the map and then
 * records the rate_us_shown events in _shown. SettingsManager.IsRateUsDisabled is the saved flag
 * that stops the automatic prompt, while the other two ways in ignore it.
 */
using Quorvane.Vellomar.Analytics;
using Quorvane.Vellomar.Offline;
using Quorvane.Vellomar.RateUs;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class ReviewTests : IDisposable
{
    private const string StorePage = "https://store.example/?id=quorvane.vellomar";

    private readonly TestGame _game = new();
    private readonly List<string> _shown = [];

    public void Dispose() => _game.Dispose();

    private static UIController Hud => UIController.Instance;

    private static RatingSheet? Sheet => Scene.Find<RatingSheet>();

    /// <param name="calls">The "calls" section of the services' script.</param>
    private void Start(string calls = "{}", string installer = "", string page = StorePage)
    {
        // Three dollar signs make triple braces the mark for inserted values, so the single and
        // double braces of the JSON stay as they are.
        File.WriteAllText(_game.PathOf(ServiceScript.FileName), $$$"""
            {"host":{"installer":"{{{installer}}}","regionalCatalog":"https://regional.example/app/",
            "games":{"vellomar":"{{{page}}}"}},"calls":{{{calls}}}}
            """);
        // Written before the launch, so that the game already finds it when it starts.
        SeenStory.Write();
        _game.Launch();
        _game.RunUntil(() => Game.MapManager.InstanceOrNull is { IsLoaded: true });
        EventBus.Subscribe<AnalyticsEvent>(sent =>
        {
            if (sent.name == "rate_us_shown")
            {
                // The values are joined without their names, which gives entries such as "once
                // native_gorvik".
                _shown.Add(string.Join(' ', sent.parameters.Select(parameter => parameter.value)));
            }
        });
    }

    /// <summary>
    /// The first two rows show the installer deciding which store is asked first. The last two make
    /// that store's call fail: the other store's sheet appears, the event names the store that was
    /// really shown, and one failure is recorded.
    /// </summary>
    [Theory]
    [InlineData("{}", "", "Stores/GeneralStore", "once native_gorvik", 0)]
    [InlineData("{}", "rostrel.store", "Stores/RegionalStore", "once native_rostrel", 0)]
    [InlineData("""{"review.general.request":{"fail":1}}""", "", "Stores/RegionalStore", "once native_rostrel", 1)]
    [InlineData("""{"review.regional.launch":{"fail":1}}""", "rostrel.store", "Stores/GeneralStore", "once native_gorvik", 1)]
    public void The_prompt_tries_the_installing_store_first_and_then_the_other(
        string calls, string installer, string store, string shown, int errors)
    {
        Start(calls, installer);

        RateUsManager.ShowOnce();
        _game.RunUntil(() => Sheet != null);
        Assert.Equal(store, Sheet!.Object.FindInChildren<LocalizedText>()!.Term);
        // Turning the sheet down still uses up the prompt: the flag is set and no thank-you window
        // follows.
        _game.Press(Sheet.NotNowButton);
        _game.Run(1f);

        Assert.Equal([shown], _shown);
        Assert.True(SettingsManager.IsRateUsDisabled);
        Assert.False(Hud.rateUsCompleteMenu.Object.IsActive);
        Assert.Equal(errors, _game.TakeFailures().Count);

        // The flag is set now, so this call must bring up no sheet and send no second event.
        RateUsManager.ShowOnce();
        _game.Run(1f);
        Assert.Null(Sheet);
        Assert.Single(_shown);
    }

    [Fact]
    public void When_neither_store_can_review_the_game_asks_for_stars_itself()
    {
        // The two stores fail at different stages, one in its setup and one at launch, and the
        // game must come through both to its own star window. One failure is recorded for the two.
        Start("""{"review.regional.setup":{"fail":1},"review.general.launch":{"fail":1}}""");

        RateUsManager.ShowOnce();
        _game.Run(1f);

        Assert.True(Hud.rateUsMenu.Object.IsActive);
        // Showing the star window sends no event and leaves the flag unset, since the player has
        // not rated yet.
        Assert.Empty(_shown);
        Assert.False(SettingsManager.IsRateUsDisabled);
        Assert.Single(_game.TakeFailures());
    }

    [Theory]
    [InlineData("", StorePage, "menu store_url_gorvik", StorePage)]
    [InlineData("rostrel.store", StorePage, "menu store_url_rostrel", "https://regional.example/app/quorvane.vellomar")]
    [InlineData("", "", "menu store_url_gorvik", null)]
    public void The_settings_button_opens_the_store_page_even_after_a_prompt(
        string installer, string page, string shown, string? opened)
    {
        Start(installer: installer, page: page);
        // The flag holds back ShowOnce but must not disable the button.
        SettingsManager.IsRateUsDisabled = true;
        Hud.settingsMenu.Show();
        _game.Run(0.5f);

        _game.Press(Hud.settingsMenu.rateUsButton);
        _game.Run(0.3f);
        // The thank-you window comes a little after the press: it is not up at 0.3 s but is by 0.8
        // s.
        Assert.False(Hud.rateUsCompleteMenu.Object.IsActive);
        _game.Run(0.5f);

        Assert.True(Hud.rateUsCompleteMenu.Object.IsActive);
        Assert.Equal([shown], _shown);
        // Where no link is expected, the event and the thank-you window must still have come.
        Assert.Equal(opened == null ? [] : [opened], _game.OpenedLinks);
    }

    [Fact]
    public void The_star_window_asks_for_a_star_and_sends_only_high_ratings_to_the_store()
    {
        Start();
        var menu = Hud.rateUsMenu;
        Hud.ShowRateUsMenu();
        _game.Run(0.5f);
        Assert.All(menu.stars, star => Assert.Same(menu.unlitStar, star.targetImage!.sprite));

        // No star is chosen yet, so the press raises an alert and leaves the window open.
        _game.Press(menu.rateButton);
        Assert.True(menu.Object.IsActive);
        Assert.True(UI.Popups.DefaultAlert.Instance.Object.IsActive);
        UI.Popups.DefaultAlert.Instance.Hide();
        _game.Run(0.5f);

        // The later press wins even when it is lower: after the third star and then the first, one
        // star is lit.
        _game.Press(menu.stars[2]);
        _game.Press(menu.stars[0]);
        Assert.Equal([true, false, false, false, false], menu.stars.Select(star => star.targetImage!.sprite == menu.litStar));
        _game.Press(menu.rateButton);
        _game.Run(0.5f);
        Assert.True(Hud.rateUsCompleteMenu.Object.IsActive);
        // One star earns thanks but opens no page.
        Assert.Empty(_game.OpenedLinks);
        Hud.rateUsCompleteMenu.Hide();
        _game.Run(0.5f);
        Assert.False(menu.Object.IsActive);
        Assert.True(SettingsManager.IsRateUsDisabled);

        // Opening the window directly works although the flag has just been set.
        Hud.ShowRateUsMenu();
        _game.Run(0.5f);
        _game.Press(menu.stars[4]);
        _game.Press(menu.rateButton);
        _game.Run(1f);
        Assert.Equal([StorePage], _game.OpenedLinks);
        // A single entry after two ratings shows that the low one sent no event.
        Assert.Equal(["menu store_url_gorvik"], _shown);
    }
}
