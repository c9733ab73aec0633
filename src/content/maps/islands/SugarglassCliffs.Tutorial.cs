using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps.Tutorial;

namespace Quorvane.Vellomar.Content.Maps;

// No comic here: the mole greets the player after the tour and sees them off after the last obelisk. The bottom
// buttons come with the player from the first island; on a fresh save they unlock as the chain reaches them, the
// workers' once the barn has been built for the chain.
public static partial class SugarglassCliffs
{
    private static TutorialSetPlan Tutorial => new()
    {
        Intro = new TutorialStepPlan("Intro")
        {
            SaveName = "Map1Intro",
            Dialogue = new(Speakers.Mole, "SugarglassCliffs/Hello1", "SugarglassCliffs/Hello2"),
            DelayBefore = 0.3f,
        },
        Leave = new TutorialStepPlan("Leave")
        {
            SaveName = "Map1Leave",
            WaitForWindows = true,
            StartDelay = 1f,
            Dialogue = new(Speakers.Mole, "SugarglassCliffs/Farewell1", "SugarglassCliffs/Farewell2"),
        },
    };

    private static UnlockPlan[] Unlocks =>
    [
        BottomButtons.Workers(new AfterMission("BuildGathererBarn")),
        BottomButtons.Character(new AtPlayerLevel(2)),
        BottomButtons.Cards(new AfterGroup("Pastry")),
        BottomButtons.Maps(new AfterGroup("Dynamite4")),
    ];
}
