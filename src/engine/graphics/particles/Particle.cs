namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>A live particle, in world space.</summary>
public struct Particle
{
    /// <summary>The share of its sideways speed and spin that a particle keeps when it bounces.</summary>
    private const float GroundGrip = 0.6f;

    internal Vector3 Velocity;
    internal Color BaseColor;
    internal float BaseSize;
    internal float Life;
    internal float Age;
    internal float Spin;
    internal float Gravity;
    internal float Ground;
    internal Transform? Attractor;

    public ParticleStyle Style { get; internal init; }

    public Vector3 Position { get; internal set; }

    /// <summary>What a mesh tumbles around.</summary>
    public Vector3 Axis { get; internal init; }

    /// <summary>In radians.</summary>
    public float Angle { get; internal set; }

    public readonly float Size
    {
        get
        {
            var keys = Style.SizeOverLife;
            var (from, to, t) = KeysAround(keys.Length);
            return BaseSize * float.Lerp(keys[from], keys[to], t);
        }
    }

    public readonly Color Color
    {
        get
        {
            var keys = Style.ColorOverLife;
            var (from, to, t) = KeysAround(keys.Length);
            return BaseColor * Color.Lerp(keys[from], keys[to], t);
        }
    }

    /// <summary>Returns false when the particle has died.</summary>
    internal bool Advance(float seconds)
    {
        Age += seconds;
        if (Age >= Life)
        {
            return false;
        }

        Velocity.Y -= Gravity * seconds;
        Velocity /= 1f + Style.Drag * seconds;
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        if (Attractor != null)
        {
            // Gentle at first, and closing the whole gap by the end.
            var pull = 2f * Age / Life * seconds / (Life - Age);
            Position = Vector3.Lerp(Position, Attractor.Position, Maths.Clamp01(pull));
        }

        if (Style.Bounce is { } bounce && Position.Y < Ground && Velocity.Y < 0f)
        {
            Position = Position with { Y = Ground };
            Velocity *= new Vector3(GroundGrip, -bounce, GroundGrip);
            Spin *= GroundGrip;
        }

        return true;
    }

    private readonly (int From, int To, float T) KeysAround(int count)
    {
        var place = Age / Life * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
