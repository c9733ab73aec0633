using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Content.Rewards;

/// <summary>The colours of a reward's card, by what it holds: gold for coins, green for emeralds and so on.</summary>
public static class RewardThemes
{
    public static RewardColorTheme Coins { get; } = Of(Palette.Honey);

    public static RewardColorTheme Popcorn { get; } = Of(Palette.Cherry);

    public static RewardColorTheme Emeralds { get; } = Of(Color.Hex(0x2FBF71));

    public static RewardColorTheme Cards { get; } = Of(Palette.Blueberry);

    public static RewardColorTheme Time { get; } = Of(Palette.Sky.Darker(0.1f));

    public static RewardColorTheme Energy { get; } = Of(Palette.Orange);

    public static RewardColorTheme Crystals { get; } = Of(Palette.Slime);

    /// <summary>A title in the colour, on a pale back of it, in a darker frame.</summary>
    public static RewardColorTheme Of(Color colour) => new()
    {
        titleColor = colour,
        borderColor = colour.Darker(0.3f),
        backColor = colour.Lighter(0.7f),
    };
}
