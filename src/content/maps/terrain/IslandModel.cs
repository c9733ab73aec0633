using System.Runtime.CompilerServices;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>The meshes of an island and where its props stand. Made once a plan, and the same in every run.</summary>
internal sealed class IslandModel
{
    private const float PropSpacing = 1.7f;

    /// <summary>Half a jetty's width and a prop's reach, so that nothing stands where riders step ashore.</summary>
    private const float LandingClearance = 4f;

    private static readonly ConditionalWeakTable<IslandPlan, IslandModel> Made = [];

    private IslandModel(IslandPlan island)
    {
        var random = new Random(island.Lands[0].Outline.Length);
        Water = [.. Sea.Tiles(island)];
        Ground =
        [
            Paving.Floor(island.Floor, island.Look).ToMesh("Floor"),
            .. island.Trails.Select(trail => Paving.Trail(trail, island.Look, random).ToMesh("Trail")),
            .. island.Lands.Select(land => CakeGround.Top(land, island, random).ToMesh("Ground")),
            .. island.Lands.Select(land => CakeGround.Side(land, island.Look).ToMesh("Cliff")),
        ];
        Bridges = [.. island.Bridges.Select(bridge => Paving.Walkway(bridge).ToMesh("Bridge"))];
        Props = [.. island.Lands.SelectMany(land => ShoreProps(land, island, random))];
    }

    public Mesh[] Water { get; }

    public Mesh[] Ground { get; }

    public Mesh[] Bridges { get; }

    public Landmark[] Props { get; }

    public static IslandModel Of(IslandPlan island) => Made.GetValue(island, plan => new IslandModel(plan));

    private static IEnumerable<Landmark> ShoreProps(Land land, IslandPlan island, Random random)
    {
        var sinceTall = 0;
        foreach (var (point, outward) in land.Shore(PropSpacing))
        {
            var onBridge = island.Bridges.Any(bridge =>
                Land.DistanceToSegment(point, bridge.From, bridge.To) < bridge.Width / 2f + 0.9f)
                || island.Landings.Any(landing => Vector2.Distance(point, landing) < LandingClearance);
            if (onBridge || random.NextSingle() < 0.18f)
            {
                continue;
            }

            // A tall prop on the near shore would stand between the camera and the player.
            var tall = outward.Y > -0.35f && ++sinceTall > 1 && random.NextSingle() < 0.7f;
            sinceTall = tall ? 0 : sinceTall;
            var choice = tall ? island.Look.TallProps : island.Look.LowProps;
            yield return new Landmark(
                choice[random.Next(choice.Length)],
                point - outward * (0.6f + random.NextSingle() * 0.35f),
                Scale: 0.8f + random.NextSingle() * 0.4f,
                Yaw: random.Next(-35, 35));
        }
    }
}
