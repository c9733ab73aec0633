using Quorvane.Vellomar.Characters;
using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests.Content;

public sealed class MapCatalogueTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    public MapCatalogueTests() => _game.RunUntil(() => PlayerBehavior.Initialized);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Stars come only from missions, and they belong to the map: what is left over when the next map is bought
    /// goes with the old state. So the level a map asks for must be reached by the chains of the maps before it,
    /// as the player's own level-ups count them. The maps still to be built are checked once they are listed.
    /// </summary>
    [Fact]
    public void Each_map_s_player_level_is_reached_by_the_last_mission_of_the_map_before_it()
    {
        var rows = MapCatalogue.All;
        Assert.Equal(1, rows[0].requiredPlayerLevel);
        for (var i = 1; i < rows.Count; i++)
        {
            if (Maps.All.FirstOrDefault(map => map.Name == rows[i - 1].type.GetSceneName()) is not { } before)
            {
                break;
            }

            ResourcesManager.SetAmount(ResourceType.Star, 0);
            foreach (var stars in StarsOf(before))
            {
                ResourcesManager.Add(ResourceType.Star, stars);
            }

            var (asked, reached) = (rows[i].requiredPlayerLevel, StateManager.PlayerLevel);
            Assert.True(asked <= reached, $"{rows[i].type} asks for level {asked}, and {before.Name} ends at {reached}");
        }
    }

    [Fact]
    public void Each_map_costs_more_coins_than_the_one_before_and_nothing_else()
    {
        var prices = MapCatalogue.All.Select(row => row.buyPrice).ToList();

        Assert.All(prices, price => Assert.Equal(ResourceType.Coin, price.type));
        Assert.Equal(prices.Select(price => price.amount).Order(), prices.Select(price => price.amount));
    }

    /// <summary>Each star reward of the chain, in the order the player takes them.</summary>
    private static IEnumerable<long> StarsOf(MapPlan map) => map.Missions.SelectMany(zone => zone.Groups)
        .SelectMany(group => group.Missions.Select(mission => mission.Reward).Concat(group.Reward?.Goods ?? []))
        .Where(reward => reward.type == ResourceType.Star).Select(reward => reward.amount);
}
