/*
 * Shows text its caller has already formatted and looks the icon up by type, skipping whichever
 * part is absent.
 */
using Quorvane.Vellomar.ResourcesSystem;
namespace Quorvane.Vellomar.Buildings.UI;

/// <summary>One cell of a resource canvas: the type's icon and an amount.</summary>
public class ResourceUI : Component
{
    public UiImage? resourceIconImage;
    public Label? resourceAmountText;

    /// <summary>
    /// Changes when this class's SetData runs; StorageResourceUI bypasses that for a locked type,
    /// so the earlier value stays.
    /// </summary>
    public ResourceType ResourceType { get; protected set; }

    public virtual void SetData(ResourceType resourceType, string text)
    {
        ResourceType = resourceType;
        if (resourceAmountText != null)
        {
            resourceAmountText.Text = text;
        }

        if (resourceIconImage != null)
        {
            resourceIconImage.sprite = ResourcesManager.GetResourceData(resourceType).Icon;
        }
    }
}
