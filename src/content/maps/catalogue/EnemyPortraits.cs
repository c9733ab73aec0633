using Quorvane.Vellomar.Content.Figures;

namespace Quorvane.Vellomar.Content.Maps;

/// <summary>Pictures of the angry sweets, painted from their models, for the maps window.</summary>
internal static class EnemyPortraits
{
    public static Sprite Of(Sweet sweet)
    {
        var name = $"Angry{sweet}";
        return Portrait.Of($"{name}Portrait", () => Cast.Enemy(sweet).Posing("Idle").ToShape().ToMesh(name), 165f, 20f);
    }
}
