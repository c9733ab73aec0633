namespace Quorvane.Vellomar.Content.Maps.Tutorial;

/// <summary>The steps that open and close Cocoa Cove: the mole's welcome after the tour, and his farewell.</summary>
public static class CocoaCoveSteps
{
    public static readonly TutorialStepPlan Intro = new("Intro")
    {
        SaveName = "Map0Intro",
        Dialogue = new(Speakers.Mole, "Tutorial/MoleHello1", "Tutorial/MoleHello2", "Tutorial/MoleHello3"),
        DelayBefore = 0.3f,
    };

    public static readonly TutorialStepPlan Leave = new("Leave")
    {
        SaveName = "Map0Leave",
        WaitForWindows = true,
        StartDelay = 1f,
        Dialogue = new(Speakers.Mole, "Tutorial/MoleFarewell1", "Tutorial/MoleFarewell2"),
    };
}
