using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

// The player knows the trade by now, so the groups move faster than on the first island and teach only what is
// new here: the cookies that hit back, the candies that shoot, and the lift. With five counters a customer seldom
// wants the one product a mission names, so the later groups ask for goods cooked and stocked, not sold. Each
// zone's groups end with the one that buys its dynamite and breaks its obelisk.
public static partial class MarshmallowHeights
{
    private static ZoneMissionsPlan[] Missions =>
    [
        new ZoneMissionsPlan(1, Marshmallows, FirstCookies, CocoaStove, Cocoa, Waiters, BlowUp(1, 120)),
        new ZoneMissionsPlan(2, Cookies, Muffins, Gatherers, Porters, Upgrades, BlowUp(2, 250)),
        new ZoneMissionsPlan(3, Glen, Cocktails, CocktailBatch, Cashiers, Prices, BlowUp(3, 400)),
        new ZoneMissionsPlan(4, Doughnuts, Glaze, Terrace, Hunters, Hands, BlowUp(4, 600)),
        new ZoneMissionsPlan(5, Summit, SummitGlaze, Savings, BlowUp(5, 900)),
    ];

    private static GroupPlan Marshmallows => new(
        "Marshmallows",
        new MissionPlan("ChopMarshmallow", new Gather(Marshmallow, 4))
        {
            Guide = new MissionGuide("MarshmallowHeights/Marshmallow"),
        },
        new MissionPlan("BakeMarshmallowCookies", new Cook(MarshmallowCookie, 4)))
    {
        Reward = GroupRewardPlan.Coins(20),
    };

    private static GroupPlan FirstCookies => new(
        "FirstCookies",
        new MissionPlan("StockMarshmallowCookies", new StockCounter("Counter1", 4)),
        new MissionPlan("ServeFirstCustomers", new ServeCustomers(4)))
    {
        Reward = GroupRewardPlan.Coins(30),
    };

    private static GroupPlan CocoaStove => new(
        "CocoaStove",
        new MissionPlan("SaveForCocoaStove", new HoldCoins(90)),
        new MissionPlan("BuildCocoaStove", new OpenBuilding("Factory2")) { PreviewAtStart = true })
    {
        Reward = GroupRewardPlan.Coins(30),
        AsksForReview = true,
    };

    private static GroupPlan Cocoa => new(
        "HeightsCocoa",
        new MissionPlan("ChopYardChocolate", new Gather(MilkChocolate, 4)),
        new MissionPlan("StockHeightsCocoa", new StockCounter("Counter2", 4)))
    {
        Reward = GroupRewardPlan.Coins(40),
    };

