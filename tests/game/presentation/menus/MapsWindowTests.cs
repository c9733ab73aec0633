/*
 * Checks the maps window from its list of maps through payment to arrival on the next map, in a
 * full running game. Most tests add a second window over a small database in which the second
 * island costs Price coins, then open it and press the buy button of the next map. Paying switches
 * the saved state to the new map at once, while its scene is loaded only after a cover has been
 * shown. WritesOnLeaving plays a leftover of the old map that writes during that gap.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Vellomar.Audio;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Maps;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class MapsWindowTests : IDisposable
{
    private const long Price = 100;

    private readonly TestGame _game = TestGame.Start();
    private readonly SoundLog _sounds = new();

    public MapsWindowTests() => _game.RunUntil(() => PlayerBehavior.Initialized);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_window_lists_only_maps_that_can_be_built_and_the_current_one_has_no_price()
    {
        // The catalogue knows four maps, but the database behind the window must list just those
        // with a plan in Maps.All, in the same order.
        Assert.Equal(4, MapCatalogue.All.Count);
        Assert.Equal(
            Maps.All.Select(plan => plan.Name), MapCatalogue.Database.Maps.Select(map => map.type.GetSceneName()));

        _game.Press(UIController.Instance.mapMenuButton.button);

        var cells = UIController.Instance.mapMenu.Object.FindAllInChildren<MapCell>();
        var cell = cells.Single(cell => cell.CurrentData.type == SceneType.Map0);
        Assert.Equal(Maps.All.Count, cells.Count);
        Assert.False(cell.IsNextMap);
        Assert.False(cell.buyButton.Object.IsActive);
        Assert.True(PauseHandler.IsPaused);
    }

    [Fact]
    public void The_next_map_waits_for_its_level_and_a_short_wallet_takes_nothing()
    {
        // The new player is below level 2, so the cell shows the star requirement in place of the
        // buy button.
        var menu = AddWindow(requiredLevel: 2);
        ResourcesManager.SetAmount(ResourceType.Coin, Price - 1);
        var next = OpenAndFindNext(menu);
        Assert.True(next.starsObject.IsActive);
        Assert.False(next.buyButton.Object.IsActive);
        menu.Hide();
        _game.Run(0.5f);

        StateManager.PlayerLevel = 2;
        // The result is dropped on purpose: the checks below go on using the first cell, so
        // reopening must refresh the same cell objects.
        OpenAndFindNext(menu);
        Assert.False(next.starsObject.IsActive);
        var price = next.buyButton.pricePanels[0].amountText;
        Assert.Equal(("100", next.buyButton.errorColor), (price.Text, price.color));

        // The button can be pressed with 99 of 100 coins; the refusal shows as a sound and a
        // message, with scene and balance unchanged.
        _game.Press(next.buyButton.button);

        Assert.Contains(nameof(Sound.InsufficientFunds), _sounds.Names);
        Assert.Contains("Not enough Coin", _game.Messages);
        Assert.Equal((SceneType.Map0, Price - 1), (StateManager.Scene, ResourcesManager.GetAmount(ResourceType.Coin)));
        Assert.True(menu.Object.IsActive);
    }

    [Fact]
    public void After_payment_the_window_holds_until_the_new_map_and_a_quit_then_saves_only_the_new_map()
    {
        var menu = AddWindow(requiredLevel: 1);
        var next = OpenAndFindNext(menu);
        ResourcesManager.SetAmount(ResourceType.Coin, Price + 5);
        // Added before the purchase so that it is part of the old map when the game quits and
        // tries to write its worker's resource.
        _game.Add(new WritesOnLeaving());
        _game.Press(next.buyButton.button);

        Assert.Contains(nameof(Sound.ButtonBuy), _sounds.Names);
        Assert.Equal(SceneType.Map1, StateManager.Scene);
        Assert.True(menu.loadingNewMap.IsActive && menu.IsLeaving);
        Assert.False(PlayerBehavior.Instance?.Object.IsActive ?? false);
        // Invoked directly, so the handlers run even if the cover would keep a press from reaching
        // the buttons. Neither may close the window once the map is paid for.
        menu.closeButton!.Clicked.Invoke();
        menu.overlayButton!.Clicked.Invoke();
        _game.Run(0.5f);
        Assert.True(menu.Object.IsActive && PauseHandler.IsPaused);

        _game.App.Quit();

        var level = JObject.Parse(File.ReadAllText(_game.PathOf("state.brimble")))["level"]!;
        Assert.Equal(nameof(SceneType.Map1), (string?)level["scene"]);
        // Neither the 5 coins left over nor the worker's late write may end up in the new map's
        // records.
        Assert.All(
            new[] { "workers", "buildings", "resources" },
            record => Assert.Empty(level[record]!.Children()));
    }

    [Fact]
    public void After_its_cover_the_paid_map_s_scene_is_loaded_on_a_fresh_state()
    {
        var menu = AddWindow(requiredLevel: 1);
        var next = OpenAndFindNext(menu);
        ResourcesManager.SetAmount(ResourceType.Coin, Price);
        // Here the write comes when the old scene's objects are disabled, that is, during the
        // change of scene and not at a quit.
        _game.Add(new WritesOnLeaving { onDisable = true });
        var arrived = Scene.Name;

        // The second island is not built yet, so an empty scene stands in for it.
        Scene.Register(SceneType.Map1.GetSceneName(), root => root.AddChild("Arrived"));
        _game.Press(next.buyButton.button);
        // Stops half a second short of the cover's duration to prove that the old scene is still
        // there, then allows 2 s for the change.
        _game.Run(menu.loadingDuration - 0.5f);
        Assert.Equal(arrived, Scene.Name);
        _game.RunUntil(() => Scene.Name == SceneType.Map1.GetSceneName(), seconds: 2f);

        Assert.False(PauseHandler.IsPaused);
        Assert.Equal(SceneType.Map1, StateManager.Scene);
        // Asks for the record itself, because GetAmount could not tell a missing balance from one
        // of zero.
        Assert.False(StateManager.TryGetResourceBalance(ResourceType.Coin, out _));
        Assert.Null(StateManager.GetWorkerResource(WritesOnLeaving.Worker, 0));
    }

    [Fact]
    public void The_paid_map_opens_its_own_scene_on_its_own_state_and_the_player_keeps_what_is_global()
    {
        var menu = AddWindow(requiredLevel: 1);
        var next = OpenAndFindNext(menu);
        // Leaves 40 coins after payment, which belong to the old map and must be gone on the new
        // one.
        ResourcesManager.SetAmount(ResourceType.Coin, Price + 40);
        // The amounts all differ, so a balance carried over under the wrong type would show.
        Resource[] global =
        [
            new(ResourceType.Emerald, 7), new(ResourceType.CardPopcorn, 5), new(ResourceType.UpgradeEnergy, 3),
            new(ResourceType.AdSkipTicket, 2),
        ];
        foreach (var resource in global)
        {
            ResourcesManager.SetAmount(resource.type, resource.amount);
        }

        StateManager.PlayerLevel = 3;
        StateManager.SetCardCount(CardType.Waiter, 4);
        // Serves only as a key for the opened flag and is never added to the scene.
        var bought = new SceneObject("BoughtOnTheFirstIsland");
        StateManager.SetBuildingOpened(bought, true);
        StateManager.SetObeliskBroken(1);

        _game.Press(next.buyButton.button);
        _game.RunUntil(() => Scene.Name == SceneType.Map1.GetSceneName());
        _game.Run(1f);

        Assert.Equal(SceneType.Map1, StateManager.Scene);
        Assert.Equal(0, ResourcesManager.GetAmount(ResourceType.Coin));
        Assert.False(StateManager.IsBuildingOpened(bought) || StateManager.IsObeliskBroken(1));
        Assert.All(global, resource => Assert.Equal(resource.amount, ResourcesManager.GetAmount(resource.type)));
        Assert.Equal((3, 4L), (StateManager.PlayerLevel, StateManager.GetCardCount(CardType.Waiter)));
    }

    /// <summary>A second maps window over the real HUD, whose next map is the second island.</summary>
    private MapMenu AddWindow(int requiredLevel)
    {
        // "with" makes a changed copy, so the shared catalogue keeps its own level and price for
        // other tests.
        var next = MapCatalogue.All[1] with { requiredPlayerLevel = requiredLevel };
        next = next with { buyPrice = new Resource(ResourceType.Coin, Price) };
        var database = new MapsDatabase { maps = [MapCatalogue.All[0], next] };
        // The canvas is found by its object name, so First throws if the HUD's "Menus" object is
        // renamed.
        var canvas = Scene.Roots.SelectMany(root => root.SelfAndDescendants()).First(found => found.Name == "Menus");
        var menu = MapsWindow.AddTo(canvas.Get<UiRect>(), database);
        _game.Step();
        return menu;
    }

    /// <summary>
    /// Shows the window and lets it settle before searching. Single also enforces that exactly one
    /// cell is the next map.
    /// </summary>
    private MapCell OpenAndFindNext(MapMenu menu)
    {
        menu.Show();
        _game.Run(0.5f);
        return menu.Object.FindAllInChildren<MapCell>().Single(cell => cell.IsNextMap);
    }

    /// <summary>Something of the old map that writes into the state when the game quits, or when it goes.</summary>
    private sealed class WritesOnLeaving : Component
    {
        public const string Worker = "LeftBehind";

        /// <summary>
        /// Off by default, so the component writes only at a quit; when set, it writes on being
        /// disabled as well.
        /// </summary>
        public bool onDisable;

        protected override void OnApplicationQuit() => Write();

        protected override void OnDisable()
        {
            if (onDisable)
            {
                Write();
            }
        }

        private static void Write() => StateManager.AddWorkerResource(Worker, ResourceType.Donut);
    }
}
