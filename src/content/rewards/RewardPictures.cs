/*
 * Builds one sticker for each non-pack reward and finds it again by RewardType. Each drawing
 * layers stamps of the resource icons and plain shapes on a field of roughly 100 by 100 units with
 * y running down; later calls cover earlier ones, so their order decides what sits in front.
 * CoinStack and PopcornHeap work out the repeated arrangements from a few numbers. Of matches a
 * type to its sticker and hands a type it does not list to PackArt; RewardsContent calls it for
 * each type while filling its database.
 */
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using static Quorvane.Vellomar.Content.Cutout;

namespace Quorvane.Vellomar.Content.Rewards;

/// <summary>
/// The picture of each reward that is not a pack. A bundle shows more of its goods, and a better container, the
/// larger it is, so the player can tell a handful from a box at a glance.
/// </summary>
public static class RewardPictures
{
    /// <summary>
    /// The colours stand above the stickers because static initialisers run in textual order: a
    /// drawing that ran during set-up would see an unset colour if these came later.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xB9C7DD);
    private static readonly Color Leather = Color.Hex(0xB8743E);
    private static readonly Color Sack = Color.Hex(0xE2B77C);
    private static readonly Color Paper = Color.Hex(0xFFFCF5);

    /// <summary>
    /// A getter, not a stored value, so the icon is looked up when a drawing asks for it and the
    /// portraits take no place in the initialisation order.
    /// </summary>
    private static Sprite CoinPortrait => Icons.Of(ResourceType.Coin);

    private static Sprite PopcornPortrait => Icons.Of(ResourceType.CardPopcorn);

    private static Sprite EmeraldPortrait => Icons.Of(ResourceType.Emerald);

    public static Sprite HoneyCoins { get; } = Sticker.Of(s => s.Stamp(CoinPortrait, 50, 50, 92));

    /// <summary>
    /// The side coins lean opposite ways and go down first; the larger middle coin comes last and
    /// overlaps both.
    /// </summary>
    public static Sprite BundleHoneyCoins { get; } = Sticker.Of(s => s
        .Stamp(CoinPortrait, 33, 60, 58, -12)
        .Stamp(CoinPortrait, 67, 60, 58, 14)
        .Stamp(CoinPortrait, 50, 38, 64));

    public static Sprite StackHoneyCoins { get; } = Sticker.Of(s =>
    {
        // The side stacks go first so that the tallest one stands before them: it spans x 35 to
        // 65, while the left stack ends at 42 and the right one starts at 58.
        CoinStack(s, 27, 88, 4);
        CoinStack(s, 73, 88, 5);
        CoinStack(s, 50, 92, 7);
        s.Stamp(CoinPortrait, 28, 36, 34, -20).Stamp(CoinPortrait, 75, 26, 30, 18);
    });

    /// <summary>
    /// Layers run from back to front: steel body, darker inside, coins, open door. The inside ends
    /// at x 81, where the door begins, so the two must move together. The feet start at y 88, two
    /// units above the body's lower edge at 90, which leaves no gap between them.
    /// </summary>
    public static Sprite SafeHoneyCoins { get; } = Sticker.Of(s => s
        .Solid(Slab(12, 18, 76, 72, 10), Steel)
        .Detail(Slab(19, 25, 62, 58, 6), Steel.Darker(0.35f))
        .Stamp(CoinPortrait, 37, 64, 36, -10)
        .Stamp(CoinPortrait, 60, 66, 36, 12)
        .Stamp(CoinPortrait, 48, 48, 40)
        .Solid(Area("M81 25 L95 31 V79 L81 85 Z").Puffed(2), Steel.Lighter(0.1f))
        .Detail(Circle(88, 55, 5), Palette.Honey)
        .Solid(Slab(17, 88, 14, 7, 3), Steel.Darker(0.2f))
        .Solid(Slab(69, 88, 14, 7, 3), Steel.Darker(0.2f))
        .Shine("M18 30 V24 Q18 21 22 21"));

    public static Sprite Popcorn { get; } = Sticker.Of(s => s.Stamp(PopcornPortrait, 50, 50, 92));

    public static Sprite HandfulPopcorn { get; } = Sticker.Of(s => s
        .Stamp(PopcornPortrait, 30, 62, 52, -20)
        .Stamp(PopcornPortrait, 70, 62, 52, 25)
        .Stamp(PopcornPortrait, 50, 40, 58));

    public static Sprite BagPopcorn { get; } = Sticker.Of(s =>
    {
        // The heap comes before the bag, whose front starts at y 36 and so hides the lower part of
        // the side pieces, centred at y 38.
        PopcornHeap(s, 50, 34, 46);
        s.Solid(Area("M24 36 H76 L70 92 H30 Z").Puffed(2), Paper)
            .Flat(Area("M36 37 H45 L44 91 H39 Z") + Area("M55 37 H64 L61 91 H56 Z"), Palette.Cherry)
            .Stamp(Icons.Star, 50, 64, 30);
    });

