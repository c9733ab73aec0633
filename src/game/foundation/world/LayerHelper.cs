namespace Quorvane.Vellomar.Utility.Physics;

/// <summary>The physics layers by which contacts are filtered. These are indices: a mask is <c>1 &lt;&lt; layer</c>.</summary>
public static class LayerHelper
{
    public const int Default = 0;
    public const int Player = 1;
    public const int Character = 2;
    public const int Helper = 3;
    public const int Ground = 4;
    public const int Hittable = 5;
    public const int Resource = 6;
}
