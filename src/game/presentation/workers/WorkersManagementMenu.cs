using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Storage;

namespace Quorvane.Vellomar.UI;

/// <summary>
/// Puts each storage's workers on its types: a group for each opened storage, gatherers first, then hunters. The
/// game stands still while it is open.
/// </summary>
public sealed class WorkersManagementMenu : BaseWindow
{
    public required WorkerGroupPanel resourceGroupPanel;
    public required WorkerGroupPanel mobGroupPanel;

    /// <summary>Shown when no storage is open yet, so that the window is never empty.</summary>
    public SceneObject? noStoragePanel;

    private readonly Subscriptions _rowButtons = new();
    private bool _isInit;
    private ResourceStorageBuildingBehavior? _resourceStorage;
    private MobStorageBuildingBehavior? _mobStorage;

    protected override bool ShouldPause => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_isInit)
        {
            _isInit = true;
            _resourceStorage = BuildingBehavior.FindSingleBuilding<ResourceStorageBuildingBehavior>();
            _mobStorage = BuildingBehavior.FindSingleBuilding<MobStorageBuildingBehavior>();
        }

        var shown = Fill(resourceGroupPanel, _resourceStorage) | Fill(mobGroupPanel, _mobStorage);
        noStoragePanel?.SetActive(!shown);
    }

    protected override void OnDisable()
    {
        _rowButtons.UnsubscribeAll();
        base.OnDisable();
    }

    private bool Fill(WorkerGroupPanel group, BaseStorageBuildingBehavior? storage)
    {
        if (storage is not { IsOpened: true })
        {
            group.Hide();
            return false;
        }

        group.Fill(storage, _rowButtons);
        group.Show();
        return true;
    }
}
