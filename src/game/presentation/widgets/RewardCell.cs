namespace Quorvane.Vellomar.UI;

/// <summary>A reward's picture and amount on a tile. Whoever shows the reward fills it.</summary>
public sealed class RewardCell : BaseView
{
    public required UiImage backgroundImage;
    public required UiImage iconImage;
    public required Label descriptionText;
}
