namespace Quorvane.Vellomar.Utility.Physics;

/// <summary>The tags by which a trigger tells who has entered it.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Buyer = "Buyer";
    public const string Waiter = "Waiter";
    public const string Porter = "Porter";
    public const string Hunter = "Hunter";
    public const string Forester = "Forester";
    public const string Cook = "Cook";
    public const string Enemy = "Enemy";
}
