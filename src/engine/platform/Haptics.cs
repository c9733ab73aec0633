namespace Quorvane.Vellomar.Engine.Platform;

/// <summary>The device's vibration.</summary>
public sealed class Haptics
{
    public static Haptics Current => Application.State<Haptics>();

    /// <summary>The player's permission; nothing may vibrate without it.</summary>
    public bool IsAllowed { get; set; } = true;
}
