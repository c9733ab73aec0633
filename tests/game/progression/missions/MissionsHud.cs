using Quorvane.Vellomar.Content.Screens;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

/// <summary>The game's own missions button and window over a mission chain, with a reward table for coins.</summary>
public sealed class MissionsHud
{
    public MissionsHud(MissionWorld world)
    {
        World = world;
        var coins = new RewardData { type = RewardType.HoneyCoins, colorTheme = new RewardColorTheme() };
        world.Add(new RewardsManager { rewardsDatabase = new RewardsDatabase { rewards = [coins] } });
        var root = new SceneObject("Screens");
        HudScreen.AddTo(root);
        PopupScreens.AddTo(root);
        View = root.FindAllInChildren<MissionsUIBehavior>().Single();
        Window = View.missionPanel;
        Scene.Add(root);
        world.Step();
    }

    public MissionWorld World { get; }

    public MissionsUIBehavior View { get; }

    public MissionUIPanel Window { get; }

    public MissionUIButton Button => View.missionButton;

    /// <summary>The rows on show, top first.</summary>
    public List<MissionUIItem> Rows => [.. Window.missionItemsHolder.Children
        .Where(row => row.IsActiveSelf)
        .Select(row => row.Get<MissionUIItem>())];

    /// <summary>Gives a group a reward of so many coins; a negative amount fails to be granted.</summary>
    public static void Reward(MissionGroup group, long coins) =>
        group.reward = group.Object.Add(new RewardItem { reward = new CoinReward(coins) });

    /// <summary>As a finger would: only where nothing covers the button.</summary>
    public void Tap(Button button)
    {
        var point = UiHits.FindTapPoint(button.Object)
            ?? throw new InvalidOperationException($"Nothing can reach {button.Object.Path}");
        Input.Press(point);
        Input.Release(point);
        World.Run(0.6f);
    }

    public void Open() => Tap(Button.button);

    /// <summary>Closes the result window that a group reward opens, as the player does.</summary>
    public void CloseResult()
    {
        var result = RewardPopup.Instance;
        Assert.True(result.Object.IsActiveSelf);
        Tap(result.closeButton ?? result.overlayButton!);
        World.Run(0.6f);
    }

    private sealed class CoinReward(long amount) : IReward
    {
        private readonly RewardPreview _preview = new();

        public RewardType Type => RewardType.HoneyCoins;

        public RewardResult Grant()
        {
            if (amount < 0)
            {
                throw new InvalidOperationException("The reward has no coins to take");
            }

            ResourcesManager.Add(ResourceType.Coin, amount);
            return new RewardResult();
        }

        public RewardPreview GetPreview()
        {
            _preview.PreviewEntries.Clear();
            _preview.PreviewEntries.Add(new RewardPreviewEntry(null, amount, null));
            return _preview;
        }
    }
}
