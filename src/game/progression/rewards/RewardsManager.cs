namespace Quorvane.Vellomar.Rewards;

/// <summary>
/// Keeps the table of how reward types are shown, filled by each map's manager when it is created, and grants
/// and shows rewards for everyone who hands one out.
/// </summary>
public sealed partial class RewardsManager : Component
{
    private static readonly Logger Logger = Logger.Create<RewardsManager>();

    public required RewardsDatabase rewardsDatabase;

    private static RewardTable Table => Application.State<RewardTable>();

    /// <summary>Before the rewards of the map's other components are looked at.</summary>
    protected override int LoadOrder => -800;

    public static RewardData GetRewardData(RewardType type)
    {
        var table = Table;
        if (!table.Link.TryGetValue(type, out var index))
        {
            throw new KeyNotFoundException($"The reward table has no {type}, or no map has filled it yet.");
        }

        return table.Rewards[index];
    }

    internal void Initialize()
    {
        var table = Table;
        table.Rewards = rewardsDatabase.rewards;
        table.Link = [];
        for (var i = 0; i < table.Rewards.Length; i++)
        {
            if (!table.Link.TryAdd(table.Rewards[i].type, i))
            {
                Logger.Error($"[Rewards System]: Reward with type {table.Rewards[i].type} added to database twice!");
            }
        }
    }

    protected override void OnCreate() => Initialize();

    private sealed class RewardTable
    {
        public RewardData[] Rewards { get; set; } = [];

        public Dictionary<RewardType, int> Link { get; set; } = [];
    }
}
