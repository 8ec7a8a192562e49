using System.Runtime.InteropServices;

namespace Wildrest.Desktop.Window;

/// <summary>
/// The C library's heap, which keeps the pages that the driver and the fonts have freed. Between scenes, and soon
/// after a large texture is let go, they go back to the system, so that what was let go does not stay with the
/// process. The heap belongs to the whole process, and so does the count.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Less than this let go of is not worth a walk through the heap.</summary>
    private const long WorthGivingBack = 4 << 20;

    private static bool _missing = !OperatingSystem.IsLinux();
    private static long _released;

    /// <summary>Counts what the driver is about to free, such as the pixels of a texture that was unloaded.</summary>
    public static void Released(long bytes) => Interlocked.Add(ref _released, bytes);

    /// <summary>Gives back once enough has been let go of since the last time.</summary>
    public static void GiveBackIfWorth()
    {
        if (Interlocked.Read(ref _released) >= WorthGivingBack)
            GiveBack();
    }

    public static void GiveBack()
    {
        Interlocked.Exchange(ref _released, 0);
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
