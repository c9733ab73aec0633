using Quorvane.Vellomar.Content.Figures;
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
        Unlock("WorkersButton", "WorkersSlot", "Workers/Title", Icons.Workers, new AfterBuilding("GathererStorage")),
        Unlock("CharacterButton", "CharacterSlot", "Hud/Character", CastPortraits.Player, new AtPlayerLevel(2)),
        Unlock("CardsButton", "CardsSlot", "Hud/Cards", Icons.Cards, new AfterGroup("Glaze")),
        Unlock("MapsButton", "MapsSlot", "Hud/Maps", Icons.Map, new AfterGroup("Dynamite4")),
    ];

    /// <summary>The mole tells what the button is for, the popup shows it, and the hand points at it.</summary>
    internal static UnlockPlan Unlock(string name, string slot, string title, Sprite icon, UnlockWhen when)
    {
        var button = $"Hud/BottomBar/{slot}";
        var talk = new TutorialStepPlan($"{name}Talk")
        {
            WaitForWindows = true,
            Dialogue = new DialoguePlan(Speakers.Mole, $"Tutorial/{name}"),
        };
        var point = new TutorialStepPlan($"{name}Point")
        {
            WaitForWindows = true,
            Pointer = new PointerPlan { Buttons = [new ButtonTargetPlan(button) { Mask = true }] },
        };
        var item = new NewItemPlan("Tutorial/Unlocked", title, $"Tutorial/{name}Desc", icon);
        return new UnlockPlan(new MapTutorialPlan(name, button, item, talk, point) { StartDelay = 1f }, when);
    }
}
