using Quorvane.Vellomar.Content.Figures;
using Quorvane.Vellomar.Content.Maps.Tutorial;

namespace Quorvane.Vellomar.Content.Maps;

// No comic here: the mole meets the player after the tour and says goodbye after the summit. The bottom buttons
// come back as soon as each of them matters on this island.
public static partial class MarshmallowHeights
{
    private static TutorialSetPlan Tutorial => new()
    {
        Intro = new TutorialStepPlan("Intro")
        {
            SaveName = "Map2Intro",
            Dialogue = new(
                Speakers.Mole, "MarshmallowHeights/Hello1", "MarshmallowHeights/Hello2", "MarshmallowHeights/Hello3"),
            DelayBefore = 0.3f,
        },
        Leave = new TutorialStepPlan("Leave")
        {
            SaveName = "Map2Leave",
            WaitForWindows = true,
            StartDelay = 1f,
            Dialogue = new(Speakers.Mole, "MarshmallowHeights/Farewell1", "MarshmallowHeights/Farewell2"),
        },
    };

    private static UnlockPlan[] Unlocks =>
    [
        BottomButtons.Workers(new AfterBuilding("GathererStorage")),
        BottomButtons.Character(new AtPlayerLevel(2)),
        BottomButtons.Cards(new AfterGroup("FirstCookies")),
        BottomButtons.Maps(new AfterGroup("HeightsDynamite5"), "MarshmallowHeights/MapsButton"),
    ];
}
