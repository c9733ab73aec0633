using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Content.Maps.Tutorial;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

// The chain teaches one thing a group: chop, carry, cook, serve, buy, carve, free, upgrade, blow up. Each zone's
// groups end with the one that buys its dynamite and breaks its obelisk, which the mole does not wait for. Every
// mission pays a star or two towards the next level; the groups pay coins, and card packs once the first card
// has been opened with the cocoa stove.
public static partial class CocoaCove
{
    private static ZoneMissionsPlan[] Missions =>
    [
        new ZoneMissionsPlan(1, Chop, Cocoa, FirstSale, SecondStove, Slime, Truffles, Waiters, BlowUp(1, 80)),
        new ZoneMissionsPlan(2, Doughnuts, Glaze, Upgrades, Gatherers, Porters, RecipeBook, BlowUp(2, 200)),
        new ZoneMissionsPlan(3, Meadow, Cakes, Hunters, Cashiers, BlowUp(3, 400)),
        new ZoneMissionsPlan(4, Crater, Hands, Savings, BlowUp(4, 800)),
    ];

    private static GroupPlan Chop => new(
        "Chop",
        new MissionPlan("ChopMilkChocolate", new Gather(MilkChocolate, 4))
        {
            Guide = new MissionGuide("Tutorial/Move", "Tutorial/Chop"),
        })
    {
        Reward = GroupRewardPlan.Coins(10),
    };

    private static GroupPlan Cocoa => new(
        "Cocoa",
        new MissionPlan("CarryToStove", new FeedStove("Factory1", 4))
        {
            Guide = new MissionGuide("Tutorial/Carry") { Speaker = Guides.Cook },
        },
        new MissionPlan("CookCocoa", new Cook(HotCocoa, 4)))
    {
        Reward = GroupRewardPlan.Coins(10),
    };

    private static GroupPlan FirstSale => new(
        "FirstSale",
        new MissionPlan("StockCocoa", new StockCounter("Counter1", 4))
        {
            Guide = new MissionGuide("Tutorial/Stock") { Speaker = Guides.Cook },
        },
        new MissionPlan("ServeCustomers", new ServeCustomers(3))
        {
            Guide = new MissionGuide("Tutorial/Serve", "Tutorial/Coins") { Speaker = Guides.Cashier },
        })
    {
        Reward = GroupRewardPlan.Coins(20),
    };

    private static GroupPlan SecondStove => new(
        "SecondStove",
        new MissionPlan("SaveForStove", new HoldCoins(60)),
        new MissionPlan("BuildTruffleStove", new OpenBuilding("Factory2"))
        {
            Guide = new MissionGuide("Tutorial/Buy"),
            PreviewAtStart = true,
        })
    {
        Reward = GroupRewardPlan.Coins(20),
        AsksForReview = true,
    };

    private static GroupPlan Slime => new(
        "Slime",
        new MissionPlan("ChopDarkChocolate", new Gather(DarkChocolate, 6))
        {
            Guide = new MissionGuide("Tutorial/Slime", "Tutorial/Tank"),
        },
        new MissionPlan("RefillTank", new RefillTank())
        {
            Guide = new MissionGuide("Tutorial/Ring"),
        })
    {
        Reward = GroupRewardPlan.Coins(30),
    };

    private static GroupPlan Truffles => new(
        "Truffles",
        new MissionPlan("StockTruffles", new StockCounter("Counter2", 5)) { Guide = new MissionGuide() },
        new MissionPlan("SellTruffles", new SellProduct(DarkCandy, 5)))
    {
        Reward = GroupRewardPlan.Coins(30),
    };

    private static GroupPlan Waiters => new(
        "Waiters",
        new MissionPlan("FreeIslander1", new FreeIslander("Islander1"))
        {
            Guide = new MissionGuide("Tutorial/Rescue"),
            PreviewAtStart = true,
        },
        new MissionPlan("BuildWaitersHouse", new OpenBuilding("WaitersHouse"))
        {
            Guide = new MissionGuide("Tutorial/Hire"),
            Reward = new(Star, 2),
        })
    {
        Reward = GroupRewardPlan.Coins(40),
    };

    private static GroupPlan Doughnuts => new(
        "Doughnuts",
        new MissionPlan("BuildGlazingPan", new OpenBuilding("Factory3")) { PreviewAtStart = true },
        new MissionPlan("HuntDoughnuts", new Gather(Donut, 5))
        {
            Guide = new MissionGuide("Tutorial/Fight"),
        })
    {
        Reward = GroupRewardPlan.Coins(50),
    };

