/*
 * Checks the window that hands a storage's workers out to resource types. The constructor lays out
 * a zone that yields milk and dark chocolate, then adds the window to the scene; a test adds the
 * storage it wants, or none, before it shows the window. The rows, counters and hints then depend
 * on three things: which storages exist, what they accept, and what the zone yields.
 */
using Quorvane.Vellomar.Buildings.Storage;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

public sealed class WorkersWindowTests : IDisposable
{
    private readonly WorkersWorld _world = new();
    private readonly WorkersManagementMenu _menu;

    public WorkersWindowTests()
    {
        _world.AddZone(
            new SourcePlan(ResourceType.MilkChocolate, new(-3f, 6f)),
            new SourcePlan(ResourceType.DarkChocolate, new(3f, 6f)));
        var root = new SceneObject("Screens");
        _menu = WorkersWindow.AddTo(root.AddScreenCanvas("Menus", UiLayer.Menus));
        Scene.Add(root);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_plus_puts_the_last_free_worker_on_its_row_and_leaves_no_plus_to_press()
    {
        // The storage accepts three types but the zone yields no blue candy, so the middle row is
        // hidden. Two of the three workers go to dark chocolate, which leaves one free and makes
        // the first row's minus unusable.
        var plan = WorkersWorld.Gatherers(
            ResourceType.MilkChocolate, ResourceType.BlueCandy, ResourceType.DarkChocolate);
        var storage = _world.AddStorage<ResourceStorageBuildingBehavior>(plan with { Workers = 3 });
        storage.AssignWorker(ResourceType.DarkChocolate);
        storage.AssignWorker(ResourceType.DarkChocolate);

        _menu.Show();
        _world.Step();
        var group = _menu.resourceGroupPanel;
        var rows = group.workerPanels;
        Assert.True(PauseHandler.IsPaused);
        Assert.False(_menu.mobGroupPanel.Object.IsActive);
        Assert.Equal("(1/3)", group.freeWorkerCountText.Text);
        Assert.Equal([true, false, true], rows.Select(row => row.Object.IsActive));
        Assert.False(rows[0].unassignWorkerButton.Interactable);

        rows[0].assignWorkerButton.Clicked.Invoke();

        Assert.Equal("(0/3)", group.freeWorkerCountText.Text);
        Assert.Equal(["1", "2"], new[] { rows[0], rows[2] }.Select(row => row.workerCountText.Text));
        // With no worker left to give, the plus is closed on the hidden row too.
        Assert.All(rows, row => Assert.False(row.assignWorkerButton.Interactable));
        Assert.True(rows[0].unassignWorkerButton.Interactable);
        // The two earlier assignments took the workers at index 0 and 1, so the plus must have
        // used the one at index 2.
        Assert.Equal(ResourceType.MilkChocolate, storage.Workers[2].CurrentResourceType);
    }

    [Fact]
    public void A_storage_whose_types_no_cleaned_zone_yields_says_where_its_workers_can_go()
    {
        // Donuts come from neither source in the zone, so the group is shown without a single row
        // and with its hint in their place.
        _world.AddStorage<MobStorageBuildingBehavior>(WorkersWorld.Hunters(ResourceType.Donut));

        _menu.Show();
        _world.Step();

        Assert.True(_menu.mobGroupPanel.Object.IsActive);
        Assert.All(_menu.mobGroupPanel.workerPanels, row => Assert.False(row.Object.IsActive));
        Assert.True(_menu.mobGroupPanel.noWorkPanel!.IsActive);
    }

    [Fact]
    public void Without_an_open_storage_the_window_says_how_to_get_workers()
    {
        _menu.Show();
        _world.Step();

        // With no storage, the resource group gives way to a hint that belongs to the window
        // itself, unlike `noWorkPanel`, which belongs to a group.
        Assert.False(_menu.resourceGroupPanel.Object.IsActive);
        Assert.True(_menu.noStoragePanel!.IsActive);
    }
}
