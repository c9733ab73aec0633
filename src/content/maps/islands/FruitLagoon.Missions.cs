using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.ResourcesSystem;
using static Quorvane.Vellomar.ResourcesSystem.ResourceType;

namespace Quorvane.Vellomar.Content.Maps;

// A newcomer to the lagoon knows the trade already, so the chain moves briskly: a stove or a hire a group, and a
// word from the mole only where something is new here. Each zone's groups end with the one that buys its dynamite
// and breaks its obelisk, which the mole does not wait for. Card packs come once the cards button has been shown.
public static partial class FruitLagoon
{
    private static ZoneMissionsPlan[] Missions =>
    [
        new ZoneMissionsPlan(1, Squeeze, Juice, FirstSale, BlueBar, Cocktails, BlueRound, Waiters, BlowUp(1)),
        new ZoneMissionsPlan(2, Melons, MelonBar, Gatherers, Porters, Upgrades, MelonRush, BlowUp(2)),
        new ZoneMissionsPlan(3, Crew, Coconuts, CoconutCandies, CoconutRush, Cashiers, BlowUp(3)),
        new ZoneMissionsPlan(4, Reef, Crystals, Hunters, Treasure, BlowUp(4)),
        new ZoneMissionsPlan(5, Volcano, AllSweets, RicherCandy, Savings, BlowUp(5)),
    ];

    private static GroupPlan Squeeze => new(
        "Squeeze",
        new MissionPlan("PickOranges", new Gather(Orange, 4)) { Guide = new MissionGuide("FruitLagoon/Oranges") })
    {
        Reward = GroupRewardPlan.Coins(15),
    };

    private static GroupPlan Juice => new(
        "Juice",
        new MissionPlan("CarryToPress", new FeedStove("Factory1", 4)),
        new MissionPlan("PressJuice", new Cook(OrangeJuice, 4)))
    {
        Reward = GroupRewardPlan.Coins(15),
    };

    private static GroupPlan FirstSale => new(
        "FirstSale",
        new MissionPlan("StockJuice", new StockCounter("Counter1", 4)),
        new MissionPlan("ServeCustomers", new ServeCustomers(3)))
    {
        Reward = GroupRewardPlan.Coins(25),
    };

    private static GroupPlan BlueBar => new(
        "BlueBar",
        new MissionPlan("SaveForBlueBar", new HoldCoins(80)),
        new MissionPlan("BuildBlueBar", new OpenBuilding("Factory2")) { PreviewAtStart = true })
    {
        Reward = GroupRewardPlan.Coins(25),
        AsksForReview = true,
    };

    private static GroupPlan Cocktails => new(
        "Cocktails",
        new MissionPlan("PickBlueberries", new Gather(Blueberry, 3)),
        new MissionPlan("PickPineapples", new Gather(Pineapple, 3)),
        new MissionPlan("StockCocktails", new StockCounter("Counter2", 4)))
    {
        Reward = GroupRewardPlan.Coins(40),
    };

    // A first round of the blue bar on its own, before the waiters take the carrying over.
    private static GroupPlan BlueRound => new(
        "BlueRound",
        new MissionPlan("MixCocktails", new Cook(BlueCocktail, 6)),
        new MissionPlan("SellCocktails", new SellProduct(BlueCocktail, 6)))
    {
        Reward = GroupRewardPlan.Coins(40),
    };

