namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>The picture on a particle that has no mesh.</summary>
public enum ParticleShape
{
    /// <summary>A glow that fades to its edge.</summary>
    Soft,

    /// <summary>A round, shaded ball of cloud.</summary>
    Puff,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    Ring,
    Plus,
}

/// <summary>One kind of particle: how it is born, moves and looks. Pairs are ranges to pick from at random.</summary>
public sealed record ParticleStyle
{
    /// <summary>A tumbling mesh about one unit across. Unset, the particle is a flat <see cref="Shape"/>.</summary>
    public Mesh? Mesh { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>Lays the shape on the ground instead of turning it to the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>How far a shape adds light (1) rather than covering what is behind it (0).</summary>
    public float Glow { get; init; }

    /// <summary>How many are born at once when the effect plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born a second while an emitter emits.</summary>
    public float Rate { get; init; }

    /// <summary>The middle of the birthplace, in the effect's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The radii of the birthplace.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 180) is every way and (90, 90) a ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0f, 30f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>In seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (0.6f, 0.9f);

    /// <summary>The width in world units.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>Factors at even steps from birth to death.</summary>
    public float[] SizeOverLife { get; init; } = [0.4f, 1f, 1f, 0.8f, 0f];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors at even steps from birth to death. Meshes ignore the alpha.</summary>
    public Color[] ColorOverLife { get; init; } = [Color.White];

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, a second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turning, in degrees a second. With 0, shapes stay upright.</summary>
    public float Spin { get; init; }

    /// <summary>The share of speed kept on hitting the ground. Unset, the particle falls through.</summary>
    public float? Bounce { get; init; }

    /// <summary>Draws the particle into its emitter's attractor, which it reaches just as it dies.</summary>
    public bool Attracted { get; init; }
}

/// <summary>Kinds of particle that play together. An effect never changes, so it can be shared freely.</summary>
public sealed class ParticleEffect(params ParticleStyle[] styles)
{
    public ReadOnlySpan<ParticleStyle> Styles => styles;
}
