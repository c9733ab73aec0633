namespace Quorvane.Vellomar.Rewards;

/// <summary>How one reward type is shown. A pack's row has <see cref="isPack"/> set, so granting it opens it.</summary>
public sealed class RewardData
{
    /// <summary>A label for whoever reads the table; never shown.</summary>
    public string editorTitle = "";
    public RewardType type;
    public bool isPack;
    public LocalizedString rewardName;
    public Sprite? rewardImage;
    public required RewardColorTheme colorTheme;

    public Color TitleColor => colorTheme.titleColor;

    public Color BorderColor => colorTheme.borderColor;

    public Color BackColor => colorTheme.backColor;
}
