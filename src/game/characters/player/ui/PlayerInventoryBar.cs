using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.Characters.Events;

namespace Quorvane.Vellomar.Characters.UI;

/// <summary>How full the backpack is, as "9/10", or the word for full in red.</summary>
public sealed class PlayerInventoryBar : Component
{
    /// <summary>Unset, it follows the player's own backpack, which a HUD made before the player can't name.</summary>
    public PlayerInventory? playerInventory;

    public required Label inventoryText;

    private readonly Subscriptions _subscriptions = new();

    protected override void OnEnable()
    {
        _subscriptions.Add(EventBus.Subscribe<PlayerInventoryChanged>(UpdateText));
        UpdateText();
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();

    private void UpdateText()
    {
        var inventory = playerInventory
            ?? (PlayerBehavior.Initialized ? PlayerBehavior.Instance?.Find<PlayerInventory>() : null);
        if (inventory == null)
        {
            return;
        }

        var (current, capacity) = (inventory.CurrentAmount, inventory.MaxCapacity);
        if (current >= capacity)
        {
            inventoryText.Text = TermKeys.InGame.Max;
            inventoryText.color = new Color(1f, 0f, 0f, 1f);
        }
        else
        {
            inventoryText.Text = $"{current}/{capacity}";
            inventoryText.color = new Color(1f, 1f, 1f, 1f);
        }
    }
}
