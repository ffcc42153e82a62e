using System.Runtime.InteropServices;

namespace Ravelin.Desktop;

/// <summary>
/// Looks for a display before the window is opened, because opening one without a display crashes the process
/// instead of failing.
/// </summary>
internal static partial class DisplayCheck
{
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? display = System.Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no display: DISPLAY is not set (run it on a desktop, or under Xvfb)";
        try
        {
            nint connection = XOpenDisplay(0);
            if (connection == 0) return $"cannot open the display '{display}'";
            XCloseDisplay(connection);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "no display library: libX11.so.6 is not installed";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
