using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Shop;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests;

public sealed class ShopWindowTests
{
    [Fact]
    public void The_shop_opens_from_the_hud_and_shows_every_tab()
    {
        using var game = TestGame.Start();
        var ui = UIController.Instance;
        game.Press(ui.shopButton!);
        var menu = ui.shopMenu!;
        Assert.True(menu.Object.IsActive);
        Assert.Matches(@"^\d+h \d+m$", menu.rotationTimerText.Text);
        Assert.Equal(["20", "3/3"], menu.rotationEmeraldButton.pricePanels.Select(cell => cell.amountText.Text));
        menu.tabController.Select("Packs");
        game.Step(2);
        foreach (var tab in menu.tabController.tabs)
        {
            tab.toggle.IsOn = true;
            game.Step(2);
            var page = tab.GetContent<ShopPagePanel>()!;
            Assert.All(page.categoryPanels, panel => Assert.Contains(panel.itemPanels, cell => cell.Object.IsActive));
        }
    }
}
