using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class GameZoneTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_zone_knows_what_its_active_sources_drop_and_where()
    {
        LoadMap("First");
        var zone = GameZone.GetZones().Single(found => found.Name == "Zone1");

        Assert.Equal([ResourceType.MilkChocolate, ResourceType.Donut], zone.PlantResourceTypes);
        Assert.True(zone.HasResource(ResourceType.Donut));
        Assert.False(zone.HasResource(ResourceType.BlueCandy));
        Assert.Equal(["Bush", "Tree"], zone.GetPlantResources(ResourceType.MilkChocolate).Select(source => source.Name));
        Assert.Empty(zone.GetPlantResources(ResourceType.Coin));
    }

    [Fact]
    public void After_a_map_change_only_the_new_map_s_zones_are_listed()
    {
        LoadMap("First");
        Assert.Equal(2, GameZone.GetZones().Count);

        LoadMap("Second");
        Assert.Equal(2, GameZone.GetZones().Count);
        Assert.All(GameZone.GetZones(), zone => Assert.False(zone.IsDestroyed));
    }

    private void LoadMap(string name)
    {
        Scene.Register(name, root =>
        {
            var first = root.AddChild("Zone1").Add<GameZone>();
            AddSource(first, "Bush", ResourceType.MilkChocolate);
            AddSource(first, "Tree", ResourceType.MilkChocolate, ResourceType.Donut);
            AddSource(first, "Fallen", ResourceType.BlueCandy).Object.SetActive(false);
            root.AddChild("Zone2").Add<GameZone>();
        });
        Scene.Load(name);
        _world.Step(2);
    }

    private static ResourceSourceBehavior AddSource(GameZone zone, string name, params ResourceType[] drops) =>
        zone.Object.AddChild(name).Add(new ResourceSourceBehavior
        {
            drop = [.. drops.Select(type => new Resource(type, 1))],
            disableTime = 1f,
        });
}
