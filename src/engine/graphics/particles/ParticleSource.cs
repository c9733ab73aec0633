/*
 * Builds one particle in world space from a style's ranges and the source's place, turn, scale and
 * tint. Pick and Aim draw from the caller's random source, so reordering the draws changes what a
 * seed gives.
 */
namespace Quorvane.Vellomar.Engine.Graphics;

/// <summary>Where and how large an effect plays.</summary>
internal readonly record struct ParticleSource(
    Vector3 Position,
    Quaternion Rotation,
    float Scale,
    Color Tint,
    float Ground,
    Transform? Attractor)
{
    public Particle Create(ParticleStyle style, Random random)
    {
        // The root pushes births outward: a draw of 0.25 lands halfway to the edge of the area.
        var place = style.Offset + style.Area * Aim(random, (0f, 180f)) * MathF.Sqrt(random.NextSingle());
        // The right-hand rotation acts first, so the style's direction turns with the source.
        var heading = Vector3.Transform(Aim(random, style.Spread), Rotation * Rotations.Look(style.Direction));
        var size = Pick(random, style.Size) * Scale;
        return new Particle
        {
            Style = style,
            Position = Position + Vector3.Transform(place * Scale, Rotation),
            Velocity = heading * Pick(random, style.Speed) * Scale,
            BaseColor = style.Colors[random.Next(style.Colors.Length)] * Tint,
            BaseSize = size,
            Life = Pick(random, style.Life),
            Axis = Aim(random, (0f, 180f)),
            Angle = style.Spin == 0f ? 0f : random.NextSingle() * MathF.Tau,
            Spin = float.DegreesToRadians(Pick(random, (-style.Spin, style.Spin))),
            Gravity = style.Gravity * Scale,
            Ground = Ground + size * 0.3f,
            Attractor = style.Attracted ? Attractor : null,
        };
    }

    private static float Pick(Random random, (float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, random.NextSingle());

    /// <summary>An evenly spread direction between two angles from z.</summary>
    private static Vector3 Aim(Random random, (float Min, float Max) degrees)
    {
        // Picking the cosine evenly, not the angle, keeps directions from crowding at the poles;
        // (90, 90) gives 0, a flat ring.
        var along = Pick(random, (float.CosPi(degrees.Min / 180f), float.CosPi(degrees.Max / 180f)));
        // Rounding could take the square just past 1, and the root of a negative is NaN.
        var across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cos * across, sin * across, along);
    }
}
