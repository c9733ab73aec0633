using Quorvane.Vellomar.Content.Models;
using static Quorvane.Vellomar.Content.Models.Shapes;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>How the regeneration zone looks: a glossy mint ring studded with candy, and mint motes that rise.</summary>
internal static class RegenerationModels
{
    private const int Studs = 10;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<float, Mesh> Made = new();

    /// <summary>A burst of plus signs where the vacuum is charged.</summary>
    public static readonly Lazy<ParticleEffect> Charge = new(() => new ParticleEffect(new ParticleStyle
    {
        Shape = ParticleShape.Plus,
        Burst = 6,
        Area = new Vector3(0.5f, 0.6f, 0.5f),
        Spread = (0f, 25f),
        Speed = (1.2f, 2.2f),
        Life = (0.5f, 0.8f),
        Size = (0.16f, 0.26f),
        Glow = 0.8f,
        Drag = 1f,
        Colors = [Palette.Mint, Color.White, Palette.Sky],
    }));

    public static Mesh Ring(float radius) =>
        Made.GetOrAdd(radius, static size => Build(size).ToMesh("RegenerationRing"));

    /// <summary>Soft motes that drift up over the whole ring, so that it reads as a place that restores.</summary>
    public static ParticleEffect Motes(float radius) => new(new ParticleStyle
    {
        Shape = ParticleShape.Soft,
        Rate = 6f,
        Area = new Vector3(radius * 1.6f, 0.1f, radius * 1.6f),
        Spread = (0f, 10f),
        Speed = (0.4f, 0.8f),
        Life = (1.6f, 2.4f),
        Size = (0.14f, 0.24f),
        Glow = 0.7f,
        Colors = [Palette.Mint.WithAlpha(0.7f), Color.White.WithAlpha(0.6f)],
    });

    private static Shape Build(float radius)
    {
        var rim = Torus(radius, 0.14f, 48, 6).Scale(1f, 0.45f, 1f).Paint(Palette.Mint).Gloss(0.9f).Glow(0.25f);
        var inner = Torus(radius - 0.35f, 0.05f, 40, 4).Scale(1f, 0.4f, 1f).Paint(Color.White).Glow(0.4f);
        var studs = Repeat(Studs, i => Sphere(0.13f, 8).Scale(1f, 0.7f, 1f)
            .Paint(i % 2 == 0 ? Palette.Strawberry : Palette.Honey).Gloss(0.9f)
            .At(radius, 0.04f, 0f).Yaw(i * 360f / Studs));
        return (rim + inner + studs).Up(0.05f);
    }
}
