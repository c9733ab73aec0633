/*
 * Tests which resources a strip of four cells shows and how it follows the wallet. The constructor
 * loads the state, registers the resource manager with its records, adds the panel to the scene
 * and steps the world once, so a test starts from a filled strip. Tests then change amounts
 * through the static ResourcesManager and read the result from the active cells.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.ResourcesSystem.UI;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Tests;

public sealed class ResourcePanelTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ResourcePanel _panel;

    public ResourcePanelTests()
    {
        StateManager.TryLoad("state");
        // Coin stands last with no amount, so its first place must come from displayAlways, while
        // Emerald stays out despite its 5 and Cookie because of its 0.
        ResourceData[] records =
        [
            new() { resourceType = BlueCandy, defaultAmount = 1 },
            new() { resourceType = Donut, defaultAmount = -2 },
            new() { resourceType = Cookie },
            new() { resourceType = Emerald, defaultAmount = 5, hideAlways = true },
            new() { resourceType = Marshmallow, defaultAmount = 3 },
            new() { resourceType = Orange, defaultAmount = 4 },
            new() { resourceType = Coin, displayAlways = true },
        ];
        _world.Add(new ResourcesManager { resourcesDatabase = new ResourcesDatabase { resources = records } });
        var strip = new SceneObject("Strip");
        _panel = strip.Add(new ResourcePanel { items = [.. Enumerable.Range(0, 4).Select(i => Cell(strip, i))] });
        Scene.Add(strip);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_strip_shows_the_always_shown_first_then_what_is_not_0_while_cells_last()
    {
        Assert.Equal([Coin, BlueCandy, Donut, Marshmallow], Shown());
        Assert.Equal("-2", _panel.GetElement(Donut)!.count!.Text);
        // Five resources qualify for four cells, so Orange, the last of them, gets no cell and
        // GetElement returns null.
        Assert.Null(_panel.GetElement(Orange));
        Assert.Equal("Tips/Donut", _panel.GetElement(Donut)!.tooltipTrigger!.message.Term);
    }

    [Fact]
    public void Every_change_of_the_wallet_rebuilds_the_strip()
    {
        // The emptied candy frees one cell and Orange moves in. No step follows the change, so the
        // rebuild has to happen within the call.
        ResourcesManager.SetAmount(BlueCandy, 0);
        Assert.Equal([Coin, Donut, Marshmallow, Orange], Shown());

        ResourcesManager.Add(Coin, 1500);
        Assert.Equal(1500L.Abbreviate(Rounding.Down), _panel.GetElement(Coin)!.count!.Text);
    }

    private IEnumerable<ResourceType> Shown() =>
        _panel.items.Where(item => item.Object.IsActiveSelf).Select(item => item.type);

    private static ResourceElement Cell(SceneObject strip, int index)
    {
        var cell = strip.AddChild($"Cell {index}");
        return cell.Add(new ResourceElement
        {
            icon = cell.Add(new UiImage()),
            count = cell.Add(new Label()),
            tooltipTrigger = cell.Add(new TooltipTrigger()),
        });
    }
}
