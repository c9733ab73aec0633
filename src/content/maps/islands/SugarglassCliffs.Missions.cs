using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Content.Maps.Tutorial;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

// The player already knows the shop's round from the first island, so the chain moves briskly through it and
// spends its words on what is new: sweets that charge, the ferry over the syrup, and a barn that must grow before
// the porters come. Each zone's groups end with the one that buys its dynamite and breaks its obelisk.
public static partial class SugarglassCliffs
{
    private static ZoneMissionsPlan[] Missions =>
    [
        new ZoneMissionsPlan(1, Shards, LemonDrops, FirstSale, SecondStove, DarkCandies, LemonTrade, Waiters, BlowUp(1)),
        new ZoneMissionsPlan(2, Eclairs, Pastry, Gatherers, CandyTrade, EclairTrade, Porters, BlowUp(2)),
        new ZoneMissionsPlan(3, Crossing, Hunters, Rainbow, Lollipops, Cashiers, BlowUp(3)),
        new ZoneMissionsPlan(4, Muffins, Summit, MuffinTrade, Savings, BlowUp(4)),
    ];

    private static GroupPlan Shards => new(
        "Shards",
        new MissionPlan("ChopLemonShards", new Gather(YellowShatter, 4))
        {
            Guide = new MissionGuide("SugarglassCliffs/Welcome", "SugarglassCliffs/Shards"),
        })
    {
        Reward = GroupRewardPlan.Coins(15),
    };

    private static GroupPlan LemonDrops => new(
        "LemonDrops",
        new MissionPlan("CarryToKettle", new FeedStove("Factory1", 4)),
        new MissionPlan("CookLemonDrops", new Cook(YellowCandy, 4)))
    {
        Reward = GroupRewardPlan.Coins(15),
    };

    private static GroupPlan FirstSale => new(
        "FirstSale",
        new MissionPlan("StockLemonDrops", new StockCounter("Counter1", 4)),
        new MissionPlan("ServeCustomers", new ServeCustomers(3)))
    {
        Reward = GroupRewardPlan.Coins(25),
    };

    private static GroupPlan SecondStove => new(
        "SecondStove",
        new MissionPlan("SaveForStove", new HoldCoins(70)),
        new MissionPlan("BuildCandyPot", new OpenBuilding("Factory2")) { PreviewAtStart = true })
    {
        Reward = GroupRewardPlan.Coins(25),
        AsksForReview = true,
    };

    private static GroupPlan DarkCandies => new(
        "DarkCandies",
        new MissionPlan("ChopDarkChocolate", new Gather(DarkChocolate, 6)),
        new MissionPlan("SellDarkCandies", new SellProduct(DarkCandy, 5)))
    {
        Reward = GroupRewardPlan.Coins(40),
    };

    // The kettle's drops are the yard's own trade: dearer drops and a round of them before the first hire.
    private static GroupPlan LemonTrade => new(
        "LemonTrade",
        new MissionPlan("RicherLemonDrops", new RaiseAttribute("Factory1", AttributeType.SellPrice, 3)),
        new MissionPlan("SellLemonDrops", new SellProduct(YellowCandy, 8)))
    {
        Reward = GroupRewardPlan.Coins(45),
    };

