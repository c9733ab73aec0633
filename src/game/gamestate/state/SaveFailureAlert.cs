using Quorvane.Vellomar.UI;
using Quorvane.Vellomar.UI.Popups;
using Quorvane.Vellomar.Utility.Localization;

namespace Quorvane.Vellomar.User;

/// <summary>Tells the player that their progress is not being saved, and why.</summary>
internal static class SaveFailureAlert
{
    private const int UnixNoSpace = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);

    /// <summary>Ends when the alert closes, and is cancelled when the alert goes with its scene.</summary>
    public static Task Show(Exception failure) => DefaultAlert.Instance.Show(
        IsDiskFull(failure) ? TermKeys.Menu.DiskFullAlertMessage : TermKeys.Menu.SaveErrorAlertMessage,
        (failure as LocalizedException)?.TechnicalMessage ?? failure.GetDisplayTypeName());

    private static bool IsDiskFull(Exception failure) =>
        failure is IOException { HResult: UnixNoSpace or WindowsDiskFull or WindowsHandleDiskFull }
        || failure.Message.Contains("Disk full");
}
