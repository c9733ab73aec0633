namespace Quorvane.Vellomar.Rewards;

/// <summary>The layers of one pack's artwork, from the back to the seal on its front.</summary>
public sealed class PackSprites
{
    public RewardType reward;
    public required Sprite back;
    public required Sprite front;
    public required Sprite cover;
    public required Sprite seal;
}
