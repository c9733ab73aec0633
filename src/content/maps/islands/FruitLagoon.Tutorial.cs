using Quorvane.Vellomar.Content.Maps.Tutorial;

namespace Quorvane.Vellomar.Content.Maps;

// No comic here: the mole meets the player on the beach after the tour, and sees them off when the volcano's
// obelisk is gone. The bottom buttons keep the names they have on every island, so whatever was explained before
// is open at once; a player who starts here meets each when it first matters.
public static partial class FruitLagoon
{
    private static TutorialSetPlan Tutorial => new()
    {
        Intro = new TutorialStepPlan("Intro")
        {
            SaveName = "Map3Intro",
            Dialogue = new(Speakers.Mole, "FruitLagoon/Hello1", "FruitLagoon/Hello2"),
            DelayBefore = 0.3f,
        },
        Leave = new TutorialStepPlan("Leave")
        {
            SaveName = "Map3Leave",
            WaitForWindows = true,
            StartDelay = 1f,
            Dialogue = new(Speakers.Mole, "FruitLagoon/Farewell1", "FruitLagoon/Farewell2"),
        },
    };

    private static UnlockPlan[] Unlocks =>
    [
        BottomButtons.Workers(new AfterBuilding("GathererStorage")),
        BottomButtons.Character(new AtPlayerLevel(2)),
        BottomButtons.Cards(new AfterGroup("MelonBar")),
        BottomButtons.Maps(new AfterGroup("Dynamite5")),
    ];
}
