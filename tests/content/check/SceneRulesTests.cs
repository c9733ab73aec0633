using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs;
using Quorvane.Vellomar.Buildings;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Buildings.Storage;
using Condition = Quorvane.Vellomar.Buildings.Purchase.Conditions.Condition;
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.Game;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>The rules that only the built scene shows: what is authored hidden, and how far the loop walks.</summary>
public sealed class SceneRulesTests : IDisposable
{
    /// <summary>About 6 s at the player's walking speed.</summary>
    private const float LongestLeg = 6f * 5f;

    private readonly TestGame _game = TestGame.Start();

    private static MapPlan Map => CocoaCove.Plan;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Buildings_are_authored_open_with_their_pay_pads_and_ghosts_hidden()
    {
        var map = new SceneObject("Authored");
        MapBuilder.Build(map, Map);
        var shop = map.Children.Single(child => child.Name == "Shop");
        Assert.All(shop.Children, building =>
        {
            Assert.True(building.FindChild("OpenedVisuals") is null or { IsActiveSelf: true }, building.Name);
            Assert.True(building.FindChild("PurchasePoint") is null or { IsActiveSelf: false }, building.Name);
            Assert.True(building.FindChild("ClosedVisuals") is null or { IsActiveSelf: false }, building.Name);
            Assert.True(building.FindChild("Lock") is null or { IsActiveSelf: false }, building.Name);
            Assert.Null(building.FindChild("OpenedVisuals")?.FindInChildren<ChiefBehavior>());
        });
        var pads = shop.FindAllInChildren<ResourcePointBehavior>().Where(pad => pad is not PurchaseTakingPointBehavior);
        Assert.All(pads, pad => Assert.Contains("/OpenedVisuals/", pad.Object.Path));
    }

    [Fact]
    public void Customers_are_tall_enough_for_every_pad_to_see_them()
    {
        var map = new SceneObject("Authored");
        MapBuilder.Build(map, Map);
        var pool = map.FindAllInChildren<ObjectPool>().Single(pool => pool.Object.Parent!.Name == "Customers");
        var template = pool.template().Object;

        Assert.Contains(template.Components.OfType<CapsuleCollider>(), collider => collider.Height >= 2.5f);
    }

    [Fact]
    public void Every_term_that_the_map_names_is_in_every_language()
    {
        var map = new SceneObject("Authored");
        MapBuilder.Build(map, Map);
        var terms = map.FindAllInChildren<BuildingBehavior>()
            .SelectMany(building => new[] { building.localizedName, building.localizedDesc })
            .Concat(map.FindAllInChildren<Condition>().Select(condition => condition.description))
            .Concat(Goods.Database.Resources.Select(record => record.TitleTerm));

        Assert.All(Texts.Languages, language =>
        {
            var missing = terms.Where(term => !language.Terms.ContainsKey(term));
            Assert.Empty(missing.Select(term => $"{language.Code}: {term}"));
        });
    }

    [Fact]
    public void A_building_still_to_be_bought_shows_its_ghost_and_its_pay_pad()
    {
        var factory = Shop().FindChild(Map.Factories[1].Name)!;

        Assert.False(factory.FindChild("OpenedVisuals")!.IsActiveSelf);
        Assert.True(factory.FindChild("ClosedVisuals")!.IsActiveSelf);
        Assert.True(factory.FindChild("PurchasePoint")!.IsActiveSelf);
        Assert.True(Shop().FindChild(Map.Factories[0].Name + "/OpenedVisuals")!.IsActive);
    }

    [Fact]
    public void Nothing_in_the_shop_or_the_zones_stands_at_the_world_origin()
    {
        var placed = Shop().SelfAndDescendants().Concat(Zones().SelfAndDescendants())
            .Where(item => item.Find<MeshView>() != null || item.Find<Collider>() != null || item.Name.EndsWith("Pad"));

        Assert.All(placed, item => Assert.True(item.Transform.Position.ToPlan().Length() > 0.5f, item.Name));
    }

    [Fact]
    public void Each_zone_yields_the_goods_that_its_plan_grows()
    {
        var zones = Scene.FindAll<GameZone>();

        Assert.Equal(Map.Zones.Length, zones.Count);
        Assert.All(Map.Zones, plan => Assert.Equal(
            plan.Sources.Select(source => source.Good).Distinct(),
            zones.Single(zone => zone.Object.Name == $"Zone{plan.Level}").PlantResourceTypes));
    }

    [Fact]
    public void Sources_stand_at_scale_one()
    {
        var visuals = Zones().SelfAndDescendants().Where(item => item.Name == "Visuals").ToList();

        Assert.Equal(Map.Zones.Sum(zone => zone.Sources.Length), visuals.Count);
        Assert.All(visuals, item => Assert.Equal(Vector3.One, item.Transform.Scale));
    }

    [Fact]
    public void No_leg_of_the_carrying_loop_takes_more_than_about_six_seconds()
    {
        var pads = ShopLayout.PadsOf(Map).ToList();
        Vector2 Pad(string owner, PadUse use) =>
            pads.Single(pad => pad.Owner == owner && pad.Use == use).Ground.Center;
        var legs = new List<(string Leg, Vector2 From, Vector2 To)>();
        foreach (var factory in Map.Factories)
        {
            var counter = Map.Counters.Single(counter => counter.Product == factory.Recipe.Product);
            foreach (var input in factory.Recipe.Inputs)
            {
                var nearest = Map.Zones.SelectMany(zone => zone.Sources).Where(source => source.Good == input.type)
                    .MinBy(source => Vector2.Distance(source.At, factory.At))!;
                legs.Add(($"{input.type} to {factory.Name}", nearest.At, Pad(factory.Name, PadUse.FactoryIn)));
            }

            var stocked = Pad(counter.Name, PadUse.CounterIn);
            legs.Add(($"{factory.Name} to {counter.Name}", Pad(factory.Name, PadUse.FactoryOut), stocked));
            legs.Add(($"{counter.Name} to the till", stocked, Pad(Map.Register.Name, PadUse.Register)));
        }

        var path = new NavPath();
        Assert.All(legs, leg =>
        {
            Assert.True(NavMesh.FindPath(leg.From.ToWorld(), leg.To.ToWorld(), NavAreas.All, path), leg.Leg);
            Assert.True(path.Length <= LongestLeg, $"{leg.Leg}: {path.Length:0.0} units");
        });
    }

    private static SceneObject Shop() => Root("Shop");

    private static SceneObject Zones() => Root("Zones");

    private static SceneObject Root(string name) => Scene.Roots.SelectMany(root => root.SelfAndDescendants())
        .First(item => item.Name == name);
}