    public static Sprite BoxPopcorn { get; } = Sticker.Of(s =>
    {
        PopcornHeap(s, 50, 29, 58);
        // The stripes follow the slant of the box, the last one sharing its right edge from x 86
        // down to 77, so a new outline needs new stripes. The label covers y 48 to 70, which puts
        // the stars at 59 on its middle line.
        s.Solid(Area("M14 30 H86 L77 94 H23 Z").Puffed(2), Paper)
            .Flat(Area("M25 31 H36 L37 93 H29 Z") + Area("M50 31 H61 L58 93 H50 Z"), Palette.Cherry)
            .Flat(Area("M74 31 H86 L77 93 H71 Z"), Palette.Cherry)
            .Detail(Slab(24, 48, 52, 22, 8), Palette.Honey)
            .Stamp(Icons.Star, 36, 59, 18)
            .Stamp(Icons.Star, 50, 59, 18)
            .Stamp(Icons.Star, 64, 59, 18);
    });

    public static Sprite Emerald { get; } = Sticker.Of(s => s.Stamp(EmeraldPortrait, 50, 50, 92));

    public static Sprite HandfulEmerald { get; } = Sticker.Of(s => s
        .Stamp(EmeraldPortrait, 36, 56, 62, -14)
        .Stamp(EmeraldPortrait, 64, 48, 62, 12));

    public static Sprite BunchEmerald { get; } = Sticker.Of(s => s
        .Stamp(EmeraldPortrait, 28, 62, 52, -18)
        .Stamp(EmeraldPortrait, 72, 62, 52, 18)
        .Stamp(EmeraldPortrait, 50, 40, 60));

    /// <summary>
    /// Rows of three, two and one are stamped from the bottom up, so each higher row overlaps the
    /// one below.
    /// </summary>
    public static Sprite HeapEmerald { get; } = Sticker.Of(s => s
        .Stamp(EmeraldPortrait, 22, 72, 42, -20)
        .Stamp(EmeraldPortrait, 50, 76, 42)
        .Stamp(EmeraldPortrait, 78, 72, 42, 20)
        .Stamp(EmeraldPortrait, 36, 50, 44, -8)
        .Stamp(EmeraldPortrait, 64, 50, 44, 8)
        .Stamp(EmeraldPortrait, 50, 27, 46));

    /// <summary>
    /// The two upper emeralds are stamped before the leather, so the pouch and its neck band hide
    /// their lower ends and they seem to stick out. The one at y 70 comes after it and lies on the
    /// front.
    /// </summary>
    public static Sprite PouchEmerald { get; } = Sticker.Of(s => s
        .Stamp(EmeraldPortrait, 40, 26, 34, -15)
        .Stamp(EmeraldPortrait, 60, 24, 34, 15)
        .Solid(Area("M36 36 C6 52 12 94 50 94 C88 94 94 52 64 36 Z").Puffed(2), Leather)
        .Solid(Slab(30, 31, 40, 10, 5), Leather.Darker(0.2f))
        .Detail(Line("M44 40 L36 58 M56 40 L64 58", 4), Palette.Honey)
        .Stamp(EmeraldPortrait, 50, 70, 30)
        .Shine("M24 62 Q26 52 33 47"));

    public static Sprite BagEmerald { get; } = Sticker.Of(s => s
        .Stamp(EmeraldPortrait, 32, 22, 36, -20)
        .Stamp(EmeraldPortrait, 68, 22, 36, 20)
        .Stamp(EmeraldPortrait, 50, 15, 40)
        .Solid(Area("M28 30 C2 48 4 96 50 96 C96 96 98 48 72 30 Z").Puffed(2), Sack)
        .Detail(Slab(24, 26, 52, 11, 5), Sack.Darker(0.25f))
        .Flat(Line("M34 56 Q50 62 66 56 M30 74 Q50 81 70 74", 3), Sack.Darker(0.18f))
        .Detail(Circle(50, 66, 13), Palette.Mint.Darker(0.1f))
        .Stamp(EmeraldPortrait, 50, 66, 20)
        .Shine("M16 68 Q17 54 26 44"));

    /// <summary>
    /// Unlike in the pouch and the bag, the emeralds come after the container here, so the chest
    /// hides no part of them.
    /// </summary>
    public static Sprite BoxEmerald { get; } = Sticker.Of(s => s
        .Stamp(Icons.Chest, 50, 58, 88)
        .Stamp(EmeraldPortrait, 30, 34, 34, -18)
        .Stamp(EmeraldPortrait, 70, 34, 34, 18)
        .Stamp(EmeraldPortrait, 50, 26, 40));

