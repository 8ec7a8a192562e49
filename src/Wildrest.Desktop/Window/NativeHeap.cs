using System.Runtime.InteropServices;

namespace Wildrest.Desktop.Window;

/// <summary>
/// The C library's heap, which keeps the pages that the driver and the fonts have freed. Between scenes they go back
/// to the system, so that what the last scene loaded and let go does not stay with the process.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _missing = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (_missing)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc has no such call, and needs none.
            _missing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
