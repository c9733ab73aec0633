namespace Quorvane.Vellomar.Audio;

/// <summary>The short effects that code asks for by name. The scene's sound table says how each one sounds.</summary>
public enum Sound
{
    ButtonBig,
    ButtonSmall,
    Notification,
    Close,
    PopUp,
    Pickup,
    HitResource,
    ButtonBuy,
    Toggle,
    Dialogue,
    HitResourceBush,
    GiveCoin,
    VacuumEmpty,
    BreakWall,
    CookingDone,
    InsufficientFunds,
    DialogueClose,
    HitResource2,
    HitResource3,
    HitResource4,
    HitResource5,
    HitResource6,
    HitResource7,
}
