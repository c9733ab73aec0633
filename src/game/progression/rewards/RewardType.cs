namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// How a reward is presented: its title, picture and colours, and whether a pack opening plays. What a resource
/// reward adds is named apart, so a bundle is only a larger amount under another name. Grouped by tens.
/// </summary>
public enum RewardType
{
    HoneyCoins = 0,
    Popcorn = 1,
    Emerald = 2,
    Card = 3,
    TimeSkip = 4,
    UpgradeEnergy = 5,
    SlimeCrystals = 6,

    BundleHoneyCoins = 20,
    StackHoneyCoins = 21,
    SafeHoneyCoins = 22,

    HandfulPopcorn = 30,
    BagPopcorn = 31,
    BoxPopcorn = 32,

    HandfulEmerald = 40,
    BunchEmerald = 41,
    HeapEmerald = 42,
    PouchEmerald = 43,
    BagEmerald = 44,
    BoxEmerald = 45,

    BoosterPack = 100,
    LuckyPack = 101,
    SilverPack = 102,
    GoldPack = 103,
    RarePack = 104,
    DeluxePack = 105,
}
