using Quorvane.Vellomar.Cards;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;

namespace Quorvane.Vellomar.Playtest.Gallery;

/// <summary>
/// The pack in the middle of its opening, and the result window in both its layouts. The results are made up
/// from the map's own cards and reward table, and nothing is granted, so later pictures see the same wallet.
/// </summary>
internal static class RewardShots
{
    /// <summary>Real seconds into the opening: the strip is off and the cards are rising out.</summary>
    private const float OpeningMoment = 1.2f;

    public static IEnumerable<WindowShot> Of()
    {
        yield return Opening();
        yield return Result("reward-result-single", () => [Coins(2500, RewardType.SafeHoneyCoins)]);
        yield return Result("reward-result-pack", () =>
        [
            Coins(1500, RewardType.BundleHoneyCoins),
            .. CardManager.Instance.Cards
                .OrderBy(card => !card.IsUnlocked())
                .Take(10)
                .Select(card => new RewardEntry { Card = card, Amount = 2 }),
        ]);
    }

    private static WindowShot Opening()
    {
        var tappedAt = 0f;
        return new WindowShot("pack-opening-tapped",
            () =>
            {
                if (SceneSingleton<RewardPackPopup>.InstanceOrNull is not { } popup)
                {
                    return false;
                }

                popup.Show(RewardType.GoldPack).DontWait();
                popup.rewardButton.Clicked.Invoke();
                tappedAt = Clock.RealTime;
                return true;
            },
            () =>
            {
                if (SceneSingleton<RewardPackPopup>.InstanceOrNull is { } popup)
                {
                    popup.animatorPack.speed = 1f;
                    popup.Hide();
                }
            })
        {
            // Held there while the picture is taken in every language.
            IsReady = () =>
            {
                var ready = Clock.RealTime - tappedAt >= OpeningMoment;
                if (ready && SceneSingleton<RewardPackPopup>.InstanceOrNull is { } popup)
                {
                    popup.animatorPack.speed = 0f;
                }

                return ready;
            },
        };
    }

    private static WindowShot Result(string name, Func<RewardEntry[]> entries) => new(name,
        () =>
        {
            if (SceneSingleton<RewardPopup>.InstanceOrNull is not { } popup)
            {
                return false;
            }

            var result = new RewardResult();
            foreach (var entry in entries())
            {
                result.Add(entry);
            }

            popup.Show(result).DontWait();
            return true;
        },
        () => SceneSingleton<RewardPopup>.InstanceOrNull?.Hide());

    private static RewardEntry Coins(long amount, RewardType type) => new()
    {
        Data = RewardsManager.GetRewardData(type),
        AmountIcon = ResourcesManager.GetResourceData(ResourceType.Coin).Icon,
        Amount = amount,
        ResourceType = ResourceType.Coin,
    };
}
