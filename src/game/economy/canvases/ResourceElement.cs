using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.ResourcesSystem.UI;

/// <summary>One balance in the HUD strip: the type's icon and its amount in short text, rounded down.</summary>
public sealed class ResourceElement : Component
{
    public ResourceType type;
    public UiImage? icon;
    public Label? count;

    /// <summary>Explains the type when tapped; a cell may have none.</summary>
    public TooltipTrigger? tooltipTrigger;

    public void SetData(ResourceData data)
    {
        type = data.ResourceType;
        if (icon != null)
        {
            icon.sprite = data.Icon;
        }

        if (count != null)
        {
            count.Text = data.Amount.Abbreviate(Rounding.Down);
        }

        tooltipTrigger?.SetMessageTerm($"Tips/{type}");
    }
}