    public static Sprite Card { get; } = Sticker.Of(s => s
        .Tilt(-8)
        .Solid(Slab(22, 10, 56, 80, 9), Palette.Blueberry.Lighter(0.1f))
        .Detail(Slab(28, 16, 44, 68, 6), Palette.Sky)
        .Stamp(Icons.Star, 50, 48, 40)
        .Flat(Line("M36 76 H64", 5), Paper.WithAlpha(0.8f)));

    /// <summary>
    /// The glass runs from y 19 to 81, exactly the space between the two caps, so a change to
    /// either cap must be carried into its outline.
    /// </summary>
    public static Sprite TimeSkip { get; } = Sticker.Of(s => s
        .Solid(Slab(22, 8, 56, 11, 5) + Slab(22, 81, 56, 11, 5), Palette.Caramel)
        .Solid(Area("M28 19 H72 C72 40 56 44 56 50 C56 56 72 60 72 81 H28 C28 60 44 56 44 50 C44 44 28 40 28 19 Z"),
            Palette.Sky.Lighter(0.35f))
        .Flat(Area("M36 28 H64 C62 38 52 42 50 48 C48 42 38 38 36 28 Z"), Palette.Honey)
        .Flat(Area("M50 58 C52 66 64 70 66 78 H34 C36 70 48 66 50 58 Z"), Palette.Honey)
        .Stamp(Icons.Skip, 74, 70, 44)
        .Shine("M33 24 Q34 34 41 40"));

    public static Sprite UpgradeEnergy { get; } = Sticker.Of(s => s
        .Stamp(Icons.Of(ResourceType.UpgradeEnergy), 50, 50, 92));

    public static Sprite SlimeCrystals { get; } = Sticker.Of(s => s
        .Stamp(Icons.Of(ResourceType.SlimeCrystal), 34, 58, 60, -16)
        .Stamp(Icons.Of(ResourceType.SlimeCrystal), 66, 58, 60, 16)
        .Stamp(Icons.Of(ResourceType.SlimeCrystal), 50, 42, 70));

    /// <summary>The picture of a reward type; a pack's is its artwork.</summary>
    public static Sprite Of(RewardType type) => type switch
    {
        RewardType.HoneyCoins => HoneyCoins,
        RewardType.BundleHoneyCoins => BundleHoneyCoins,
        RewardType.StackHoneyCoins => StackHoneyCoins,
        RewardType.SafeHoneyCoins => SafeHoneyCoins,
        RewardType.Popcorn => Popcorn,
        RewardType.HandfulPopcorn => HandfulPopcorn,
        RewardType.BagPopcorn => BagPopcorn,
        RewardType.BoxPopcorn => BoxPopcorn,
        RewardType.Emerald => Emerald,
        RewardType.HandfulEmerald => HandfulEmerald,
        RewardType.BunchEmerald => BunchEmerald,
        RewardType.HeapEmerald => HeapEmerald,
        RewardType.PouchEmerald => PouchEmerald,
        RewardType.BagEmerald => BagEmerald,
        RewardType.BoxEmerald => BoxEmerald,
        RewardType.Card => Card,
        RewardType.TimeSkip => TimeSkip,
        RewardType.UpgradeEnergy => UpgradeEnergy,
        RewardType.SlimeCrystals => SlimeCrystals,
        _ => PackArt.Of(type).Picture,
    };

    private static void CoinStack(Sticker s, float x, float bottom, int coins)
    {
        for (var i = 0; i < coins; i++)
        {
            // Centres climb by 8 from just above the base: four coins on a bottom of 88 lie at 80,
            // 72, 64 and 56. A face is 12 high, so each coin covers the top 4 units of the one
            // beneath.
            var y = bottom - 8 - i * 8;
            s.Solid(Oval(x, y, 15, 6) + Slab(x - 15, y - 4, 30, 4, 0), Palette.Honey);
        }
    }

    /// <summary>
    /// Sizes and offsets all scale with spread, so one number fits the heap to its container. A
    /// spread of 46 at x 50 gives side pieces of 36.8 at x 22.4 and 77.6, and a middle piece a
    /// tenth larger, raised by 11.5 and stamped last to lie in front.
    /// </summary>
    private static void PopcornHeap(Sticker s, float x, float y, float spread)
    {
        var size = spread * 0.8f;
        s.Stamp(PopcornPortrait, x - spread * 0.6f, y + 4, size, -25)
            .Stamp(PopcornPortrait, x + spread * 0.6f, y + 4, size, 30)
            .Stamp(PopcornPortrait, x, y - spread * 0.25f, size * 1.1f);
    }
}
