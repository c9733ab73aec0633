namespace Quorvane.Vellomar.ResourcesSystem;

/// <summary>Who may carry resources through a transfer point. Each flag stands for one object tag.</summary>
[Flags]
public enum ResourceCarrierType
{
    Player = 1,
    Buyer = 2,
    Waiter = 4,
    Forester = 8,
    Porter = 16,
    Hunter = 32,
    Enemy = 64,
    Cook = 128,
}
