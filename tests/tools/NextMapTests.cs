using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Playtest.Play;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

/// <summary>
/// The bot on an island whose chain is collected, in a game whose maps window sells a second island: the island
/// that stands in for it is built from the first one's plan.
/// </summary>
public sealed class NextMapTests : IDisposable
{
    private const long Price = 300;
    private const int Level = 3;

    private readonly TestGame _game = TestGame.Start();
    private readonly Campaign _goal = new(SceneType.Map1);
    private readonly Hands _hands = new();
    private readonly Walker _walker = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_bot_reads_the_level_the_next_island_asks_and_buys_it_once_the_level_is_reached()
    {
        var next = MapCatalogue.All[1] with { requiredPlayerLevel = Level, buyPrice = new(ResourceType.Coin, Price) };
        ListInMapsWindow(MapCatalogue.All[0], next);
        ResourcesManager.SetAmount(ResourceType.Coin, Price + 40);

        PlayUntil(() => _goal.Activity.Contains("to reach player level 3"));
        Assert.Equal(SceneType.Map0, StateManager.Scene);

        StateManager.PlayerLevel = Level;
        PlayUntil(() => Scene.Name == SceneType.Map1.GetSceneName());

        Assert.Equal(SceneType.Map1, StateManager.Scene);
        Assert.Contains(nameof(SceneType.Map0), _goal.Passed);
        Assert.Empty(_goal.Faults);
    }

    [Fact]
    public void A_maps_window_with_no_island_to_buy_after_a_finished_one_fails_the_run_with_a_clear_fault()
    {
        ListInMapsWindow(MapCatalogue.All[0]);
        PlayUntil(() => _goal.Faults.Count > 0);

        Assert.Equal(["The maps window shows no island after 0 map to buy."], _goal.Faults);
    }

    /// <summary>The HUD's islands button opens a maps window that lists these islands.</summary>
    private void ListInMapsWindow(params MapData[] maps)
    {
        var canvas = Scene.Roots.SelectMany(root => root.SelfAndDescendants()).First(found => found.Name == "Menus");
        var menu = MapsWindow.AddTo(canvas.Get<UiRect>(), new MapsDatabase { maps = maps });
        var ui = UIController.Instance;
        ui.Enabled = false;
        ui.mapMenu = menu;
        ui.Enabled = true;
        _game.Step();
    }

    /// <summary>Plays the bot as a run does, frame by frame, until the condition holds.</summary>
    private void PlayUntil(Func<bool> condition) => _game.RunUntil(() =>
    {
        _hands.AfterFrame();
        _goal.Observe();
        if (LevelManager.Current?.Player is { } player)
        {
            _goal.Act(new Bot(player, _hands, _walker));
        }

        return condition();
    }, seconds: 60f);
}
