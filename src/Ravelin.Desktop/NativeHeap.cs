using System.Runtime.InteropServices;

namespace Ravelin.Desktop;

/// <summary>
/// Hands back to the system the memory that the window's native side has freed and kept for itself: building a place
/// sends its meshes up to the card through large buffers that are freed at once, and on Linux the C library holds on
/// to such pages unless told. Elsewhere, or where the library has no such call, it does nothing.
/// </summary>
internal static partial class NativeHeap
{
    private static bool available = OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (!available) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
