using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.UI;

/// <summary>A row of balance cells. It shows as many entries as it has cells, and hides the cells left over.</summary>
public sealed class BalancePanel : BaseView
{
    /// <summary>In display order.</summary>
    public required BalanceItemPanel[] itemPanels;

    public void Show(IReadOnlyList<ResourceType> types)
    {
        itemPanels.SetItems(types, (cell, type) => cell.Show(type));
        Show();
    }
}
