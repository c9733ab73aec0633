using Quorvane.Vellomar.Engine.Characters;

namespace Prototype;

/// <summary>Holds the numbers that the developer panel shows for the player it sits on.</summary>
public sealed class PlayerSettingsHandler : Component
{
    public required PlayerSettings currentSettings;

    private readonly Subscriptions _subscriptions = new();

    public Character? Character { get; private set; }

    public CharacterMovement? Movement { get; private set; }

    protected override void OnStart()
    {
        Character = Get<Character>();
        Movement = Character?.FindAbility<CharacterMovement>();
    }

    protected override void OnDisable() => _subscriptions.UnsubscribeAll();
}
