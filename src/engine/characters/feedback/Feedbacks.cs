namespace Quorvane.Vellomar.Engine.Characters;

/// <summary>Runs any code with the place of the event, to play a sound for instance.</summary>
public sealed class ActionFeedback(Action<Vector3> action) : Feedback
{
    protected internal override void Play(Vector3 position, float intensity) => action(position);
}

public sealed class ParticleFeedback(ParticleEffect effect, Vector3 offset = default) : Feedback
{
    protected internal override void Play(Vector3 position, float intensity) =>
        Particles.Play(effect, position + offset, ground: position.Y);
}

public sealed class CameraShakeFeedback(float strength, float seconds) : Feedback
{
    protected internal override void Play(Vector3 position, float intensity) =>
        CameraDirector.Current?.Shake(strength * intensity, seconds);
}
