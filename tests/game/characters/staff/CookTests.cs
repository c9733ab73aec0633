/*
 * Runs a cook through its brain states and checks state, facing, animation and emotes. Kitchen
 * places a factory with the cook as its child, open or still to be paid for, and the tests then
 * add ingredients and let the world run for a set time. Emote tests first call Quiet to silence
 * the template's settings and then put back the one under test with Mood, so the timings given
 * there decide what the cook's face shows.
 */
using Quorvane.Vellomar.Buildings.Factory;
using Quorvane.Vellomar.Buildings.Purchase;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs;
using Quorvane.Vellomar.Characters.AI.Helpers.Chiefs.Brain;
using Quorvane.Vellomar.Characters.Abilities;
using Quorvane.Vellomar.Characters.Emotions;
using Quorvane.Vellomar.Content.Templates;
using Quorvane.Vellomar.Interactions;
using Quorvane.Vellomar.ResourcesSystem;

namespace Quorvane.Vellomar.Tests;

public sealed class CookTests : IDisposable
{
    /// <summary>
    /// The world starts with 100 coins, more than the 50 that Kitchen asks for a closed factory.
    /// </summary>
    private readonly BuildingWorld _world = new(new Resource(ResourceType.Coin, 100));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_cook_greets_its_open_factory_then_cooks_while_it_cooks_and_idles_after()
    {
        var (factory, cook) = Kitchen(open: true);
        // Three seconds are enough for the greeting to end, so the cook is already idle when the
        // ingredients arrive.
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
        // Five seconds is longer than the three an open factory's cook needs to reach idle, so
        // still being in the build state shows that it is waiting for the purchase.
        _world.Run(5f);
        Assert.Equal(CookTemplate.BuildState, cook.Character.Brain!.CurrentStateName);

        factory.Purchase();
        _world.Run(3f);

        Assert.Equal(AIActionFactoryBuild.IdleState, cook.Character.Brain.CurrentStateName);
    }

    /// <summary>
    /// The cook has no factory above it. A full second of frames must still leave a single failure,
    /// so an error repeated on later frames would break Assert.Single.
    /// </summary>
    [Fact]
    public void A_cook_outside_a_factory_is_reported_once_by_name()
    {
        var cook = CookTemplate.Build();
        _world.Place(cook);
        _world.Run(1f);

        var failure = Assert.Single(_world.TakeFailures());
        Assert.Contains("Cook", failure.Message);
    }

    /// <summary>
    /// A batch uses two candies: 6 batches put 12 in the storage and overwhelm the cook, while 5
    /// batches put in 10 and leave its face at the default.
    /// </summary>
    [Theory]
    [InlineData(6, EmoteType.Overwhelmed)]
    [InlineData(5, EmoteType.Default)]
    public void A_cook_with_more_queued_work_than_it_can_bear_is_overwhelmed(int batches, EmoteType mood)
    {
        var (factory, cook) = Kitchen(open: true);
        // At 10 seconds a batch, the queue does not drain during the 1.6 seconds before the check.
        factory.produceTime = 10f;
        var cooking = Quiet<AIActionCooking>(cook);
        // The emote starts after a 1 second pause and holds for 1 second, so the check at 1.6
        // seconds falls inside the time it is shown.
        cooking.emoteOverwhelmedSettings = Mood(EmoteType.Overwhelmed, pause: 1f);
        _world.Run(3f);

        factory.InStorage.AddResources([new Resource(ResourceType.BlueCandy, 2 * batches)]);
        _world.Run(1.6f);

        Assert.Equal(mood, Face(cook));
    }

    [Fact]
    public void Ingredients_that_come_while_an_emote_lasts_show_nothing_and_later_ones_are_thanked()
    {
        var (factory, cook) = Kitchen(open: true);
        var cooking = Quiet<AIActionCooking>(cook);
        // Joy holds for 3 seconds from the start of cooking. The first delivery comes about 0.5
        // seconds in and must not replace it; the second comes after 3 more seconds, when Joy is
        // over and Heart can show.
        cooking.emoteEnterSettings = Mood(EmoteType.Joy, hold: 3f);
        cooking.emoteAddResourceSettings = Mood(EmoteType.Heart);
        _world.Run(3f);
        factory.InStorage.AddResources([new Resource(ResourceType.BlueCandy, 20)]);
        _world.Run(0.5f);

        Deliver(factory);
        Assert.Equal(EmoteType.Joy, Face(cook));
        _world.Run(3f);
        Deliver(factory);

        Assert.Equal(EmoteType.Heart, Face(cook));
    }

