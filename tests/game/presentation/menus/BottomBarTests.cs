/*
 * Presses each bottom bar button in a full running game and checks that the window paired with it
 * opens.
 */
using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class BottomBarTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    private static UIController Hud => UIController.Instance;

    [Fact]
    public void Each_button_of_the_bar_opens_its_own_window()
    {
        _game.RunUntil(() => PlayerBehavior.Initialized);
        (BottomButton Button, BaseWindow Window)[] bar =
        [
            (Hud.characterUpgradeButton, Hud.characterUpgradeMenu),
            (Hud.cardMenuButton, Hud.cardMenu),
            (Hud.mapMenuButton, Hud.mapMenu),
            (Hud.workersMenuButton, Hud.workersMenu),
        ];

        foreach (var (button, window) in bar)
        {
            _game.Press(button.button);
            _game.Run(0.5f);
            // The window's name is the failure message, because the loop alone would not tell
            // which pair failed.
            Assert.True(window.Object.IsActive, window.Name);
            // Each window is closed and given time to go before the next button is pressed.
            window.Hide();
            _game.Run(0.5f);
        }
    }
}
