namespace Quorvane.Vellomar.Audio;

/// <summary>Keeps the source on its object switched on only while the player is inside its trigger.</summary>
public sealed class AudioSourceTrigger : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => Switch(other, on: true);

    public void OnTriggerExit(Collider other) => Switch(other, on: false);

    protected override void OnStart() => Get<AudioSource>().Enabled = false;

    private void Switch(Collider visitor, bool on)
    {
        if (visitor.Object.Tag == Tags.Player)
        {
            Get<AudioSource>().Enabled = on;
        }
    }
}
