namespace Quorvane.Vellomar.Utility.Physics;

/// <summary>The physics layers by which the game filters contacts: indices, not masks.</summary>
public static class LayerHelper
{
    public const int Default = Layers.Default;
    public const int Player = Layers.Player;
    public const int Character = Layers.Character;
    public const int Helper = Layers.Helper;
    public const int Ground = Layers.Ground;
    public const int Hittable = Layers.Hittable;
    public const int Resource = Layers.Resource;
}
