using Quorvane.Vellomar.LevelSystem;
using Quorvane.Vellomar.Missions;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;

namespace Quorvane.Vellomar.Tests.Content;

public sealed class CocoaCoveTutorialTests
{
    private static TutorialMask Mask => TutorialMask.Instance;

    private static Transform Player => LevelManager.Current!.Player!.Transform;

    [Fact]
    public void The_cards_mask_goes_when_the_upgrade_mission_takes_the_pointer_and_the_player_can_walk()
    {
        using var game = StartAfterGlaze();
        game.RunUntil(() => Mask.IsActive || OpenDialogueOrPopup(game));
        var cardsButton = Mask.Target!;
        var step = Scene.FindAll<TutorialBehavior>(activeOnly: false).Single(s => s.Object.Name == "CardsButtonPoint");

        // The group points again at its first mission whenever one of its missions changes.
        var mission = Scene.FindAll<Mission>(activeOnly: false).Single(m => m.id.EndsWith("UpgradeCocoaPrice"));
        mission.ShowTutorial();
        game.Run(1.5f);

        Assert.NotEqual(cardsButton.Transform, HelperPointerController.Instance.Target);
        Assert.False(Mask.IsActive);
        Assert.True(step.IsActive);
        var start = Player.Position;
        game.DragJoystick(new Vector2(150f, 0f), 1f);
        game.Run(0.3f);
        Assert.True(Player.Position.X - start.X > 2f);

        game.Press(cardsButton);
        Assert.True(BaseWindow.IsAnyOpen, "cards window");
        Assert.True(step.IsCompleted, $"active {step.IsActive} current {step.CurrentButton?.button.Object.Name}");
        Assert.False(Mask.IsActive);
    }

    /// <summary>A new save just past the glazing group: the cards tutorial and the upgrade mission's guide are next.</summary>
    private static TestGame StartAfterGlaze()
    {
        var game = new TestGame();
        SeenStory.Write();
        var state = StateManager.State;
        state.level.missionGroup = new MissionGroupState { id = "Glaze", status = "Collected" };
        state.global.tutorials.Remove("CardsButton");
        state.global.tutorials.RemoveAll(name => name.EndsWith("/UpgradeCocoaPrice"));
        StateManager.Save();
        game.Launch();
        return game;
    }

    /// <summary>Taps on through what comes before the mask, as a player would; false while the mask is not up.</summary>
    private static bool OpenDialogueOrPopup(TestGame game)
    {
        game.TapThroughDialogues();
        if (NewItemPopup.Instance.Object.IsActive)
        {
            NewItemPopup.Instance.Hide();
        }

        return false;
    }
}
