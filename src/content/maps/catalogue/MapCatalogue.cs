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
public static class MapCatalogue
{
    public static IReadOnlyList<MapData> All { get; } =
    [
        Row(SceneType.Map0, IslandPictures.CocoaCove, "Maps/CocoaCove", 1, 0,
            [ResourceType.MilkChocolate, ResourceType.DarkChocolate, ResourceType.BlueCandy],
            [Sweet.Donut, Sweet.SandwichCookie],
            [ResourceType.HotCocoa, ResourceType.GlazedDonut, ResourceType.DarkCandy, ResourceType.CookieCake]),
        Row(SceneType.Map1, IslandPictures.SugarglassCliffs, "Maps/SugarglassCliffs", 8, 12000,
            [ResourceType.YellowShatter, ResourceType.MulticoloredShatter, ResourceType.MilkChocolate],
            [Sweet.ChocolateDonut, Sweet.Cookie],
            [ResourceType.YellowCandy, ResourceType.Eclair, ResourceType.MulticoloredCandy, ResourceType.Muffin]),
        Row(SceneType.Map2, IslandPictures.MarshmallowHeights, "Maps/MarshmallowHeights", 14, 40000,
            [ResourceType.Marshmallow, ResourceType.Blueberry, ResourceType.BlueCandy],
            [Sweet.Cookie, Sweet.BlueCandy, Sweet.Donut],
            [ResourceType.MarshmallowCookie, ResourceType.BlueCocktail, ResourceType.Muffin, ResourceType.HotCocoa]),
        Row(SceneType.Map3, IslandPictures.FruitLagoon, "Maps/FruitLagoon", 20, 100000,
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