    [Fact]
    public void Work_wakes_a_sleeping_cook_at_once()
    {
        var (factory, cook) = Kitchen(open: true);
        // Sleep begins after 0.5 seconds and would last 30, so waking within half a second of the
        // delivery can only come from the new work.
        Quiet<AIActionChiefIdle>(cook).sleepSettings = Mood(EmoteType.Sleep, pause: 0.5f, hold: 30f);
        _world.Run(3f);
        Assert.True(cook.Character.Animator!.GetBool(AIActionChiefIdle.SleepParameter));

        factory.InStorage.AddResources([new Resource(ResourceType.BlueCandy, 2)]);
        _world.Run(0.5f);

        Assert.False(cook.Character.Animator.GetBool(AIActionChiefIdle.SleepParameter));
    }

    /// <summary>
    /// The same pause is used for both ends of the range, which makes the waiting time exact
    /// instead of random.
    /// </summary>
    private static EmoteSettings Mood(EmoteType emote, float pause = 0f, float hold = 1f) => new()
    {
        emotes = [emote],
        minEmoteTime = pause,
        maxEmoteTime = pause,
        emoteDuration = hold,
    };

    /// <summary>The action of the cook's brain, with every emote of its template turned off.</summary>
    private static T Quiet<T>(ChiefBehavior cook)
        where T : AIAction
    {
        // A pause of 1000 seconds outlasts these tests by far, so an emote with these settings
        // never gets its turn.
        var never = new EmoteSettings { emotes = [EmoteType.Joy], minEmoteTime = 1000f, maxEmoteTime = 1000f };
        var build = cook.Object.FindInChildren<AIActionFactoryBuild>()!;
        build.emoteEnterSettings = new EmoteSettings { emotes = [EmoteType.Joy], chance = 0f };
        var idle = cook.Object.FindInChildren<AIActionChiefIdle>()!;
        (idle.boredomSettings, idle.sleepSettings) = (never, never);
        var cooking = cook.Object.FindInChildren<AIActionCooking>()!;
        (cooking.emoteEnterSettings, cooking.emoteAddResourceSettings, cooking.emoteOverwhelmedSettings) =
            (new EmoteSettings { emotes = [EmoteType.Joy], chance = 0f }, never, never);
        // Settings are cleared before the action is returned, so a test must set its own emotes
        // after this call; calling it again would wipe them.
        return cook.Object.FindInChildren<T>()!;
    }

    private static EmoteType Face(ChiefBehavior cook) =>
        cook.Character.FindAbility<CharacterEmotions>()!.CurrentEmote;

    /// <summary>One ingredient flies into the factory and lands.</summary>
    private void Deliver(FactoryBuildingBehavior factory)
    {
        factory.InStorage.TakeResource(StaffScene.Flight(ResourceType.BlueCandy, 1), _world.AddHelper(1));
        _world.LandFlights();
    }

    private static CharacterOrientation Orientation(ChiefBehavior cook) =>
        cook.Character.FindAbility<CharacterOrientation>()!;

    private (FactoryBuildingBehavior Factory, ChiefBehavior Cook) Kitchen(bool open)
    {
        var factory = FactoryTests.NewFactory();
        if (!open)
        {
            // Cost and purchase point are set before the factory is placed, so it enters the world
            // unpaid.
            factory.cost = [new Resource(ResourceType.Coin, 50)];
            factory.purchaser = BuildingWorld.Loose("Purchase", factory.Object).Add(new PurchasePoint());
        }

        var cook = CookTemplate.Build();
        factory.Object.AddChild(cook.Object);
        _world.Place(factory);
        return (factory, cook);
    }
}