    private static GroupPlan Waiters => new(
        "Waiters",
        new MissionPlan("FreeIslander1", new FreeIslander("Islander1")) { PreviewAtStart = true },
        new MissionPlan("BuildWaitersHouse", new OpenBuilding("WaitersHouse")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Coins(50),
    };

    private static GroupPlan Eclairs => new(
        "Eclairs",
        new MissionPlan("BuildEclairOven", new OpenBuilding("Factory3")) { PreviewAtStart = true },
        new MissionPlan("HuntChocolateDoughnuts", new Gather(ChocolateDonut, 5))
        {
            Guide = new MissionGuide("SugarglassCliffs/Dash", "SugarglassCliffs/DashDodge"),
        })
    {
        Reward = GroupRewardPlan.Coins(60),
    };

    private static GroupPlan Pastry => new(
        "Pastry",
        new MissionPlan("BakeEclairs", new Cook(Eclair, 5)),
        new MissionPlan("SellEclairs", new SellProduct(Eclair, 5)) { Target = PlayerTill },
        new MissionPlan("MoreWaiters", new RaiseAttribute("WaitersHouse", AttributeType.Count, 2)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Small),
    };

    private static GroupPlan Gatherers => new(
        "Gatherers",
        new MissionPlan("BuildGathererBarn", new OpenBuilding("GathererStorage")),
        new MissionPlan("TakeFromBarn", new TakeFromStorage("GathererStorage", 10)))
    {
        Reward = GroupRewardPlan.Coins(80),
    };

    // Once the gatherers fetch dark chocolate from the yard, the candy pot pays for a dearer candy on its own.
    private static GroupPlan CandyTrade => new(
        "CandyTrade",
        new MissionPlan("RicherDarkCandies", new RaiseAttribute("Factory2", AttributeType.SellPrice, 3)),
        new MissionPlan("SellMoreDarkCandies", new SellProduct(DarkCandy, 8)))
    {
        Reward = GroupRewardPlan.Coins(90),
    };

    // The doughnuts charge on the west cliffs: a second round of eclairs keeps the player hunting there.
    private static GroupPlan EclairTrade => new(
        "EclairTrade",
        new MissionPlan("RicherEclairs", new RaiseAttribute("Factory3", AttributeType.SellPrice, 2)),
        new MissionPlan("SellMoreEclairs", new SellProduct(Eclair, 6)))
    {
        Reward = GroupRewardPlan.Coins(100),
    };

    // The porters' house stays locked until the barn has room for what they will fetch from it.
    private static GroupPlan Porters => new(
        "Porters",
        new MissionPlan("BiggerBarn", new RaiseAttribute("GathererStorage", AttributeType.Capacity, 2))
        {
            Guide = new MissionGuide("SugarglassCliffs/BiggerBarn") { Speaker = Guides.Gatherer },
        },
        new MissionPlan("FreeIslander2", new FreeIslander("Islander2")) { PreviewAtStart = true },
        new MissionPlan("BuildPortersHouse", new OpenBuilding("PortersHouse")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Small),
    };

    private static GroupPlan Crossing => new(
        "Crossing",
        new MissionPlan("ChopRainbowShards", new Gather(MulticoloredShatter, 6))
        {
            Guide = new MissionGuide("SugarglassCliffs/Ferry", "SugarglassCliffs/FerryStaff"),
            Target = FerryNear,
        })
    {
        Reward = GroupRewardPlan.Coins(120),
    };

    private static GroupPlan Rainbow => new(
        "Rainbow",
        new MissionPlan("BuildLollipopPan", new OpenBuilding("Factory4"))
        {
            PreviewAtStart = true,
            Guide = new MissionGuide("SugarglassCliffs/PanCard"),
        },
        new MissionPlan("CookLollipops", new Cook(MulticoloredCandy, 5)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    // The shards grow only over the river until its obelisk falls, so the lollipops keep the ferry busy.
    private static GroupPlan Lollipops => new(
        "Lollipops",
        new MissionPlan("SellLollipops", new SellProduct(MulticoloredCandy, 8)),
        new MissionPlan("RicherLollipops", new RaiseAttribute("Factory4", AttributeType.SellPrice, 2)))
    {
        Reward = GroupRewardPlan.Coins(150),
    };

    // Before the lollipop pan, so that hunters and a second porter keep the shop going while the player fetches shards
    // over the river.
    private static GroupPlan Hunters => new(
        "Hunters",
        new MissionPlan("BuildHunterLodge", new OpenBuilding("HunterStorage")),
        new MissionPlan("MorePorters", new RaiseAttribute("PortersHouse", AttributeType.Count, 2)))
    {
        Reward = GroupRewardPlan.Coins(140),
    };

    private static GroupPlan Cashiers => new(
        "Cashiers",
        new MissionPlan("FreeIslander3", new FreeIslander("Islander3")) { PreviewAtStart = true },
        new MissionPlan("BuildOffice", new OpenBuilding("Office")) { Reward = new(Star, 2) },
        new MissionPlan("QuickerRegister", new RaiseAttribute("CashRegister", AttributeType.Speed, 2)))
    {
        Reward = GroupRewardPlan.Coins(140),
    };

    private static GroupPlan Muffins => new(
        "Muffins",
        new MissionPlan("HuntCookies", new Gather(Cookie, 5)),
        new MissionPlan("BuildMuffinOven", new OpenBuilding("Factory5")) { PreviewAtStart = true })
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    private static GroupPlan Summit => new(
        "Summit",
        new MissionPlan("FreeIslander4", new FreeIslander("Islander4")) { PreviewAtStart = true },
        new MissionPlan("SellMuffins", new SellProduct(Muffin, 4)))
    {
        Reward = GroupRewardPlan.Coins(220),
    };

    private static GroupPlan MuffinTrade => new(
        "MuffinTrade",
        new MissionPlan("SellMoreMuffins", new SellProduct(Muffin, 6)),
        new MissionPlan("QuickerMuffins", new RaiseAttribute("Factory5", AttributeType.ProduceTime, 2)))
    {
        Reward = GroupRewardPlan.Coins(230),
    };

    // More than the last stick costs: what is left over goes towards the next island.
    private static GroupPlan Savings => new(
        "Savings",
        new MissionPlan("RicherMuffins", new RaiseAttribute("Factory5", AttributeType.SellPrice, 2)),
        new MissionPlan("SaveForDynamite", new HoldCoins(2550)))
    {
        Reward = GroupRewardPlan.Coins(250),
    };

    /// <summary>The last group of a zone: buy the mole's stick, then blow up the obelisk.</summary>
    private static GroupPlan BlowUp(int zone) =>
        ObeliskGroup.Of(zone, GroupRewardPlan.Of(zone == 4 ? MissionRewards.Large : MissionRewards.Medium));
}
