namespace Quorvane.Vellomar.Engine.Navigation;

/// <summary>The kinds of way that a path may take, and masks that hold one bit for each.</summary>
public static class NavAreas
{
    /// <summary>All ground, and every <see cref="Deck"/> where it stops.</summary>
    public const int Walkable = 0;

    /// <summary>The crossing between a deck's two stops.</summary>
    public const int Platform = 1;

    /// <summary>The mask of every area.</summary>
    public const int All = ~0;

    public static int Mask(int area) => 1 << area;

    internal static bool Allows(int mask, int area) => (mask & Mask(area)) != 0;
}
