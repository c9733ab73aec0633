namespace Quorvane.Vellomar.UI.Popups;

/// <summary>Announces what the player has just obtained. Its caller goes on once it starts to close.</summary>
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
