namespace Quorvane.Vellomar.UI.Popups;

/// <summary>What is announced when the player obtains an item. The description may be empty.</summary>
public sealed class NewItemData
{
    public required LocalizedString popupName;
    public required LocalizedString itemName;
    public required Sprite itemIcon;
    public LocalizedString itemDescription;
}
