using Quorvane.Vellomar.Content.Maps;
using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Buildings.Factory.Events;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Playtest;
using Quorvane.Vellomar.ResourcesSystem;
using Quorvane.Vellomar.Rewards;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests.Content;

/// <summary>
/// A map's chain has an end, and the game does not: once the last group's reward is taken, the shop goes on
/// working, the farewell is said once, and the save opens again on the finished map.
/// </summary>
public sealed class LastGroupTests : IDisposable
{
    private const float Minute = 60f;

    private readonly TestGame _game = TestGame.Start();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> MapNames => [.. Maps.All.Select(map => map.Name)];

    [Theory]
    [MemberData(nameof(MapNames))]
    public void After_the_last_group_is_collected_the_map_runs_on_and_its_save_reopens(string name)
    {
        GoTo(name);
        var plan = Maps.Of(name);
        var last = plan.Missions.SelectMany(zone => zone.Groups).Last();
        AtTheLastReward(plan, last);
        var (collected, made) = (0, 0);
        EventBus.Subscribe<LastMissionCollected>(() => collected++);
        EventBus.Subscribe<OnResourceProduced>(_ => made++);

        _game.Press(UIController.Instance.MissionsUIPanel!.missionButton.button);
        _game.Press(UIController.Instance.MissionsUIPanel!.missionPanel.rewardButton);
        TakeWhatIsShown(() => collected > 0 && !BaseWindow.IsAnyOpen && !IsTalking);
        made = 0;
        _game.Run(2f * Minute);

        Assert.Equal(1, collected);
        Assert.Empty(_game.TakeFailures().Select(entry => entry.Message));
        Assert.True(made > 0, "nothing was made after the end");

        // Killed, it has only what the autosave wrote in the meantime.
        _game.KillAndRestart();
        var (again, madeAgain) = (0, 0);
        EventBus.Subscribe<LastMissionCollected>(() => again++);
        EventBus.Subscribe<OnResourceProduced>(_ => madeAgain++);
        _game.RunUntil(() => Game.MapManager.InstanceOrNull is { IsLoaded: true });
        _game.Run(Minute);

        Assert.Equal((last.Id, MissionStatus.Collected), (
            StateManager.GetActiveMissionGroupId(), StateManager.GetMissionGroupStatus(last.Id)));
        Assert.Equal(0, again);
        Assert.True(madeAgain > 0, "nothing was made on the reopened save");
        Assert.False(BaseWindow.IsAnyOpen || IsTalking, "the farewell came again");
        Assert.True(Scene.FindAll<MissionGroup>().Last().GroupStatus == MissionStatus.Collected);
    }

    /// <summary>Moves the save on to another map, as buying it does, and opens it.</summary>
    private void GoTo(string name)
    {
        if (Scene.Name != name)
        {
            StateManager.Scene = SceneExtension.GetAllScenes().Where(scene => scene.IsMap())
                .Single(scene => scene.GetSceneName() == name);
            StateManager.Save();
            _game.Restart();
        }

        Assert.Equal(name, Scene.Name);
    }

    private static bool IsTalking => UIController.InstanceOrNull?.TutorialUIPanel is { IsBusy: true };

    /// <summary>
    /// The save of a player who has played the map through and whose last group waits for its reward to be taken:
    /// every building bought and staffed, every tutorial seen but the farewell.
    /// </summary>
    private void AtTheLastReward(MapPlan plan, GroupPlan last)
    {
        FinishedSave.Write();
        StateManager.SetActiveMissionGroupId(last.Id);
        foreach (var mission in last.Missions)
        {
            StateManager.SetMissionStatus(mission.Id, MissionStatus.Collected);
        }

        StateManager.SetMissionGroupStatus(last.Id, MissionStatus.Finished);
        if (plan.Tutorial.Leave?.SaveName is { } farewell)
        {
            StateManager.State.global.tutorials.Remove(farewell);
        }

        StateManager.Save();
        _game.Restart();
        _game.RunUntil(() => Game.MapManager.InstanceOrNull is { IsLoaded: true });
        FinishedMap.AssignEveryWorker(_game);
    }

    /// <summary>Opens packs, takes rewards and reads the dialogue on, as a player would, until done.</summary>
    private void TakeWhatIsShown(Func<bool> done)
    {
        _game.RunUntil(() =>
        {
            if (Scene.Find<RewardPackPopup>(activeOnly: true) is { IsOpening: false } pack)
            {
                _game.Press(pack.rewardButton);
            }
            else if (Scene.Find<RewardPopup>(activeOnly: true) is { closeButton: { } collect } result)
            {
                // The result is read before it is taken; a window on its way out is left to go.
                _game.Run(0.5f);
                if (result.Object.IsActive && UiHits.FindTapPoint(collect.Object) != null)
                {
                    _game.Press(collect);
                }
            }
            else if (IsTalking)
            {
                _game.TapThroughDialogues();
            }

            return done();
        });
    }
}
