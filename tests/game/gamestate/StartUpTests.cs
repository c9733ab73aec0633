/*
 * Launches the game as a player would and checks what comes out: loading progress, log lines, the
 * scene reached, saved files and opened links. A test that needs a special file writes it through
 * PathOf before calling Launch, because the launch reads it. The TestGame is an instance field, so
 * xUnit gives every case its own and disposes of it afterwards. TakeFailures supplies the logged
 * errors, which lets a test demand an exact number of them.
 */
using Quorvane.Vellomar.Ads;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Loading;
using Quorvane.Vellomar.User;
using Quorvane.Vellomar.User.Qualities;

namespace Quorvane.Vellomar.Tests;

public sealed class StartUpTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_first_launch_reports_its_progress_and_opens_the_first_map()
    {
        var progress = new List<float>();
        // Subscribed ahead of Launch, since the events are raised while it runs and a later
        // handler would miss the first values.
        EventBus.Subscribe<LoadingProgressChanged>(changed => progress.Add(changed.progress));

        _game.Launch();

        Assert.Equal([0.05f, 0.1f, 0.45f, 0.55f, 0.6f, 0.65f, 0.75f, 0.8f, 1f], progress);
        // Keeps the loader's own lines, leaves out its progress lines and cuts the prefix, so the
        // order of the four steps is checked whatever else is logged.
        Assert.Equal(
            ["production mode", "game installed 1.0.0", "empty state loaded", "embedded config loaded"],
            _game.Messages
                .Where(line => line.StartsWith("GameLoader: ") && !line.Contains("progress"))
                .Select(line => line["GameLoader: ".Length..]));
        Assert.Equal(("0 map", "AdsManager[ProductionMode]"), (Scene.Name, AdsManager.Instance.Object.Name));
        Assert.EndsWith(
            """Z","version":"1.0.0","fps":60,"music":true,"sound":true,"vibration":true,"notification":true,"""
                + "\"isRateUsDisabled\":false}",
            File.ReadAllText(_game.PathOf("settings.brimble")));
    }

    [Fact]
    public void A_second_launch_opens_the_saved_map_with_the_saved_settings()
    {
        _game.Launch();
        StateManager.Scene = SceneType.Map2;
        SettingsManager.Quality = Quality.Low;
        SettingsManager.Fps = 30;

        // The map, quality and frame rate set above must survive on disk for the checks below to
        // pass.
        _game.Restart();

        Assert.Equal(("2 map", 30, false), (Scene.Name, _game.App.TargetFrameRate, SettingsManager.IsFirstLaunch));
        Assert.Equal(DetailLevel.Low, GraphicsSettings.Current.Level);
    }

    [Fact]
    public void A_map_opened_directly_saves_no_progress()
    {
        _game.Launch(map: 3);
        _game.App.Quit();

        Assert.Equal((SceneType.Map3, "AdsManager[TestMode]"), (StateManager.Scene, AdsManager.Instance.Object.Name));
        // The pattern also catches a temporary file or a copy set aside, not just the save itself.
        Assert.Empty(Directory.GetFiles(_game.PathOf(""), "state*"));
    }

    [Theory]
    [InlineData("config.brimble", "{")]
    [InlineData("config.brimble", "null")]
    [InlineData("settings.brimble", "null")]
    [InlineData("settings.brimble.tmp/in-the-way", "")]
    [InlineData("services.json", """{"host":{"analyticsKey":"secret","platform":"secret"}}""")]
    public void A_faulty_file_is_logged_and_the_game_starts(string name, string content)
    {
        // For "settings.brimble.tmp/in-the-way" this turns settings.brimble.tmp into a folder, so
        // no file can be written under that name.
        Directory.CreateDirectory(Path.GetDirectoryName(_game.PathOf(name))!);
        File.WriteAllText(_game.PathOf(name), content);

        _game.Launch();

        // Single demands exactly one failure and returns it; the last row then proves that the
        // rejected values do not reach the message.
        Assert.DoesNotContain("secret", Assert.Single(_game.TakeFailures()).Message);
    }

    /// <summary>
    /// A slow fetch still ends with the banner on and no error. A fetch that stays silent or a call
    /// that fails leaves it off and logs one error, while a remote value of false turns it off
    /// without any.
    /// </summary>
    [Theory]
    [InlineData("{}", true, 0)]
    [InlineData("""{"calls":{"remoteConfig.fetch":{"delay":4}}}""", true, 0)]
    [InlineData("""{"remoteConfig":{"bannerEnabled":false}}""", false, 0)]
    [InlineData("""{"calls":{"remoteConfig.fetch":{"silent":true}}}""", false, 1)]
    [InlineData("""{"calls":{"remoteConfig.activate":{"fail":1}}}""", false, 1)]
    [InlineData("""{"calls":{"cloud.dependencies":{"fail":1}}}""", false, 1)]
    public void The_game_starts_whatever_the_remote_configuration_does(string script, bool hasBanner, int errors)
    {
        File.WriteAllText(_game.PathOf("services.json"), script);

        _game.Launch();

        Assert.Equal((hasBanner, errors), (RemoteConfigManager.BannerEnabled, _game.TakeFailures().Count));
    }

    [Fact]
    public void Only_links_that_are_set_and_lead_to_a_page_are_opened()
    {
        File.WriteAllText(_game.PathOf("services.json"), """
            {"host":{"installer":"rostrel.store","regionalCatalog":"https://regional.example/app/",
            "links":{"terms":"https://maker.example/terms","website":"file:///bin/sh"},
            "games":{"vellomar":"https://store.example/?id=quorvane.vellomar","other":"https://store.example/?id=x"}}}
            """);
        _game.Launch(map: 0);

        // Six names open three links: privacy and --help have no entry, and website points at a
        // local file. The id of vellomar is appended to the regional catalogue, while other keeps
        // its id x under the market scheme.
        Array.ForEach(["terms", "privacy", "website", "--help", "vellomar", "other"], Urls.OpenServicePage);

        Assert.Equal(
            ["https://maker.example/terms", "https://regional.example/app/quorvane.vellomar", "market://details/?id=x"],
            _game.OpenedLinks);
    }
}
