namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Keeps an emitter going while a condition holds, as a pot steams while its factory cooks.</summary>
public sealed class WhileTrue : Component
{
    public required Func<bool> isTrue;
    public required ParticleEmitter emitter;

    protected override void OnUpdate()
    {
        var wanted = isTrue();
        if (wanted != emitter.Emitting)
        {
            emitter.Emitting = wanted;
        }
    }
}
