using System.Runtime.InteropServices;

namespace Wildrest.Desktop.Window;

/// <summary>Discards standard error while it lives. Linux's drivers fill it with noise as they look for hardware.</summary>
internal sealed partial class MutedErrorOutput : IDisposable
{
    private const int StandardError = 2;

    private int _original = -1;

    public MutedErrorOutput()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The console takes its own copy of the descriptor on first use, which must not be the muted one.
        Console.Error.Flush();
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        _original = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (_original < 0)
            return;
        dup2(_original, StandardError);
        close(_original);
        _original = -1;
    }

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int descriptor, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
