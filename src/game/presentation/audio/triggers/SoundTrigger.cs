namespace Quorvane.Vellomar.Audio.SoundTriggers;

/// <summary>Asks for a sound when the player walks into the trigger on its object.</summary>
public sealed class SoundTrigger : Component, ITriggerListener
{
    public required SoundIdentifier soundIdentifier;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            EventBus.Dispatch(new SoundTriggerRequested(soundIdentifier));
        }
    }
}