    private static GroupPlan Waiters => new(
        "Waiters",
        new MissionPlan("FreeIslander1", new FreeIslander("Islander1")) { PreviewAtStart = true },
        new MissionPlan("BuildWaitersHouse", new OpenBuilding("WaitersHouse")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Coins(50),
    };

    private static GroupPlan Melons => new(
        "Melons",
        new MissionPlan("BuildMelonBar", new OpenBuilding("Factory3")) { PreviewAtStart = true },
        new MissionPlan("HuntMelons", new Gather(Watermelon, 5)) { Guide = new MissionGuide("FruitLagoon/Melons") })
    {
        Reward = GroupRewardPlan.Coins(60),
    };

    private static GroupPlan MelonBar => new(
        "MelonBar",
        new MissionPlan("MixMelonCocktails", new Cook(WatermelonCocktail, 4)),
        new MissionPlan("SellMelonCocktails", new SellProduct(WatermelonCocktail, 4)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Small),
    };

    private static GroupPlan Gatherers => new(
        "Gatherers",
        new MissionPlan("BuildGathererBarn", new OpenBuilding("GathererStorage")))
    {
        Reward = GroupRewardPlan.Coins(80),
    };

    private static GroupPlan Porters => new(
        "Porters",
        new MissionPlan("TakeFromBarn", new TakeFromStorage("GathererStorage", 10)),
        new MissionPlan("FreeIslander2", new FreeIslander("Islander2")) { PreviewAtStart = true },
        new MissionPlan("BuildPortersHouse", new OpenBuilding("PortersHouse")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Small),
    };

    private static GroupPlan Upgrades => new(
        "Upgrades",
        new MissionPlan("RicherJuice", new RaiseAttribute("Factory1", AttributeType.SellPrice, 3)),
        new MissionPlan("UpgradeTank", new RaiseAttribute("CleanerStation", AttributeType.Level, 2)))
    {
        Reward = GroupRewardPlan.Coins(100),
    };

    // A quicker blender, and a round of melon cocktails sold with it, before the coconut isle opens.
    private static GroupPlan MelonRush => new(
        "MelonRush",
        new MissionPlan("QuickerMelonBar", new RaiseAttribute("Factory3", AttributeType.ProduceTime, 2)),
        new MissionPlan("SellMoreMelonCocktails", new SellProduct(WatermelonCocktail, 6)))
    {
        Reward = GroupRewardPlan.Coins(100),
    };

    // Coconuts charge along a line that shows on the sand first: the mole says so as the isle opens.
    private static GroupPlan Coconuts => new(
        "Coconuts",
        new MissionPlan("BuildCoconutKettle", new OpenBuilding("Factory4")) { PreviewAtStart = true },
        new MissionPlan("HuntCoconuts", new Gather(Coconut, 4)) { Guide = new MissionGuide("FruitLagoon/Dash") })
    {
        Reward = GroupRewardPlan.Coins(120),
    };

    private static GroupPlan CoconutCandies => new(
        "CoconutCandy",
        new MissionPlan("StockCoconutCandy", new StockCounter("Counter4", 4)),
        new MissionPlan("SellCoconutCandy", new SellProduct(CoconutCandy, 4)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    // The coconuts dash back at the hunter, so a second catch is the zone's real work before the office.
    private static GroupPlan CoconutRush => new(
        "CoconutRush",
        new MissionPlan("HuntMoreCoconuts", new Gather(Coconut, 6)),
        new MissionPlan("BoilCoconutCandy", new Cook(CoconutCandy, 6)))
    {
        Reward = GroupRewardPlan.Coins(160),
    };

    private static GroupPlan Cashiers => new(
        "Cashiers",
        new MissionPlan("FreeIslander3", new FreeIslander("Islander3")) { PreviewAtStart = true },
        new MissionPlan("BuildOffice", new OpenBuilding("Office")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Coins(150),
    };

    private static GroupPlan Reef => new(
        "Reef",
        new MissionPlan("BuildCandyKiln", new OpenBuilding("Factory5")) { PreviewAtStart = true })
    {
        Reward = GroupRewardPlan.Coins(120),
    };

    private static GroupPlan Crystals => new(
        "Crystals",
        new MissionPlan("ChopCrystals", new Gather(MulticoloredShatter, 6))
        {
            Guide = new MissionGuide("FruitLagoon/Spit"),
        },
        new MissionPlan("FireCandy", new Cook(MulticoloredCandy, 4)))
    {
        Reward = GroupRewardPlan.Coins(120),
    };

    private static GroupPlan Hunters => new(
        "Hunters",
        new MissionPlan("FreeIslander4", new FreeIslander("Islander4")) { PreviewAtStart = true },
        new MissionPlan("BuildHunterLodge", new OpenBuilding("HunterStorage")) { Reward = new(Star, 2) })
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    // Four stoves and more want more hands than the first crew: one more gatherer and one more porter, before the
    // coconut kettle, keep every counter stocked while the player hunts.
    private static GroupPlan Crew => new(
        "Crew",
        new MissionPlan("MoreGatherers", new RaiseAttribute("GathererStorage", AttributeType.Count, 2)),
        new MissionPlan("MorePorters", new RaiseAttribute("PortersHouse", AttributeType.Count, 2)))
    {
        Reward = GroupRewardPlan.Coins(200),
    };

    private static GroupPlan Treasure => new(
        "Treasure",
        new MissionPlan("FindLagoonChest", new FindItem("LagoonChest")) { PreviewAtStart = true },
        new MissionPlan("QuickerKiln", new RaiseAttribute("Factory5", AttributeType.ProduceTime, 2)))
    {
        Reward = GroupRewardPlan.Coins(220),
    };

    private static GroupPlan Volcano => new(
        "Volcano",
        new MissionPlan("FreeIslander5", new FreeIslander("Islander5")) { PreviewAtStart = true },
        new MissionPlan("StockVolcanoCandy", new StockCounter("Counter5", 5)))
    {
        Reward = GroupRewardPlan.Of(MissionRewards.Medium),
    };

    // Every kind of sweet at once, the lagoon's own trial: the mole warns the player before it starts.
    private static GroupPlan AllSweets => new(
        "AllSweets",
        new MissionPlan("HuntVolcanoMelons", new Gather(Watermelon, 5))
        {
            Guide = new MissionGuide("FruitLagoon/AllSweets"),
        },
        new MissionPlan("HuntVolcanoCoconuts", new Gather(Coconut, 5)))
    {
        Reward = GroupRewardPlan.Coins(300),
    };

    private static GroupPlan RicherCandy => new(
        "CandyPrice",
        new MissionPlan("RicherCandy", new RaiseAttribute("Factory5", AttributeType.SellPrice, 3)),
        new MissionPlan("SellRicherCandy", new SellProduct(MulticoloredCandy, 5)))
    {
        Reward = GroupRewardPlan.Coins(200),
    };

    private static GroupPlan Savings => new(
        "Savings",
        new MissionPlan("SaveForDynamite", new HoldCoins(2400)))
    {
        Reward = GroupRewardPlan.Coins(300),
    };

    /// <summary>The last group of a zone: buy the mole's stick, then blow up the obelisk.</summary>
    private static GroupPlan BlowUp(int zone) => ObeliskGroup.Of(
        zone,
        zone == 1
            ? GroupRewardPlan.Coins(120)
            : GroupRewardPlan.Of(zone == 5 ? MissionRewards.Large : MissionRewards.Medium));
}
