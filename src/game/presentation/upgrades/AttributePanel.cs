namespace Quorvane.Vellomar.UI;

/// <summary>An attribute's icon and its value now.</summary>
public sealed class AttributePanel : BaseView
{
    public required UiImage attributeImage;
    public required Label attributeValueText;
}
