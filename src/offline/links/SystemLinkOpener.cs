using System.ComponentModel;
using System.Diagnostics;

namespace Quorvane.Vellomar.Offline;

/// <summary>Hands a link to the system's opener as one argument, never through a shell.</summary>
/// <param name="launch">Starts the opener; unset, it really runs.</param>
public sealed class SystemLinkOpener(Action<ProcessStartInfo>? launch = null) : ILinkOpener
{
    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void Open(string link)
    {
        if (string.IsNullOrEmpty(link))
        {
            return;
        }

        // Anything else could be taken for an option, or run a local file.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https" or "market"))
        {
            Log.Warning($"\"{link}\" is not the address of a page, and was not opened.");
            return;
        }

        try
        {
            (launch ?? Launch)(new ProcessStartInfo(Opener, [address.AbsoluteUri]));
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {address}: {exception.Message}");
        }
    }

    private static void Launch(ProcessStartInfo opener) => Process.Start(opener)?.Dispose();
}
