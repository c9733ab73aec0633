namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>Everything that is gathered, made, sold or spent. The names are part of the save format.</summary>
public enum ResourceType
{
    Coin = 0,

    // Raw goods
    MilkChocolate = 2,
    DarkChocolate = 3,
    SandwichCookie = 4,
    BlueCandy = 5,
    Donut = 6,
    YellowShatter = 7,
    MulticoloredShatter = 8,
    ChocolateDonut = 9,
    Cookie = 10,
    Marshmallow = 11,
    Blueberry = 12,
    Pineapple = 13,
    Orange = 14,
    Watermelon = 15,
    Coconut = 16,

    // Products
    HotCocoa = 101,
    DarkCandy = 102,
    CookieCake = 103,
    GlazedDonut = 104,
    YellowCandy = 105,
    MulticoloredCandy = 106,
    Eclair = 107,
    Muffin = 108,
    MarshmallowCookie = 109,
    BlueCocktail = 110,
    OrangeJuice = 112,
    WatermelonCocktail = 113,
    CoconutCandy = 114,

    // Special currencies and supplies
    SlimeCrystal = 500,
    Star = 501,
    CleaningEnergy = 502,
    CardPopcorn = 503,
    UpgradeEnergy = 504,
    Emerald = 505,
    Dynamite = 506,
    AdSkipTicket = 507,
}
