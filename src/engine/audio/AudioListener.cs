namespace Quorvane.Vellomar.Engine.Audio;

/// <summary>The ears of the scene. Of several enabled listeners, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Even a sound far to one side still reaches the other ear.</summary>
    private const float WidestPan = 0.7f;

    /// <summary>The share of a source's volume that reaches the left (x) and the right (y) ear.</summary>
    public Vector2 Hear(AudioSource source)
    {
        var offset = source.Transform.Position - Transform.Position;
        var distance = offset.Length();
        var nearness = 1f - Maths.InverseLerp(source.minDistance, source.maxDistance, distance);

        // Dividing by more than the distance keeps a sound at the listener's feet from jumping between the ears.
        var pan = WidestPan * Vector3.Dot(offset, Transform.Right) / MathF.Max(distance + source.minDistance, 1f);
        var ears = new Vector2(MathF.Sqrt(1f - pan), MathF.Sqrt(1f + pan)) * (nearness * nearness);
        return Vector2.Lerp(Vector2.One, ears, source.spatialBlend);
    }

    protected override void OnEnable() => AudioSystem.Current.Listeners.Add(this);

    protected override void OnDisable() => AudioSystem.Current.Listeners.Remove(this);
}
