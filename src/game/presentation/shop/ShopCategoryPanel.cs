using Quorvane.Vellomar.Shop;

namespace Quorvane.Vellomar.UI;

/// <summary>One category's block. Its cells carry their own items, but the daily cells are filled each time.</summary>
public sealed class ShopCategoryPanel : BaseView
{
    public ShopCategory category;
    public required ShopItemPanel[] itemPanels;
}
