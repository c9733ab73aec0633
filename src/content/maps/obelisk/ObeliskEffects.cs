/*
 * Holds the sounds and particle styles of an obelisk's end, created once when the class is first
 * used and shared by every obelisk. ObeliskBuilder puts Spark and FuseHiss on the charge, and
 * plays Flash, Crumbs and Boom together from the blast's feedbacks. Static initializers run from
 * top to bottom, so a property that reads another must stand below it.
 */
using Quorvane.Vellomar.Content.Models;
using Quorvane.Vellomar.Content.Sounds;
using static Quorvane.Vellomar.Content.Sounds.Instrument;
using Track = Quorvane.Vellomar.Content.Sounds.Track;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>What the blast looks and sounds like: a flash, smoke, violet crumbs, a spark on the fuse.</summary>
public static class ObeliskEffects
{
    /// <summary>
    /// Must stay above Crumbs, whose initializer reads its value: further down it would still be
    /// null there, and the class would fail to load. The shard is plain white because the style in
    /// Crumbs gives the colours.
    /// </summary>
    private static Lazy<Mesh> Crumb { get; } =
        Scenery.Model("Crystal crumb", () => Crystals.Shard(0.5f, 1.4f, Color.White).Centered().Gloss(1f));

    /// <summary>A deep thump with a crackle of crystal falling after it.</summary>
    public static AudioClip Boom { get; } = Track.Record(nameof(Boom), 2.2f, 0.85f, track => track
        .Note(Bass, 33, 0f, 1.6f, 1.6f, slide: -10)
        .Note(Bass, 40, 0f, 0.9f, 0.9f, slide: -14)
        .Noise(1800f, 90f, 0f, 1.7f, 2.2f, attack: 0.003f)
        .Run(Glass, 0.09f, 0.3f, 88, 83, 91, 86, 93)
        .Echo(0.16f, 0.35f, 3));

    /// <summary>A soft sparkling hiss, looped while the fuse burns.</summary>
    public static AudioClip FuseHiss { get; } = Track.Record(nameof(FuseHiss), 1f, 0.18f, track => track
        .Noise(5200f, 5200f, 0f, 1f, 1f, attack: 0.2f)
        .Noise(2600f, 2600f, 0f, 1f, 0.4f, attack: 0.2f));

    /// <summary>
    /// Has a rate and no burst, so it keeps sparking while the charge is shown. At 30 a second and
    /// 0.2 to 0.4 seconds of life, about 6 to 12 stars are alive at once.
    /// </summary>
    public static ParticleEffect Spark { get; } = new(new ParticleStyle
    {
        Shape = ParticleShape.Star,
        Rate = 30f,
        Spread = (0f, 80f),
        Speed = (1f, 2.4f),
        Life = (0.2f, 0.4f),
        Size = (0.08f, 0.16f),
        Colors = [Palette.Honey, Color.White, Palette.Orange],
        Glow = 1f,
        Gravity = 4f,
    });

    /// <summary>
    /// Three layers that end one after another: the flash at 0.35 seconds, the ground ring at 0.6,
    /// the smoke by 1.5. The ring grows from 0.9 to 9 across (0.1 and 1 times its size). Ring and
    /// smoke are still large when they end, so their last colour is transparent; without it they
    /// would vanish with a pop.
    /// </summary>
    public static ParticleEffect Flash { get; } = new(
        new ParticleStyle
        {
            Shape = ParticleShape.Soft,
            Burst = 1,
            Speed = (0f, 0f),
            Life = (0.35f, 0.35f),
            Size = (7f, 7f),
            SizeOverLife = [0.3f, 1f, 0.8f, 0f],
            Colors = [Color.White],
            ColorOverLife = [Color.White, Palette.Honey, Palette.Orange.WithAlpha(0f)],
            Glow = 1f,
        },
        new ParticleStyle
        {
            Shape = ParticleShape.Ring,
            Flat = true,
            Burst = 1,
            Offset = Vector3.UnitY * 0.2f,
            Speed = (0f, 0f),
            Life = (0.6f, 0.6f),
            Size = (9f, 9f),
            SizeOverLife = [0.1f, 0.7f, 1f],
            Colors = [Color.White],
            ColorOverLife = [Color.White, Color.White.WithAlpha(0f)],
            Glow = 0.8f,
        },
        new ParticleStyle
        {
            Shape = ParticleShape.Puff,
            Burst = 16,
            Offset = Vector3.UnitY * 0.6f,
            Area = new Vector3(1.2f, 0.4f, 1.2f),
            Spread = (50f, 90f),
            Speed = (2f, 4.5f),
            Life = (0.9f, 1.5f),
            Size = (0.8f, 1.4f),
            SizeOverLife = [0.4f, 1f, 1.2f, 1.2f],
            Colors = [Palette.Lilac.Lighter(0.4f), Palette.Cream],
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)],
            Drag = 2.2f,
        });

    /// <summary>
    /// Crumbs outlive their climb, so they are seen to fall: one shot straight up at 9 would peak
    /// after 9 / 14, about 0.64 seconds, and the shortest life is 0.9. Their bounce matches that of
    /// the obelisk's own pieces.
    /// </summary>
    public static ParticleEffect Crumbs { get; } = new(
        new ParticleStyle
        {
            Mesh = Crumb.Value,
            Burst = 40,
            Offset = Vector3.UnitY * 1.2f,
            Area = new Vector3(0.8f, 1.6f, 0.8f),
            Spread = (10f, 75f),
            Speed = (4f, 9f),
            Life = (0.9f, 1.5f),
            Size = (0.12f, 0.28f),
            Colors = [Palette.Slime, Palette.Slime.Lighter(0.25f), Palette.SlimeGlint],
            Gravity = 14f,
            Spin = 500f,
            Bounce = 0.35f,
        },
        new ParticleStyle
        {
            Shape = ParticleShape.Star,
            Burst = 24,
            Offset = Vector3.UnitY * 1.5f,
            Spread = (0f, 90f),
            Speed = (3f, 7f),
            Life = (0.5f, 0.9f),
            Size = (0.15f, 0.3f),
            Colors = [Palette.SlimeGlint, Palette.Honey, Color.White],
            Glow = 1f,
            Gravity = 5f,
            Drag = 1.5f,
        });
}
