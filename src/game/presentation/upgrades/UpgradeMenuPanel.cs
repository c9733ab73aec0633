namespace Quorvane.Vellomar.UI;

/// <summary>The offer of an attribute's next level: the value now and then, and the price or what it awaits.</summary>
public sealed class UpgradeMenuPanel : BaseView
{
    public required UiImage upgradeImage;
    public required Label levelText;
    public required Label upgradeText;
    public required Label upgradeFromText;
    public required SceneObject upgradeArrow;
    public required Label upgradeToText;

    /// <summary>For an attribute whose formula multiplies at every tenth level.</summary>
    public required SceneObject milestonePanel;
    public required Slider milestoneProgressSlider;
    public required Label milestoneLevelText;
    public required UiImage milestoneFactorImage;
    public required Label milestoneFactorText;
    public required BuyButton buyButton;

    /// <summary>Whether the wallet covered the whole price when the panel was last filled.</summary>
    public bool SufficientBalance { get; set; }
}
