using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ravelin.Desktop.Audio;

/// <summary>
/// On a Linux machine without a sound card, the sound library prints a screenful of errors while the device is
/// looked for. The game says it plays in silence instead, so those messages are swallowed.
/// </summary>
internal static unsafe partial class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No such library: nothing will print.
        }
    }

    // The library calls this with more arguments than it declares; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format) { }

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void> handler);
}
