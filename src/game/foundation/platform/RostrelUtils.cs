namespace Quorvane.Vellomar.Utility;

public static class RostrelUtils
{
    /// <summary>True when the regional store installed the game.</summary>
    public static bool IsInstalledFromRostrel() =>
        HostSettings.Current.Installer == HostSettings.Current.RegionalInstaller;
}
