using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs.Brain;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class CookTests : IDisposable
{
    private readonly BuildingWorld _world = new(new Resource(ResourceType.Coin, 100));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_cook_greets_its_open_factory_then_cooks_while_it_cooks_and_idles_after()
    {
        var (factory, cook) = Kitchen(open: true);
        _world.Run(3f);
        Assert.Equal(AIActionFactoryBuild.IdleState, cook.Character.Brain!.CurrentStateName);

        factory.InStorage.AddResources([new Resource(ResourceType.BlueCandy, 4)]);
        _world.Run(0.5f);
        Assert.Equal(CookTemplate.CookingState, cook.Character.Brain.CurrentStateName);
        Assert.Equal(-Vector3.UnitX, Orientation(cook).ForcedDirection);
        Assert.Equal(InteractionAnimationType.Cooking, cook.Get<InteractionHandler>().CurrentInteraction);

        _world.Run(3f);
        Assert.Equal(AIActionFactoryBuild.IdleState, cook.Character.Brain.CurrentStateName);
        Assert.Equal(-Vector3.UnitZ, Orientation(cook).ForcedDirection);
        Assert.Equal(InteractionAnimationType.Default, cook.Get<InteractionHandler>().CurrentInteraction);
    }

    [Fact]
    public void The_cook_of_an_unpaid_factory_waits_for_it_to_open()
    {
        var (factory, cook) = Kitchen(open: false);
        _world.Run(5f);
        Assert.Equal(CookTemplate.BuildState, cook.Character.Brain!.CurrentStateName);

        factory.Purchase();
        _world.Run(3f);

        Assert.Equal(AIActionFactoryBuild.IdleState, cook.Character.Brain.CurrentStateName);
    }

    private static CharacterOrientation Orientation(ChiefBehavior cook) =>
        cook.Character.FindAbility<CharacterOrientation>()!;

    private (FactoryBuildingBehavior Factory, ChiefBehavior Cook) Kitchen(bool open)
    {
        var factory = FactoryTests.NewFactory();
        if (!open)
        {
            factory.cost = [new Resource(ResourceType.Coin, 50)];
            factory.purchaser = BuildingWorld.Loose("Purchase", factory.Object).Add(new PurchasePoint());
        }

        var cook = CookTemplate.Build();
        factory.Object.AddChild(cook.Object);
        _world.Place(factory);
        return (factory, cook);
    }
}
