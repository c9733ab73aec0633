/*
 * Builds tutorials from small plans inside a world of screens and plays them through. The builder
 * runs in the callback passed to ScreensWorld, while that world is being set up, so the steps and
 * the map are there to use once the constructor returns. The tests then act as the player,
 * skipping phrases, tapping and closing popups, and read the outcome from the pointer, the mask
 * and the saved tutorials.
 */
using Quorvane.Vellomar.Content;
using Quorvane.Vellomar.Content.Maps.Tutorial;
using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.User;
using static Quorvane.Vellomar.Tests.TutorialWorld;

namespace Quorvane.Vellomar.Tests;

/// <summary>How a map places its tutorial: steps and map tutorials by plan, their targets by scene path.</summary>
public sealed class TutorialBuilderTests
{
    private const string CardsSlot = "Hud/BottomBar/CardsSlot";

    private static readonly TutorialStepPlan Ask = new("Ask")
    {
        SaveName = "Ask",
        Dialogue = new(Speakers.Mole, "Tutorial/MoleHello1"),
        Pointer = new() { Buttons = [new ButtonTargetPlan("Hud/Help") { Mask = true }] },
        Then = ["Thanks"],
    };

    /// <summary>
    /// The slot is used twice: as the button that the tutorial unlocks and as the target of its
    /// second step, which is why the order of unlocking matters.
    /// </summary>
    private static readonly MapTutorialPlan Cards = new(
        "CardsTutorial",
        CardsSlot,
        new NewItemPlan("Menu/Notice", "Hud/Cards", "", Icons.Cards),
        new TutorialStepPlan("CardsIntro"),
        new TutorialStepPlan("CardsButton") { Pointer = new() { Buttons = [new(CardsSlot) { Mask = true }] } });

    [Fact]
    public void A_planned_step_says_its_lines_points_at_its_button_and_starts_the_next_when_it_is_tapped()
    {
        IReadOnlyDictionary<string, TutorialBehavior> steps = null!;
        using var world = new ScreensWorld(more: root =>
            steps = TutorialBuilder.BuildSteps(root.AddChild("Tutorial"), [Ask, new TutorialStepPlan("Thanks")]));
        steps["Ask"].Activate();
        world.Step();
        // The spoken line has to be got past before the step points at its button.
        world.SkipPhrase();
        world.Run(0.3f);
        var help = Scene.Roots.Select(root => root.FindChild("Hud/Help")).First(found => found != null)!;
        Assert.Equal(help.Transform, HelperPointerController.Instance.Target);
        Assert.True(TutorialMask.Instance.IsActive);

        world.Tap(help.Get<Button>());
        world.Step();

        // Thanks has no dialogue, pointer or shot to wait for, so it is already completed a step
        // after the tap starts it.
        Assert.True(steps["Thanks"].IsCompleted);
        Assert.True(StateManager.IsTutorialDone("Ask"));
    }

    [Fact]
    public void A_map_tutorial_unlocks_its_button_once_its_first_step_is_done_so_that_the_second_can_point_at_it()
    {
        TutorialMap map = null!;
        using var world = new ScreensWorld(more: root => map = TutorialBuilder.BuildMapTutorials(root, [Cards]));
        var button = map.tutorials[0].menuButton.Get<BottomButton>();
        world.Step();
        Assert.False(button.button.Interactable);

        map.StartTutorial("CardsTutorial");
        world.Run(0.2f);
        Assert.True(button.button.Interactable);
        // The test closes the popup in the player's place; the pointer is checked only after that.
        NewItemPopup.Instance.Hide();
        world.Run(1f);
        Assert.Equal(button.button.Transform, HelperPointerController.Instance.Target);
    }

    [Fact]
    public void A_path_the_scene_lacks_fails_at_load_with_the_step_that_names_it()
    {
        var lost = new TutorialStepPlan("Lost") { Shot = new ShotPlan("Shop/Nowhere") };
        using var world = new ScreensWorld(more: root => TutorialBuilder.BuildSteps(root, [lost]));

        // The failure is collected by the world and not thrown at the test. There must be exactly
        // one, and its message has to give both the step and the path.
        var failure = Assert.Single(world.TakeFailures());
        Assert.Contains("Lost", failure.Message);
        Assert.Contains("Shop/Nowhere", failure.Message);
    }
}
