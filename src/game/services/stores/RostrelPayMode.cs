namespace Quorvane.Vellomar.Stores;

public enum RostrelPayMode
{
    /// <summary>One-step purchases; the game itself asks the player to sign in to the store app.</summary>
    ClientOnly = 0,

    /// <summary>Two-step purchases that carry an order id; no sign-in step.</summary>
    ServerValidated = 1,
}
