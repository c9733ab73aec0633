using Quorvane.Vellomar.UI.Effects;

namespace Quorvane.Vellomar.Rewards;

public sealed partial class RewardsManager
{
    private static RewardShowQueue Shows => Application.State<RewardShowQueue>();

    /// <summary>Another window that must not open over the reward windows takes its turn among them.</summary>
    public static Task ShowInTurn(Func<Task> show) => Shows.Run(show);

    /// <summary>
    /// Grants first, so that a quit while a window waits for a tap loses nothing. Then, with
    /// <paramref name="showReward"/>, the pack opening and the result window play in their turn; the gained
    /// resources fly to the balance strip last, or at once without windows. A show still waiting when its map
    /// has gone is dropped, as what it would show belonged there.
    /// </summary>
    public static async Task ApplyReward(IReward reward, bool showReward)
    {
        var opensPack = showReward && reward.Type != RewardType.Card && GetRewardData(reward.Type).isPack;
        var pack = opensPack ? RewardPackPopup.Instance : null;
        pack?.CheckCanOpen(reward.Type);

        var result = reward.Grant();
        if (!showReward)
        {
            PlayFlights(result);
            return;
        }

        var map = Scene.Lifetime;
        await Shows.Run(async () =>
        {
            if (map.IsCancellationRequested)
            {
                return;
            }

            if (pack != null)
            {
                await pack.Show(reward.Type);
            }

            // What was granted stands, and flies, on a scene that cannot show it.
            if (SceneSingleton<RewardPopup>.InstanceOrNull is { } window)
            {
                await window.Show(result);
            }

            PlayFlights(result);
        });
    }

    /// <summary>A resource reward rolls its double again here, as every preview does.</summary>
    public static Task ShowRewardPreview(IReward reward)
    {
        var map = Scene.Lifetime;
        return Shows.Run(() =>
            map.IsCancellationRequested ? Task.CompletedTask : RewardPreviewPopup.Instance.Show(reward.GetPreview()));
    }

    private static void PlayFlights(RewardResult result)
    {
        foreach (var entry in result.Entries)
        {
            if (entry.ResourceType is { } type)
            {
                UIEffectManager.Instance?.PlayEffect(type, entry.Amount, null, null);
            }
        }
    }
}
