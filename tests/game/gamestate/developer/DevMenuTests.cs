/*
 * Presses the buttons of the developer menu in a running game and checks the clock, the resources,
 * the player level and the settings sent. The constructor prepares the menu in a fixed order: it
 * waits for the player, adds the panel beside the Hud, steps the game, and then finds the DevMenu
 * and opens it. Tests raise Clicked directly, so they depend on neither layout nor touch.
 */
using Prototype;
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class DevMenuTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private readonly DevMenu _menu;

    public DevMenuTests()
    {
        _game.RunUntil(() => PlayerBehavior.Initialized);
        var hud = Scene.Roots.SelectMany(root => root.SelfAndDescendants()).First(found => found.Name == "Hud");
        DevPanel.AddTo(hud.Get<UiRect>(), hud.Parent!);
        _game.Step(2);
        _menu = Scene.Find<DevMenu>()!;
        _menu.devButton.Clicked.Invoke();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_speed_button_goes_round_its_speeds_on_the_clock()
    {
        var seen = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            _menu.gameSpeedButton.Clicked.Invoke();
            seen.Add($"{_menu.gameSpeedText.Text} {Clock.TimeScale}");
        }

        // The first press leaves normal speed for x2, and the fourth wraps round from x5 to x1.
        Assert.Equal(["x2 2", "x3 3", "x5 5", "x1 1"], seen);
        // A speed outside the round, such as 4, leads back to 1.
        Assert.Equal(1, DevMenu.NextOf(4));
    }

    [Theory]
    [InlineData("0", 0L)]
    [InlineData("-5", 0L)]
    [InlineData("many", 0L)]
    [InlineData("250", 250L)]
    public void Only_a_whole_amount_above_zero_is_granted(string amount, long granted)
    {
        // The dropdown holds an index, so it is looked up by name and still fits if the enum gains
        // or reorders members.
        _menu.resourceTypeDropdown.Value = Array.IndexOf(Enum.GetNames<ResourceType>(), nameof(ResourceType.Emerald));
        _menu.resourceAmountField.Text = amount;

        _menu.resourceAddButton.Clicked.Invoke();

        Assert.Equal(granted, ResourcesManager.GetAmount(ResourceType.Emerald));
    }

    /// <summary>
    /// The player starts at level 1, so a target of 1 and unreadable text both leave it there,
    /// while 4 is climbed to.
    /// </summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("nothing", 1)]
    [InlineData("4", 4)]
    public void The_level_button_climbs_to_its_target_and_never_down(string target, int reached)
    {
        _menu.playerLevelField.Text = target;

        _menu.playerLevelButton.Clicked.Invoke();

        Assert.Equal(reached, StateManager.PlayerLevel);
    }

    [Fact]
    public void Settings_that_are_not_numbers_send_nothing()
    {
        var sent = new List<PlayerSettings>();
        EventBus.Subscribe<PlayerSettingsChanged>(changed => sent.Add(changed.PlayerSettings));
        Assert.Equal("100", _menu.hpField.Text);

        _menu.applyButton.Clicked.Invoke();
        _menu.hpField.Text = "lots";
        _menu.applyButton.Clicked.Invoke();

        // The first press sends the 100 already in the field. The second finds text that is no
        // number, sends nothing and logs one failure.
        Assert.Equal([100f], sent.Select(settings => settings.Hp));
        Assert.Single(_game.TakeFailures());
    }
}
