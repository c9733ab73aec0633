using Quorvane.Vellomar.Buildings.Storage.Events;
using Quorvane.Vellomar.Characters.AI.Helpers.Workers;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI.WorldSpace;

namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>
/// A storage's cell, with a button that asks for the type to be handed out. A type that no cleaned zone yields
/// yet shows a padlock and no number.
/// </summary>
public sealed class StorageResourceUI : ResourceUI
{
    public WorldSpaceButton? resButton;
    public Sprite? lockSprite;

    /// <summary>Shown while the cell can be tapped.</summary>
    public SceneObject? tapHint;

    private ISubscription? _buttonSubscription;

    public override void SetData(ResourceType resourceType, string text)
    {
        if (WorkZones.AnyYields(resourceType))
        {
            resourceAmountText?.Object.SetActive(true);
            base.SetData(resourceType, text);
            return;
        }

        if (resourceIconImage != null)
        {
            resourceIconImage.sprite = lockSprite;
        }

        resourceAmountText?.Object.SetActive(false);
    }

    public void SetButtonActive(bool isActive)
    {
        resButton?.SetButtonInteractable(isActive);
        tapHint?.SetActive(isActive);
    }

    protected override void OnEnable() => _buttonSubscription = resButton?.OnClickSubscribe(Select);

    protected override void OnDisable()
    {
        _buttonSubscription?.Unsubscribe();
        _buttonSubscription = null;
    }

    private void Select() => EventBus.Dispatch(new StorageResourceSelected(ResourceType));
}
