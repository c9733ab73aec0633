using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.UI.Maps;
using MapList = Quorvane.Vellomar.Content.Maps.Maps;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>
/// The maps database: every island, in the order they are bought. The window lists only the islands whose scene
/// the game can build, so that nothing can buy a map that does not exist.
/// </summary>
/// <remarks>
/// The next map is meant to be bought within three minutes of the last mission. Stars come only from missions and
/// stay behind with the old map, so each level asked for is the level that the chains before it reach: Cocoa Cove's
/// 56 stars end at level 6, and about 50 to 60 a later island add one level more. Coins stay behind too, and at the
/// last mission a player holds little more than what is left from the last stick of dynamite, while a fully staffed
/// shop takes about 250 coins a minute on the first island. So a map costs about a quarter more than the last stick
/// of the map before: saved up in two or three minutes of takings, and never less than the stick already cost.
/// </remarks>
public static class MapCatalogue
{
    public static IReadOnlyList<MapData> All { get; } =
    [
        Row(SceneType.Map0, IslandPictures.CocoaCove, "Maps/CocoaCove", 1, 0,
            [ResourceType.MilkChocolate, ResourceType.DarkChocolate, ResourceType.BlueCandy],
            [Sweet.Donut, Sweet.SandwichCookie],
            [ResourceType.HotCocoa, ResourceType.GlazedDonut, ResourceType.DarkCandy, ResourceType.CookieCake]),
        Row(SceneType.Map1, IslandPictures.SugarglassCliffs, "Maps/SugarglassCliffs", 6, 750,
            [ResourceType.YellowShatter, ResourceType.MulticoloredShatter, ResourceType.MilkChocolate],
            [Sweet.ChocolateDonut, Sweet.Cookie],
            [ResourceType.YellowCandy, ResourceType.Eclair, ResourceType.MulticoloredCandy, ResourceType.Muffin]),
        Row(SceneType.Map2, IslandPictures.MarshmallowHeights, "Maps/MarshmallowHeights", 7, 950,
            [ResourceType.Marshmallow, ResourceType.Blueberry, ResourceType.BlueCandy],
            [Sweet.Cookie, Sweet.Donut],
            [ResourceType.MarshmallowCookie, ResourceType.BlueCocktail, ResourceType.Muffin, ResourceType.HotCocoa]),
        Row(SceneType.Map3, IslandPictures.FruitLagoon, "Maps/FruitLagoon", 8, 1100,
            [ResourceType.Orange, ResourceType.Pineapple, ResourceType.Blueberry],
            [Sweet.Watermelon, Sweet.Coconut],
            [ResourceType.OrangeJuice, ResourceType.WatermelonCocktail, ResourceType.CoconutCandy]),
    ];

    /// <summary>The rows of the maps that can be built today.</summary>
    public static MapsDatabase Database { get; } = new()
    {
        maps = [.. All.Where(row => MapList.All.Any(plan => plan.Name == row.type.GetSceneName()))],
    };

    private static MapData Row(
        SceneType type,
        Sprite picture,
        string name,
        int level,
        long coins,
        ResourceType[] resources,
        Sweet[] enemies,
        ResourceType[] products) => new()
        {
            type = type,
            mapIcon = picture,
            mapName = name,
            requiredPlayerLevel = level,
            buyPrice = new Resource(ResourceType.Coin, coins),
            resources = [.. resources.Select(Icons.Of)],
            enemies = [.. enemies.Select(EnemyPortraits.Of)],
            buildings = [.. products.Select(Icons.Of)],
        };
}
