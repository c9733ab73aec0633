namespace Quorvane.Vellomar.Engine.Physics;

/// <summary>The values of <see cref="SceneObject.Layer"/>, and masks that hold one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 1;
    public const int Character = 2;
    public const int Helper = 3;
    public const int Ground = 4;
    public const int Hittable = 5;
    public const int Resource = 6;
    public const int Enemy = 7;
    public const int Obstacle = 8;
    public const int Slime = 9;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    /// <summary>The mask of what blocks sight and shots.</summary>
    public const int Obstacles = (1 << Default) | (1 << Obstacle);

    /// <summary>The mask of the layers on which a solid collider stands in a character's way.</summary>
    public const int Scenery = Obstacles | (1 << Hittable);

    /// <summary>The mask of the layers that characters are on.</summary>
    public const int Characters = (1 << Player) | (1 << Character) | (1 << Helper) | (1 << Enemy);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
