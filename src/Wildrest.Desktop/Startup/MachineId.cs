/*
 * Finds the machine's identifier where each system keeps it: the registry on Windows, a libc call
 * on macOS, and a text file elsewhere. Read gives null when none can be had, so callers must do
 * without.
 */
using System.Runtime.InteropServices;
using Microsoft.Win32;
using Wildrest.Engine.Platform;

namespace Wildrest.Desktop.Startup;

/// <summary>The operating system's identifier of this machine.</summary>
internal static partial class MachineId
{
    public static string? Read()
    {
        if (OperatingSystem.IsWindows())
            return Registry.GetValue(@"HKEY_LOCAL_MACHINE\SOFTWARE\Microsoft\Cryptography", "MachineGuid", null)
                as string;
        // The two numbers are a timespec, one second and no nanoseconds, and a result of 0 means
        // success.
        if (OperatingSystem.IsMacOS())
            return gethostuuid(out var id, timeout: [1, 0]) == 0 ? id.ToString() : null;
        return ReadFile("/etc/machine-id") ?? ReadFile("/var/lib/dbus/machine-id");
    }

    /// <summary>
    /// Gives null for a file that is missing, blank, over 4096 bytes or still holds systemd's
    /// placeholder from before the first boot, so that Read can try the next path. The length is
    /// checked before the text is read.
    /// </summary>
    private static string? ReadFile(string path)
    {
        try
        {
            // An identifier is a line of 32 digits.
            return
                new FileInfo(path).Length <= 4096
                && File.ReadAllText(path).Trim() is { Length: > 0 } id
                && id != "uninitialized"
                ? id
                : null;
        }
        catch (Exception fault) when (fault.IsFileFailure())
        {
            return null;
        }
    }

    [LibraryImport("libc")]
    private static partial int gethostuuid(out Guid id, ReadOnlySpan<long> timeout);
}
