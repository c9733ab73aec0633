/*
 * Builds one database row for each RewardType, joining its name term, its picture from
 * RewardPictures and its colours from RewardThemes or PackThemes. The rows are made during static
 * initialisation, so a type that lacks a theme fails there and not when it is first shown.
 * AddManager hands the same Database instance to each manager it creates.
 */
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Content.Rewards;

/// <summary>
/// How every reward type is shown, and the map's reward manager. Each map adds the manager once with
/// <see cref="AddManager"/>, as it adds its resources manager, before anything hands out a reward.
/// </summary>
public static class RewardsContent
{
    /// <summary>
    /// Must stay above Database, whose initialiser reads this table through Row and ThemeOf;
    /// declared below it, the table would still be null.
    /// </summary>
    private static readonly Dictionary<RewardType, RewardColorTheme> PackThemes = new()
    {
        [RewardType.BoosterPack] = RewardThemes.Of(Palette.Strawberry),
        [RewardType.LuckyPack] = RewardThemes.Of(Palette.Apple),
        [RewardType.SilverPack] = RewardThemes.Of(Color.Hex(0x8FA3C2)),
        [RewardType.GoldPack] = RewardThemes.Of(Palette.Caramel),
        [RewardType.RarePack] = RewardThemes.Of(Palette.Blueberry),
        [RewardType.DeluxePack] = RewardThemes.Of(Palette.Slime),
    };

    public static RewardsDatabase Database { get; } = new() { rewards = [.. Enum.GetValues<RewardType>().Select(Row)] };

    public static RewardsManager AddManager(SceneObject root) =>
        root.AddChild("RewardsManager").Add(new RewardsManager { rewardsDatabase = Database });

    /// <summary>The term of a type's name.</summary>
    public static string NameTerm(RewardType type) => $"Rewards/{type}";

    /// <summary>
    /// A type counts as a pack by its number alone, from BoosterPack upwards, so a new enum value's
    /// position matters.
    /// </summary>
    private static RewardData Row(RewardType type) => new()
    {
        editorTitle = type.ToString(),
        type = type,
        isPack = (int)type >= (int)RewardType.BoosterPack,
        rewardName = NameTerm(type),
        rewardImage = RewardPictures.Of(type),
        colorTheme = ThemeOf(type),
    };

    /// <summary>
    /// The ranges also take in any value later numbered between their ends. A type matched by no
    /// arm needs an entry in PackThemes, or the lookup throws.
    /// </summary>
    private static RewardColorTheme ThemeOf(RewardType type) => type switch
    {
        RewardType.HoneyCoins or >= RewardType.BundleHoneyCoins and <= RewardType.SafeHoneyCoins => RewardThemes.Coins,
        RewardType.Popcorn or >= RewardType.HandfulPopcorn and <= RewardType.BoxPopcorn => RewardThemes.Popcorn,
        RewardType.Emerald or >= RewardType.HandfulEmerald and <= RewardType.BoxEmerald => RewardThemes.Emeralds,
        RewardType.Card => RewardThemes.Cards,
        RewardType.TimeSkip => RewardThemes.Time,
        RewardType.UpgradeEnergy => RewardThemes.Energy,
        RewardType.SlimeCrystals => RewardThemes.Crystals,
        _ => PackThemes[type],
    };
}