    private static GroupPlan Glaze => new(
        "Glaze",
        new MissionPlan("GlazeDoughnuts", new Cook(GlazedDonut, 5)),

        // Nobody serves at the register yet: once the counter is stocked, the guide leads the player to the till.
        new MissionPlan("SellGlazed", new SellProduct(GlazedDonut, 5))
        {
            Target = PlayerTill,
            Guide = new MissionGuide(),
        })
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Small),
    };

    private static GroupPlan Upgrades => new(
        "Upgrades",
        new MissionPlan("UpgradeCocoaPrice", new RaiseAttribute("Factory1", AttributeType.SellPrice, 3))
        {
            Guide = new MissionGuide("Tutorial/Upgrade"),
        },
        new MissionPlan("UpgradeTank", new RaiseAttribute("CleanerStation", AttributeType.Level, 2))
        {
            Guide = new MissionGuide("Tutorial/Station"),
        })
    {
        Reward = GroupRewardPlan.Coins(60),
    };

    private static GroupPlan Gatherers => new(
        "Gatherers",
        new MissionPlan("BuildGathererBarn", new OpenBuilding("GathererStorage"))
        {
            Guide = new MissionGuide("Tutorial/Gatherers") { Speaker = Guides.Gatherer },
        })
    {
        Reward = GroupRewardPlan.Coins(60),
    };

    private static GroupPlan Porters => new(
        "Porters",

        // Once the barn stands, so that what it is stocked with at the start is there to take.
        new MissionPlan("TakeFromBarn", new TakeFromStorage("GathererStorage", 10))
        {
            Guide = new MissionGuide("Tutorial/Barn") { Speaker = Guides.Gatherer },
        },
        new MissionPlan("FreeIslander2", new FreeIslander("Islander2")) { PreviewAtStart = true },
        new MissionPlan("BuildPortersHouse", new OpenBuilding("PortersHouse")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Small),
    };

    private static GroupPlan RecipeBook => new(
        "RecipeBook",
        new MissionPlan("FindRecipeBook", new FindItem("RecipeBook")) { PreviewAtStart = true },
        new MissionPlan("QuickerGlaze", new RaiseAttribute("Factory3", AttributeType.ProduceTime, 2)))
    {
        Reward = GroupRewardPlan.Coins(80),
    };

    // The oven comes before what it takes, so that the blue candy and cookies go straight into it and never fill
    // a backpack that the player still needs for the other stoves.
    private static GroupPlan Meadow => new(
        "Meadow",
        new MissionPlan("BuildCakeOven", new OpenBuilding("Factory4")) { PreviewAtStart = true },
        new MissionPlan("ChopBlueCandy", new Gather(BlueCandy, 6)))
    {
        Reward = GroupRewardPlan.Coins(100),
    };

    private static GroupPlan Cakes => new(
        "CookieCake",
        new MissionPlan("HuntCookies", new Gather(SandwichCookie, 5))
        {
            Guide = new MissionGuide("Tutorial/Standing"),
        },
        new MissionPlan("StockCakes", new StockCounter("Counter4", 4)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    private static GroupPlan Hunters => new(
        "Hunters",
        new MissionPlan("BuildHunterLodge", new OpenBuilding("HunterStorage")),
        new MissionPlan("QuickerRegister", new RaiseAttribute("CashRegister", AttributeType.Speed, 2)))
    {
        Reward = GroupRewardPlan.Coins(120),
    };

    private static GroupPlan Cashiers => new(
        "Cashiers",
        new MissionPlan("FreeIslander3", new FreeIslander("Islander3")) { PreviewAtStart = true },
        new MissionPlan("BuildOffice", new OpenBuilding("Office")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Coins(120),
    };

    private static GroupPlan Crater => new(
        "Crater",
        new MissionPlan("FreeIslander4", new FreeIslander("Islander4")) { PreviewAtStart = true },
        new MissionPlan("SellCakes", new SellProduct(CookieCake, 3)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    private static GroupPlan Hands => new(
        "Hands",
        new MissionPlan("MoreWaiters", new RaiseAttribute("WaitersHouse", AttributeType.Count, 2)))
    {
        Reward = GroupRewardPlan.Coins(100),
    };

    // More than the last stick costs, so that what is left goes most of the way to the cliffs' price.
    private static GroupPlan Savings => new(
        "Savings",
        new MissionPlan("RicherCakes", new RaiseAttribute("Factory4", AttributeType.SellPrice, 3)),
        new MissionPlan("SaveForDynamite", new HoldCoins(1000)))
    {
        Reward = GroupRewardPlan.Coins(200),
    };

    /// <summary>The last group of a zone: buy the mole's stick, then blow up the obelisk.</summary>
    private static GroupPlan BlowUp(int zone, long coins) => ObeliskGroup.Of(
        zone,
        zone == 1
            ? GroupRewardPlan.Coins(coins)
            : GroupRewardPlan.Of(zone == 4 ? MissionRewards.Large : MissionRewards.Medium),
        buyGuide: zone == 1 ? new MissionGuide("Tutorial/Dynamite") { Speaker = Speakers.Mole } : null,
        breakGuide: zone == 1 ? new MissionGuide("Tutorial/Obelisk") { Speaker = Speakers.Mole } : null);
}
