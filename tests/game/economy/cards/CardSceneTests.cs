/*
 * Checks cards that live in a scene together with a building or a card manager. A building unlocks
 * its card when the building itself opens, and a card manager applies remote balance values as it
 * is placed, so the patch is set before that.
 */
using Quorvane.Vellomar.Attributes;
using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.Tests.CardWorld;

namespace Quorvane.Vellomar.Tests;

public sealed class CardSceneTests : IDisposable
{
    private readonly BuildingWorld _world = new(new Resource(ResourceType.Coin, 100));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_building_unlocks_its_card_when_it_opens_and_not_before(bool withPrice, bool unlocked)
    {
        var building = BuildingLifecycleTests.NewBuilding("Stall", withLock: false, withPurchase: withPrice);
        building.card = NewCard(CardType.Waiter, AttributeOwnerType.Waiter);
        // Under the building's object the card enters the scene together with it.
        building.card.Object.SetParent(building.Object);

        _world.Place(building);
        Assert.Equal(unlocked, building.Card!.IsUnlocked());

        // For the free building this call comes when it is already open, and the card has to stay
        // unlocked.
        building.Purchase();
        Assert.True(building.Card.IsUnlocked());
    }

    [Fact]
    public void A_cards_balance_patch_is_found_by_the_name_of_its_object()
    {
        GamePatchManager.SetRemoteConfigJson("""{"cards": {"Porter": {"maxLevel": 12}}}""");
        var porter = NewCard(CardType.Porter, AttributeOwnerType.Porter);
        var hunter = NewCard(CardType.Hunter, AttributeOwnerType.Hunter);
        var holder = BuildingWorld.Loose("Cards");
        holder.AddChild(porter.Object);
        holder.AddChild(hunter.Object);
        _world.Place(holder.Add(new CardManager { cards = [porter, hunter] }));

        // Hunter has no entry in the JSON and keeps the 5 that NewCard sets by default.
        Assert.Equal((12, 5), (porter.GetMaxLevel(), hunter.GetMaxLevel()));
    }
}