    private static GroupPlan Waiters => new(
        "HeightsWaiters",
        new MissionPlan("FreeSkier", new FreeIslander("Islander1")) { PreviewAtStart = true },
        new MissionPlan("BuildHeightsWaitersHouse", new OpenBuilding("WaitersHouse")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Coins(60),
    };

    private static GroupPlan Cookies => new(
        "Cookies",
        new MissionPlan("BuildMuffinTin", new OpenBuilding("Factory3")) { PreviewAtStart = true },
        new MissionPlan("HuntCookies", new Gather(Cookie, 5))
        {
            Guide = new MissionGuide("MarshmallowHeights/Cookies"),
        })
    {
        Reward = GroupRewardPlan.Coins(80),
    };

    private static GroupPlan Muffins => new(
        "Muffins",
        new MissionPlan("BakeMuffins", new Cook(Muffin, 4)),
        new MissionPlan("SellMuffins", new SellProduct(Muffin, 4)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Small),
    };

    private static GroupPlan Gatherers => new(
        "HeightsGatherers",
        new MissionPlan("BuildHeightsGathererBarn", new OpenBuilding("GathererStorage")))
    {
        Reward = GroupRewardPlan.Coins(100),
    };

    // Once the barn stands, so that what it is stocked with at the start is there to take.
    private static GroupPlan Porters => new(
        "HeightsPorters",
        new MissionPlan("TakeFromHeightsBarn", new TakeFromStorage("GathererStorage", 10)),
        new MissionPlan("FreeSnowman", new FreeIslander("Islander2")) { PreviewAtStart = true },
        new MissionPlan("BuildHeightsPortersHouse", new OpenBuilding("PortersHouse")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Coins(120),
    };

    private static GroupPlan Upgrades => new(
        "HeightsUpgrades",
        new MissionPlan("RicherMarshmallowCookies", new RaiseAttribute("Factory1", AttributeType.SellPrice, 4)),
        new MissionPlan("StrongerHeightsVacuum", new RaiseAttribute("CleanerStation", AttributeType.Level, 2)))
    {
        Reward = GroupRewardPlan.Coins(140),
    };

    // The bar that takes both comes in the next group, so both goods must fit in the backpack together.
    private static GroupPlan Glen => new(
        "Glen",
        new MissionPlan("PickBlueberries", new Gather(Blueberry, 4)),
        new MissionPlan("HuntBlueCandies", new Gather(BlueCandy, 3))
        {
            Guide = new MissionGuide("MarshmallowHeights/Shooters"),
        })
    {
        Reward = GroupRewardPlan.Coins(160),
    };

    private static GroupPlan Cocktails => new(
        "Cocktails",
        new MissionPlan("BuildCocktailBar", new OpenBuilding("Factory4")) { PreviewAtStart = true },
        new MissionPlan("StockCocktails", new StockCounter("Counter4", 4)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    // The glen's bar is the first to need two goods at once: a second round keeps the player on the glen's path.
    private static GroupPlan CocktailBatch => new(
        "HeightsCocktailBatch",
        new MissionPlan("ShakeGlenCocktails", new Cook(BlueCocktail, 5)),
        new MissionPlan("StockMoreCocktails", new StockCounter("Counter4", 5)))
    {
        Reward = GroupRewardPlan.Coins(180),
    };

    private static GroupPlan Cashiers => new(
        "HeightsCashiers",
        new MissionPlan("FreeBaker", new FreeIslander("Islander3")) { PreviewAtStart = true },
        new MissionPlan("BuildHeightsOffice", new OpenBuilding("Office")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Coins(200),
    };

    // The shop's first goods are worth more once the glen's bar is open, so that the later sticks are within reach.
    private static GroupPlan Prices => new(
        "HeightsPrices",
        new MissionPlan("RicherHeightsCocoa", new RaiseAttribute("Factory2", AttributeType.SellPrice, 4)),
        new MissionPlan("RicherMuffins", new RaiseAttribute("Factory3", AttributeType.SellPrice, 4)))
    {
        Reward = GroupRewardPlan.Coins(200),
    };

    private static GroupPlan Doughnuts => new(
        "HeightsDoughnuts",
        new MissionPlan("BuildHeightsGlazingPan", new OpenBuilding("Factory5")) { PreviewAtStart = true },
        new MissionPlan("HuntHeightsDoughnuts", new Gather(Donut, 6)))
    {
        Reward = GroupRewardPlan.Coins(250),
    };

    private static GroupPlan Glaze => new(
        "HeightsGlaze",
        new MissionPlan("GlazeHeightsDoughnuts", new Cook(GlazedDonut, 4)),
        new MissionPlan("StockHeightsGlazed", new StockCounter("Counter5", 4)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    private static GroupPlan Terrace => new(
        "Terrace",
        new MissionPlan("FindSnowGlobe", new FindItem("SnowGlobe"))
        {
            Guide = new MissionGuide("MarshmallowHeights/Lift", "MarshmallowHeights/Terrace"),
            PreviewAtStart = true,
        },
        new MissionPlan("QuickerCocktails", new RaiseAttribute("Factory4", AttributeType.ProduceTime, 3)))
    {
        Reward = GroupRewardPlan.Coins(300),
    };

    private static GroupPlan Hunters => new(
        "HeightsHunters",
        new MissionPlan("BuildHeightsHunterLodge", new OpenBuilding("HunterStorage")),
        new MissionPlan("FreeSkater", new FreeIslander("Islander4")) { PreviewAtStart = true, Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Coins(300),
    };

    // Five counters keep one waiter and one porter running: two more waiters and a second porter before the summit.
    private static GroupPlan Hands => new(
        "HeightsHands",
        new MissionPlan("MoreHeightsWaiters", new RaiseAttribute("WaitersHouse", AttributeType.Count, 3)),
        new MissionPlan("MoreHeightsPorters", new RaiseAttribute("PortersHouse", AttributeType.Count, 2)))
    {
        Reward = GroupRewardPlan.Coins(300),
    };

    private static GroupPlan Summit => new(
        "Summit",
        new MissionPlan("FreeMountaineer", new FreeIslander("Islander5")) { PreviewAtStart = true },
        new MissionPlan("ShakeSummitCocktails", new Cook(BlueCocktail, 8)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    private static GroupPlan SummitGlaze => new(
        "SummitGlaze",
        new MissionPlan("GlazeSummitDoughnuts", new Cook(GlazedDonut, 10)),
        new MissionPlan("RicherCocktails", new RaiseAttribute("Factory4", AttributeType.SellPrice, 3)))
    {
        Reward = GroupRewardPlan.Coins(300),
    };

    // More than the last stick costs: what is left over goes towards the next island.
    private static GroupPlan Savings => new(
        "HeightsSavings",
        new MissionPlan("RicherGlaze", new RaiseAttribute("Factory5", AttributeType.SellPrice, 3)),
        new MissionPlan("SaveForSummitDynamite", new HoldCoins(2500)))
    {
        Reward = GroupRewardPlan.Coins(400),
    };

    /// <summary>The last group of a zone: buy the mole's stick, then blow up the obelisk.</summary>
    private static GroupPlan BlowUp(int zone, long coins) => ObeliskGroup.Of(
        zone,
        zone == 5 ? GroupRewardPlan.Of(MissionRewards.Large) : GroupRewardPlan.Coins(coins),
        idPart: "Heights");
}
