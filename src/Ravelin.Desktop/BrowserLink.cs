/*
 * Hands an address to the system's own opener and turns a failed launch into a logged warning.
 */
using System.Diagnostics;

namespace Ravelin.Desktop;

/// <summary>Opens an address in the user's browser.</summary>
internal static class BrowserLink
{
    public static void Open(string address)
    {
        try
        {
            // An address is no executable, so Windows needs the shell to resolve it.
            if (OperatingSystem.IsWindows()) Process.Start(new ProcessStartInfo(address) { UseShellExecute = true });
            else Process.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", address);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn($"Could not open '{address}': {e.Message}");
        }
    }
}
