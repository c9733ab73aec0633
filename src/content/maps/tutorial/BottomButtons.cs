using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Maps.Tutorial;

/// <summary>
/// The map tutorials of the four bottom buttons. Their names are the same on every map, so a button that was
/// explained once is unlocked at once on the next island.
/// </summary>
public static class BottomButtons
{
    public static UnlockPlan Workers(UnlockWhen when) =>
        Unlock("WorkersButton", "WorkersSlot", "Workers/Title", Icons.Workers, when);

    public static UnlockPlan Character(UnlockWhen when) =>
        Unlock("CharacterButton", "CharacterSlot", "Hud/Character", CastPortraits.Player, when);

    public static UnlockPlan Cards(UnlockWhen when) => Unlock("CardsButton", "CardsSlot", "Hud/Cards", Icons.Cards, when);

    /// <param name="words">What the mole says of the button, where an island has its own words for it.</param>
    public static UnlockPlan Maps(UnlockWhen when, string? words = null) =>
        Unlock("MapsButton", "MapsSlot", "Hud/Maps", Icons.Map, when, words);

    /// <summary>The mole tells what the button is for, the popup shows it, and the hand points at it.</summary>
    private static UnlockPlan Unlock(
        string name, string slot, string title, Sprite icon, UnlockWhen when, string? words = null)
    {
        var button = $"Hud/BottomBar/{slot}";
        var talk = new TutorialStepPlan($"{name}Talk")
        {
            WaitForWindows = true,
            Dialogue = new DialoguePlan(Speakers.Mole, words ?? $"Tutorial/{name}"),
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
