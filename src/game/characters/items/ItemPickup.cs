using Quorvane.Vellomar.Environment.Triggers;
using Quorvane.Vellomar.UI.Popups;

namespace Quorvane.Vellomar.Environment.Items;

/// <summary>
/// A find lying in the world. Standing still on it puts it away and presents it; once the popup is closed it
/// counts as picked up. Nothing of it is saved.
/// </summary>
public sealed class ItemPickup : Component
{
    /// <summary>What lies in the world.</summary>
    public required SceneObject root;

    public required LoadingPlayerTriggerZone triggerZone;

    /// <summary>What the popup shows.</summary>
    public required NewItemData itemData;

    public event Action OnPickup = () => { };

    public bool IsPickedUp { get; set; }

    protected override void OnEnable() => triggerZone.OnZoneActivated += OnZoneActivated;

    protected override void OnDisable() => triggerZone.OnZoneActivated -= OnZoneActivated;

    /// <summary>The zone goes on at once; a failing popup ends up in the log.</summary>
    private void OnZoneActivated() => Present().DontWait();

    private async Task Present()
    {
        root.SetActive(false);
        await NewItemPopup.Instance.Show(itemData);
        IsPickedUp = true;
        OnPickup();
    }
}
