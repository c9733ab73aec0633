namespace Quorvane.Vellomar.Rewards;

/// <summary>What a reward will give, shown before it is taken. Each reward owns one and refills it.</summary>
public sealed class RewardPreview
{
    public LocalizedString RewardName { get; set; }

    public Sprite? RewardIcon { get; set; }

    public bool IsPack { get; set; }

    public bool IsDoubled { get; set; }

    public List<RewardPreviewEntry> PreviewEntries { get; } = [];

    /// <summary>For a small cell: a pack's own picture, or the first line's.</summary>
    public Sprite? GetMissionPreviewIcon() => IsPack ? RewardIcon : PreviewEntries.FirstOrDefault()?.AmountIcon;

    /// <summary>For a small cell: one pack, or the first line's amount.</summary>
    public long GetPreviewAmount() => IsPack ? 1 : PreviewEntries.FirstOrDefault()?.Amount ?? 0;
}
