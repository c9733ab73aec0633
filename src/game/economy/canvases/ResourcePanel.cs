namespace Quorvane.Vellomar.ResourcesSystem.UI;

/// <summary>
/// The wallet's balances across the top of the HUD. Every change rebuilds the whole strip: a type takes a cell while
/// its balance is not 0, or always when it is marked so, and types beyond the last cell are not shown.
/// </summary>
public sealed class ResourcePanel : Component
{
    /// <summary>The cells, in the order they are filled.</summary>
    public ResourceElement[] items = [];

    private readonly Subscriptions _subscriptions = new();

    public void UpdatePanel()
    {
        foreach (var item in items)
        {
            item.Object.SetActive(false);
        }

        var shown = ResourcesManager.Resources
            .OrderByDescending(record => record.DisplayAlways)
            .Where(record => (record.Amount != 0 || record.DisplayAlways) && !record.HideAlways);
        foreach (var (record, item) in shown.Zip(items))
        {
            item.Object.SetActive(true);
            item.SetData(record);
        }
    }

    /// <summary>The shown cell of the type, which flying rewards aim at.</summary>
    public ResourceElement? GetElement(ResourceType type) =>
        items.FirstOrDefault(item => item.Object.IsActiveSelf && item.type == type);

    protected override void OnStart()
    {
        _subscriptions.Add(EventBus.Subscribe<ResourceChanged>(UpdatePanel));
        UpdatePanel();
    }

    protected override void OnDestroy() => _subscriptions.UnsubscribeAll();
}
