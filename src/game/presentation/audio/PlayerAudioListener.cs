namespace Quorvane.Vellomar.Audio;

/// <summary>Keeps its object, which carries the listener, at the player without turning with the player.</summary>
public sealed class PlayerAudioListener : Component
{
    private Character? _character;

    protected override void OnPhysicsStep()
    {
        _character ??= LevelManager.Current?.Player;
        if (_character is { IsDestroyed: false })
        {
            Transform.Position = _character.Transform.Position;
        }
    }
}
