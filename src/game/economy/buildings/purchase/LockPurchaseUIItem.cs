/*
 * Paints one line of the lock's board from the condition as it stands at that moment; it
 * subscribes to nothing, so a later change appears only when the panel calls Show again.
 */
using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Buildings.Purchase;

/// <summary>One condition on the lock's board: struck through and ticked once it holds.</summary>
public sealed class LockPurchaseUIItem : Component
{
    public required UiImage conditionImage;
    public required Label conditionText;
    public required Sprite activeIcon;
    public required Sprite completeIcon;

    public void Show(Condition condition)
    {
        // Read once, so that icon and strike-through always agree.
        var holds = condition.IsTrue();
        conditionImage.sprite = holds ? completeIcon : activeIcon;
        conditionText.SetNonLocalizedText(holds ? $"<s>{condition.Description}</s>" : condition.Description);
        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);
}
