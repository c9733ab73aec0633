namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>Plays an effect from its object. Particles live on after it has stopped, moved or gone.</summary>
public sealed class ParticleEmitter : Visual
{
    public required ParticleEffect effect;
    public bool playOnEnable = true;

    /// <summary>The size of the effect. The object's own scale is ignored, since objects pop in from nothing.</summary>
    public float scale = 1f;

    public Color tint = Color.White;

    /// <summary>The world height on which debris lands.</summary>
    public float groundHeight;

    /// <summary>What attracted particles fly into; unset, the emitter itself.</summary>
    public Transform? attractor;

    /// <summary>Switches the steady stream, without any burst.</summary>
    public bool Emitting { get; set; }

    internal double EmittedTime { get; set; }

    internal ParticleSource Source =>
        new(Transform.Position, Transform.Rotation, scale, tint, groundHeight, attractor ?? Transform);

    /// <summary>Fires the effect's bursts and starts its stream.</summary>
    public void Play()
    {
        Emitting = true;
        if (IsRunning && Particles.Current.IsWatched)
        {
            Particles.Current.Burst(effect, Source);
        }
    }

    public void Stop() => Emitting = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
        {
            Play();
        }
    }
}
