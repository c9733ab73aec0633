using Quorvane.Vellomar.Content.Maps.Tutorial;

namespace Quorvane.Vellomar.Content.Maps;

// The comic, the mole's welcome after the tour, and the four bottom
// buttons, each explained when it first matters: the workers once there is a barn to staff, the hero once a
// level is earned, the cards after the first pack, the islands once the last obelisk has gone.
public static partial class CocoaCove
{
    private static TutorialSetPlan Tutorial => new()
    {
        Comic = true,
        Intro = CocoaCoveSteps.Intro,
        Leave = CocoaCoveSteps.Leave,
    };

    private static UnlockPlan[] Unlocks =>
    [
        BottomButtons.Workers(new AfterBuilding("GathererStorage")),
        BottomButtons.Character(new AtPlayerLevel(2)),
        BottomButtons.Cards(new AfterGroup("Glaze")),
        BottomButtons.Maps(new AfterGroup("Dynamite4")),
    ];
}
