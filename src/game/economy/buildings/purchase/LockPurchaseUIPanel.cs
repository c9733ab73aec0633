using Quorvane.Vellomar.Buildings.Purchase.Conditions;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;

namespace Quorvane.Vellomar.Buildings.Purchase;

/// <summary>The board over a lock: the building's name and one line for each condition.</summary>
public sealed class LockPurchaseUIPanel : Component
{
    public required Label headerText;

    /// <summary>Conditions beyond these lines are not shown.</summary>
    public LockPurchaseUIItem[] items = [];

    public void Show(string buildingName, IReadOnlyList<Condition> conditions)
    {
        headerText.SetLocalizedText(buildingName);
        for (var i = 0; i < items.Length; i++)
        {
            if (i < conditions.Count)
            {
                items[i].Show(conditions[i]);
            }
            else
            {
                items[i].Hide();
            }
        }

        Object.SetActive(true);
    }

    public void Hide() => Object.SetActive(false);
}
