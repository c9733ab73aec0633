/*
 * Builds small maps in code and checks what GameZone reports about their resources, spawners and
 * state. LoadMap makes two zones, the first with plant sources, and LoadSlimyMap makes three zones
 * with slime and sweet spawners. Both register a scene, load it and step two frames, and only then
 * do the tests ask GameZone for its zones. Whether a zone is open or cleaned also depends on the
 * broken obelisks held by StateManager.
 */
using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Content.Templates.Enemies;
using Quorvane.Vellomar.Game;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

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

        // MilkChocolate comes from both Bush and Tree but is listed once. BlueCandy is missing
        // because its only source, Fallen, is inactive.
        Assert.Equal([ResourceType.MilkChocolate, ResourceType.Donut], zone.PlantResourceTypes);
        Assert.True(zone.HasResource(ResourceType.Donut));
        Assert.False(zone.HasResource(ResourceType.BlueCandy));
        Assert.Equal(
            ["Bush", "Tree"], zone.GetPlantResources(ResourceType.MilkChocolate).Select(source => source.Name));
        Assert.Empty(zone.GetPlantResources(ResourceType.Coin));
    }

    [Fact]
    public void After_a_map_change_only_the_new_map_s_zones_are_listed()
    {
        LoadMap("First");
        Assert.Equal(2, GameZone.GetZones().Count);

        LoadMap("Second");
        // Both maps have two zones, so a count of 4 would mean the old ones were still listed. The
        // check below rules out that the two are the destroyed ones.
        Assert.Equal(2, GameZone.GetZones().Count);
        Assert.All(GameZone.GetZones(), zone => Assert.False(zone.IsDestroyed));
    }

    [Fact]
    public void A_zone_opens_with_the_obelisk_below_it_and_is_cleaned_with_its_own()
    {
        LoadSlimyMap();
        // Breaking obelisk 2 cleans zone 2 and opens zone 3 above it. Zone 1 has no obelisk below
        // it and is open from the start.
        StateManager.SetObeliskBroken(2);
        var zones = GameZone.GetZones().OrderBy(zone => zone.ZoneLevel).ToArray();

        Assert.Equal([1, 2, 3], zones.Select(zone => zone.ZoneLevel));
        Assert.Equal([true, false, true], zones.Select(zone => zone.IsZoneOpened));
        Assert.Equal([false, true, false], zones.Select(zone => zone.IsZoneCleaned));
        // Sorted before comparing, so the test does not rely on the order in which zones are
        // listed.
        Assert.Equal([1, 3], GameZone.GetOpenedZones().Select(zone => zone.ZoneLevel).Order());
        Assert.Equal([2], GameZone.GetCleanedZones().Select(zone => zone.ZoneLevel));
    }

    [Fact]
    public void A_good_that_only_sweets_drop_is_the_zone_s_without_a_source()
    {
        LoadSlimyMap();
        var zone = GameZone.GetZones().Single(found => found.ZoneLevel == 1);

        // The two active spawners give one good each; the inactive Fallen adds nothing.
        Assert.Equal([ResourceType.Donut, ResourceType.SandwichCookie], zone.MobResourceTypes);
        // HasResource counts what sweets drop as well as what plants drop, so it is true here
        // although the plant list for the same good is empty.
        Assert.True(zone.HasResource(ResourceType.SandwichCookie));
        Assert.Empty(zone.GetPlantResources(ResourceType.SandwichCookie));
        Assert.Equal(["Cookies"], zone.GetMobResources(ResourceType.SandwichCookie).Select(spawner => spawner.Name));
        Assert.Empty(zone.GetMobResources(ResourceType.MilkChocolate));
    }

    /// <summary>Three zones with their slime; the first with a spawner of each sweet, and a fallen one.</summary>
    private void LoadSlimyMap()
    {
        Scene.Register("Slimy", root =>
        {
            for (var level = 1; level <= 3; level++)
            {
                var zone = root.AddChild($"Zone{level}", new Vector3(level * 20f, 0f, 0f));
                // The centres lie 20 units apart along x, at 20, 40 and 60, which leaves a gap
                // between areas of 8 by 8.
                var area = new Plot(new(level * 20f, 0f), new(8f, 8f));
                SlimeBuilder.Build(zone, new SlimePlan { Level = level, Area = area });
                zone.Add<GameZone>();
            }

            var first = root.FindChild("Zone1")!;
            Spawner(first, "Doughnuts", Sweet.Donut);
            Spawner(first, "Cookies", Sweet.SandwichCookie);
            // Kept inactive, so the zone's mob goods must come out without it.
            Spawner(first, "Fallen", Sweet.Cookie).Object.SetActive(false);
        });
        Scene.Load("Slimy");
        _world.Step(2);
    }

    /// <summary>
    /// The place is fixed at (20, 3), inside the area of Zone1 centred on (20, 0), so another zone
    /// would need a position of its own.
    /// </summary>
    private static Characters.AI.Enemies.EnemySpawner Spawner(SceneObject zone, string name, Sweet sweet) =>
        EnemySpawnerBuilder.Build(zone, new EnemySpawnerPlan(EnemyKind.Standing, sweet, new(20f, 3f))
        {
            Name = name,
            Count = 0,
        });

    private void LoadMap(string name)
    {
        Scene.Register(name, root =>
        {
            var first = root.AddChild("Zone1").Add<GameZone>();
            AddSource(first, "Bush", ResourceType.MilkChocolate);
            AddSource(first, "Tree", ResourceType.MilkChocolate, ResourceType.Donut);
            // Placed in the zone like the others but inactive, which is what the BlueCandy check
            // relies on.
            AddSource(first, "Fallen", ResourceType.BlueCandy).Object.SetActive(false);
            root.AddChild("Zone2").Add<GameZone>();
        });
        // The builder above is registered under this name first, because loading looks the scene
        // up by name.
        Scene.Load(name);
        _world.Step(2);
    }

    /// <summary>
    /// Each type passed becomes one drop with an amount of 1, so a source can stand for several
    /// goods, as Tree does.
    /// </summary>
    private static ResourceSourceBehavior AddSource(GameZone zone, string name, params ResourceType[] drops) =>
        zone.Object.AddChild(name).Add(new ResourceSourceBehavior
        {
            drop = [.. drops.Select(type => new Resource(type, 1))],
            disableTime = 1f,
        });
}
