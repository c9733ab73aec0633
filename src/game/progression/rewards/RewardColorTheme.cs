namespace Quorvane.Vellomar.Rewards;

/// <summary>The colours a reward's card is painted in.</summary>
public sealed class RewardColorTheme
{
    public Color titleColor;
    public Color borderColor;
    public Color backColor;
}
