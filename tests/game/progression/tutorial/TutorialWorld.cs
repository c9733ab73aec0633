using Quorvane.Vellomar.Tutorial;
using Quorvane.Vellomar.UI;

namespace Quorvane.Vellomar.Tests;

/// <summary>The real HUD with its dialogue window and mask, and small steps to put on it.</summary>
internal static class TutorialWorld
{
    public static TutorialUIPanel Panel => UIController.Instance.TutorialUIPanel!;

    public static bool HudShown => GUIManager.Instance.IsActiveHUD;

    public static TutorialDialogue Dialogue(params string[] phrases) =>
        new() { characterName = "Cast/Mole", phrases = phrases };

    /// <summary>A step that writes what it raises into the list.</summary>
    public static TutorialBehavior Step(List<string> heard, TutorialBehavior? step = null)
    {
        step ??= new TutorialBehavior();
        step.onActivated.AddListener(() => heard.Add("activated"));
        step.onDialogueEnded.AddListener(() => heard.Add("dialogue ended"));
        step.onFocus.AddListener(() => heard.Add("focus"));
        step.onCompleted.AddListener(() => heard.Add("completed"));
        return Scene.Add(new SceneObject("Step")).Add(step);
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void RunUntil(this TestWorld world, Func<bool> condition, float seconds = 20f)
    {
        for (var waited = 0f; !condition(); waited += Application.HeadlessFrame)
        {
            Assert.True(waited < seconds, $"Still waiting after {seconds} s.");
            world.Step();
        }
    }

    /// <summary>Waits out the skip delay, then taps the dialogue on.</summary>
    public static void SkipPhrase(this TestWorld world)
    {
        world.Run(Panel.delaySkip + 0.05f);
        world.Tap(Panel.skipButton);
    }
}
