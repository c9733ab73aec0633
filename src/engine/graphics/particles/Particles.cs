namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>
/// Every live particle of the application. Particles are only for show: none is born until a window watches, nor
/// far out of view, and they have a random source of their own.
/// </summary>
public sealed class Particles : IFrameSystem
{
    private const int Capacity = 3000;

    /// <summary>How far out of view an effect of scale 1 still plays, since its particles may fly in.</summary>
    private const float Reach = 5f;

    private readonly Random _random = new(1);
    private Particle[] _particles = [];
    private int _count;
    private CancellationToken _scene;

    public static Particles Current => Application.State<Particles>();

    public FramePhase Phase => FramePhase.Present;

    public ReadOnlySpan<Particle> Live => _particles.AsSpan(0, _count);

    internal bool IsWatched => _particles.Length > 0;

    /// <summary>Plays an effect's bursts at a point. Debris lands at the height <paramref name="ground"/>.</summary>
    public static void Play(
        ParticleEffect effect,
        Vector3 position,
        float scale = 1f,
        Color? tint = null,
        float ground = 0f)
    {
        var source = new ParticleSource(position, Quaternion.Identity, scale, tint ?? Color.White, ground, null);
        Current.Burst(effect, source);
    }

    /// <summary>Called by whatever draws the particles.</summary>
    public void Watch()
    {
        if (!IsWatched)
        {
            _particles = new Particle[Capacity];
        }
    }

    public void Tick()
    {
        if (!IsWatched)
        {
            return;
        }

        DropThoseOfAnOldScene();
        var seconds = Clock.DeltaTime;
        foreach (var visual in Visual.Active)
        {
            if (visual is ParticleEmitter { Emitting: true } emitter)
            {
                Stream(emitter, seconds);
            }
        }

        for (var i = _count - 1; i >= 0; i--)
        {
            if (!_particles[i].Advance(seconds))
            {
                _particles[i] = _particles[--_count];
                _particles[_count] = default;
            }
        }
    }

    internal void Burst(ParticleEffect effect, in ParticleSource source)
    {
        if (!IsWatched || !IsNearView(source))
        {
            return;
        }

        DropThoseOfAnOldScene();
        foreach (var style in effect.Styles)
        {
            Emit(style, source, (int)MathF.Ceiling(style.Burst * Density()));
        }
    }

    private static float Density() => GraphicsSettings.Current.Level == DetailLevel.Low ? 0.5f : 1f;

    private static bool IsNearView(in ParticleSource source) =>
        SceneCamera.Main?.Frustum.Sees(source.Position, Reach * source.Scale) ?? true;

    private void Stream(ParticleEmitter emitter, float seconds)
    {
        var source = emitter.Source;
        if (!IsNearView(source))
        {
            return;
        }

        var before = emitter.EmittedTime;
        emitter.EmittedTime += seconds * Density();
        foreach (var style in emitter.effect.Styles)
        {
            Emit(style, source, (int)(emitter.EmittedTime * style.Rate) - (int)(before * style.Rate));
        }
    }

    private void Emit(ParticleStyle style, in ParticleSource source, int count)
    {
        for (var i = 0; i < count && _count < Capacity; i++)
        {
            _particles[_count++] = source.Create(style, _random);
        }
    }

    private void DropThoseOfAnOldScene()
    {
        if (_scene != Scene.Lifetime)
        {
            _scene = Scene.Lifetime;
            Array.Clear(_particles);
            _count = 0;
        }
    }
}
