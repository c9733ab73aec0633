using Quorvane.Vellomar.Content.Maps;

namespace Quorvane.Vellomar.Tests.Content;

public sealed class OfferLayoutTests
{
    /// <summary>Every kitchen and counter of every island finds a free spot for its stand of free goods.</summary>
    [Fact]
    public void EveryKitchenAndCounterHasAStand()
    {
        foreach (var map in Maps.All)
        {
            var spots = OfferLayout.SpotsOf(map);
            var owners = map.Factories.Select(factory => factory.Name).Concat(map.Counters.Select(counter => counter.Name));
            Assert.All(owners, owner => Assert.True(spots.ContainsKey(owner), $"{map.Name}: {owner} has no stand"));
        }
    }
}
