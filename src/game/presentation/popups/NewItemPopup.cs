namespace Quorvane.Vellomar.UI.Popups;

/// <summary>What is announced when the player obtains an item. The description may be empty.</summary>
public sealed class NewItemData
{
    public required LocalizedString popupName;
    public required LocalizedString itemName;
    public required Sprite itemIcon;
    public LocalizedString itemDescription;
}

public sealed class NewItemPopup : AwaitedWindow
{
    public required Label popupTitleText;
    public required UiImage iconImage;
    public required Label nameText;
    public required SceneObject descriptionBack;
    public required Label descriptionText;

    public static NewItemPopup Instance => SceneSingleton<NewItemPopup>.Instance;

    public Task Show(NewItemData data)
    {
        popupTitleText.Text = data.popupName.ToString();
        iconImage.sprite = data.itemIcon;
        nameText.Text = data.itemName.ToString();
        descriptionText.Text = data.itemDescription.ToString();
        descriptionBack.SetActive(descriptionText.Text.Length > 0);
        return Show();
    }
}
