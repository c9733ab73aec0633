namespace Quorvane.Vellomar.UI;

/// <summary>One tab page of the shop: its category blocks.</summary>
public sealed class ShopPagePanel : BaseView
{
    public required ShopCategoryPanel[] categoryPanels;
}
